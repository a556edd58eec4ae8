using System.Security.Cryptography;
using System.Text;

namespace Tarnvale.Game.Core;

/// <summary>The older saver's DES and MD5. Neither protects anything today; they are here for its file format.</summary>
public static class StringEncryption
{
    private const int KeyLength = 8;

    /// <summary>The initialisation vector.</summary>
    private static byte[] Keys => Encoding.UTF8.GetBytes(Runtime.Current.Host.Settings.LegacyIv);

    /// <summary>Base64 text, or on any failure the text unchanged.</summary>
    public static string EncryptDES(string encryptString, string encryptKey) =>
        TryCipher(encryptKey, des => Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), Keys))) ?? encryptString;

    /// <summary>On any failure the text comes back unchanged.</summary>
    public static string DecryptDES(string decryptString, string decryptKey)
    {
        var text = TryCipher(decryptKey, des => Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(decryptString), Keys)));
        if (text is null)
        {
            Log.Message("catch");
        }

        return text ?? decryptString;
    }

    public static string GetMD5_32(string s, string _input_charset)
    {
        var charset = CodePagesEncodingProvider.Instance.GetEncoding(_input_charset) ?? Encoding.GetEncoding(_input_charset);
        return Convert.ToHexStringLower(MD5.HashData(charset.GetBytes(s)));
    }

    /// <summary>The middle half of the digest, in capitals.</summary>
    public static string GetMd5_16(string ConvertString) => Convert.ToHexString(MD5.HashData(Encoding.Default.GetBytes(ConvertString))[4..12]);

    private static string? TryCipher(string key, Func<DES, string> use)
    {
        try
        {
            using var des = DES.Create();
            des.Key = Encoding.UTF8.GetBytes(key[..KeyLength]);
            return use(des);
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or CryptographicException)
        {
            return null;
        }
    }
}
