/*
 * Saves an object by turning it into JSON, encrypting that and writing it to the folder's path
 * followed by Constant.DataName. GteData undoes the steps in reverse, so it needs the same folder
 * and key as the save.
 */
using Newtonsoft.Json;

namespace Tarnvale.Game.Core;

/// <summary>The older saver's file: JSON, encrypted with DES. The game's own save goes through <see cref="IOHelper"/>.</summary>
public static class IOhelper
{
    /// <param name="path">The folder that holds the file.</param>
    public static void SetData(string path, object data)
    {
        var text = StringEncryption.EncryptDES(ObjToString(data), Constant.DussecretKey);
        // The folder must exist before the file is written; for an existing folder this does
        // nothing.
        CreateDiretore(path);
        Log.Error(path + "/Data                 DIR");
        CreateFile(path + Constant.DataName, text);
    }

    /// <inheritdoc cref="SetData"/>
    public static T? GteData<T>(string path) =>
        StringToObj<T>(StringEncryption.DecryptDES(File.ReadAllText(path + Constant.DataName), Constant.DussecretKey));

    public static void CreateFile(string fileName, string content) => IOHelper.CreateFile(fileName, content);

    public static void CreateDiretore(string filename) => Directory.CreateDirectory(filename);

    /// <summary>
    /// False for a directory as well, which is why SaveManangr asks GetIsDirectoryExists about the
    /// same path first.
    /// </summary>
    public static bool GetIsFileExists(string fileName) => File.Exists(fileName);

    public static bool GetIsDirectoryExists(string directoreNamePath) => Directory.Exists(directoreNamePath);

    public static void DeleteFile(string path) => File.Delete(path);

    public static string ObjToString(object data) => JsonConvert.SerializeObject(data);

    public static T? StringToObj<T>(string data) => JsonConvert.DeserializeObject<T>(data);
}
