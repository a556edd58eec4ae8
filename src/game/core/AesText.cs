using System.Security.Cryptography;
using System.Text;

namespace Tarnvale.Game.Core;

/// <summary>The wrapping of the save and of the packed configuration: UTF-8, then AES (ECB, PKCS#7), then Base64.</summary>
internal static class AesText
{
    // This cipher mode has no checksum, but a damaged block decrypts to noise, and noise is almost never valid UTF-8.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Encrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string base64, string key)
    {
        using var aes = Cipher(key);
        return StrictUtf8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
