using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace QZLib;

/// <summary>The stored form of a text: AES-128-ECB with PKCS#7 padding, as Base64. It deters casual editing and guards no secret.</summary>
public static class EncryptUtils
{
    /// <summary>The build's <c>StorageKey</c> setting.</summary>
    public static readonly byte[] key = Convert.FromBase64String(
        typeof(EncryptUtils).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "StorageKey").Value
        ?? throw new InvalidOperationException("The build sets no StorageKey."));

    public static string Encrypt(string decodedStr)
    {
        using var cipher = NewCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(decodedStr), PaddingMode.PKCS7));
    }

    public static string Decrypt(string encodedStr)
    {
        using var cipher = NewCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(encodedStr), PaddingMode.PKCS7));
    }

    public static string DecryptBase64(string base64) => Encoding.ASCII.GetString(Convert.FromBase64String(base64));

    private static Aes NewCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
