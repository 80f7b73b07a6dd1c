using System.Security.Cryptography;
using System.Text;

namespace VantrelFramework.Runtime;

/// <summary>AES (128-bit blocks, ECB, PKCS#7) over UTF-8 texts, as Base64; the key's UTF-8 bytes must be 16, 24 or 32 long.</summary>
public static class Rijndael
{
    public static string RijndaelEncrypt(string text, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string text, string key)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
