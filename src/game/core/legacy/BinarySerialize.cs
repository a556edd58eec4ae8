using Newtonsoft.Json;

namespace Tarnvale.Game.Core;

/// <summary>
/// Stores an object as two length-prefixed texts: its type's name and its JSON. The name is only ever compared with
/// that of the type asked for, so the data cannot choose what gets made.
/// </summary>
public sealed class BinarySerialize : DataSerialize
{
    // Replace, so that a list which the constructor fills is not appended to.
    private static readonly JsonSerializerSettings Reading =
        new() { TypeNameHandling = TypeNameHandling.None, ObjectCreationHandling = ObjectCreationHandling.Replace };

    public override void Serialize<T>(string filePath, T data) => File.WriteAllBytes(filePath, ToBytes(data));

    public override void SerializeToMemory<T>(T data, out byte[] memoryDatas) => memoryDatas = ToBytes(data);

    /// <summary>The default when there is no such file.</summary>
    public override T? Deserialize<T>(string filePath)
        where T : default => File.Exists(filePath) ? DeserializeFromMemory<T>(File.ReadAllBytes(filePath)) : default;

    public override T? DeserializeFromMemory<T>(byte[] memoryDatas)
        where T : default
    {
        using var reader = new BinaryReader(new MemoryStream(memoryDatas));
        return reader.ReadString() == typeof(T).ToString()
            ? JsonConvert.DeserializeObject<T>(reader.ReadString(), Reading)
            : throw new InvalidDataException($"The data does not hold a {typeof(T).Name}.");
    }

    private static byte[] ToBytes<T>(T data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(typeof(T).ToString());
        writer.Write(JsonConvert.SerializeObject(data));
        return stream.ToArray();
    }
}
