using System.Text;
using Newtonsoft.Json;

namespace Tarnvale.Game.Core;

/// <summary>The save file's layers: JSON, encrypted with the save key, in a file that is replaced whole or not at all.</summary>
public static class IOHelper
{
    /// <summary>A key of every save. A file that shows it is plain JSON.</summary>
    private const string PlainMarker = nameof(SaveData.OnlineTimeLog);

    private static string SaveKey => Runtime.Current.Host.Settings.SaveKey;

    /// <param name="keepOldAs">Where the file that is being replaced goes. Without it that file is dropped.</param>
    public static void SetData(string fileName, object pObject, string? keepOldAs = null) => SetText(fileName, SerializeObject(pObject), keepOldAs);

    /// <summary>As <see cref="SetData"/>, for a record that <see cref="SerializeObject"/> has turned into JSON already.</summary>
    /// <inheritdoc cref="SetData" path="/param[@name='keepOldAs']"/>
    public static void SetText(string fileName, string json, string? keepOldAs = null) =>
        CreateFile(fileName, RijndaelEncrypt(json, SaveKey), keepOldAs);

    /// <summary>Null for an empty file. Any other file that does not hold such a record throws.</summary>
    public static object? GetData(string fileName, Type pType)
    {
        var text = File.ReadAllText(fileName);
        if (text.Length == 0)
        {
            return null;
        }

        return DeserializeObject(text.Contains(PlainMarker, StringComparison.Ordinal) ? text : RijndaelDecrypt(text, SaveKey), pType);
    }

    /// <summary>Whether a save file holds its record as plain JSON, which its next writing encrypts. Also true when it cannot be read.</summary>
    public static bool IsPlain(string fileName)
    {
        try
        {
            return File.ReadAllText(fileName).Contains(PlainMarker, StringComparison.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    public static string RijndaelEncrypt(string pString, string pKey) => AesText.Encrypt(pString, pKey);

    public static string RijndaelDecrypt(string pString, string pKey) => AesText.Decrypt(pString, pKey);

    public static string SerializeObject(object pObject) => JsonConvert.SerializeObject(pObject);

    public static object? DeserializeObject(string pString, Type pType) => JsonConvert.DeserializeObject(pString, pType);

    /// <summary>Writes under a temporary name first, so that a kill or a full disk never leaves half a file.</summary>
    /// <inheritdoc cref="SetData" path="/param"/>
    public static void CreateFile(string fileName, string content, string? keepOldAs = null)
    {
        var temporary = fileName + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(content));
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is null)
        {
            File.Move(temporary, fileName, overwrite: true);
        }
        else
        {
            File.Replace(temporary, fileName, keepOldAs);
        }
    }

    public static void CreateDirectory(string fileName) => Directory.CreateDirectory(fileName);

    public static bool IsFileExists(string fileName) => File.Exists(fileName);

    public static bool IsDirectoryExists(string fileName) => Directory.Exists(fileName);

    public static void ClearData(string fileName) => File.Delete(fileName);
}
