using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Tarnvale.Game.Services;

/// <summary>The cross-promotion's file helpers.</summary>
public static class CrossIOHelper
{
    public static bool IsFileExists(string path) => File.Exists(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new one.</summary>
    public static void CreateFile(string path, string text)
    {
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
    }

    public static void SetData(string path, object value) => CreateFile(path, SerializeObject(value));

    /// <summary>Null for an empty file.</summary>
    public static T? GetData<T>(string path) => DeserializeObject<T>(File.ReadAllText(path));

    public static string SerializeObject(object value) => JsonConvert.SerializeObject(value);

    public static T? DeserializeObject<T>(string text) => JsonConvert.DeserializeObject<T>(text);
}
