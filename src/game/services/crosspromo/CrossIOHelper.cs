namespace Tarnvale.Game.Services;

/// <summary>The cross-promotion's files: like the player's save they are replaced whole or not at all, but they are plain JSON.</summary>
public static class CrossIOHelper
{
    public static bool IsFileExists(string path) => IOHelper.IsFileExists(path);

    public static bool IsDirectoryExists(string path) => IOHelper.IsDirectoryExists(path);

    public static void CreateFile(string path, string text) => IOHelper.CreateFile(path, text);

    public static void CreateDirectory(string path) => IOHelper.CreateDirectory(path);

    public static void SetData(string path, object value) => CreateFile(path, SerializeObject(value));

    /// <summary>Null for an empty file.</summary>
    public static T? GetData<T>(string path) => DeserializeObject<T>(File.ReadAllText(path));

    public static string SerializeObject(object value) => IOHelper.SerializeObject(value);

    public static T? DeserializeObject<T>(string text) => (T?)IOHelper.DeserializeObject(text, typeof(T));

    public static string RijndaelEncrypt(string text, string key) => IOHelper.RijndaelEncrypt(text, key);

    public static string RijndaelDecrypt(string text, string key) => IOHelper.RijndaelDecrypt(text, key);
}
