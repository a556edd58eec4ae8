namespace Tarnvale.Game.Services;

/// <summary>The cross-promotion's files: like the player's save they are replaced whole or not at all, but they are plain JSON.</summary>
public static class CrossIOHelper
{
    public static void SetData(string path, object value) => IOHelper.CreateFile(path, IOHelper.SerializeObject(value));

    /// <summary>Null for an empty file.</summary>
    public static T? GetData<T>(string path) => DeserializeObject<T>(File.ReadAllText(path));

    public static T? DeserializeObject<T>(string text) => (T?)IOHelper.DeserializeObject(text, typeof(T));
}
