namespace Tarnvale.Game.Core;

/// <summary>The base of a serializer. By itself it writes nothing and reads nothing.</summary>
public class DataSerialize
{
    public virtual void Serialize<T>(string filePath, T data)
    {
    }

    public virtual void SerializeToMemory<T>(T data, out byte[]? memoryDatas) => memoryDatas = null;

    public virtual T? Deserialize<T>(string filePath) => default;

    public virtual T? DeserializeFromMemory<T>(byte[] memoryDatas) => default;
}
