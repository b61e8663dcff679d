using System.Security.Cryptography;
using System.Text;

namespace BrennEngine;

/// <summary>
/// Enciphers a text as Base64 with AES in CBC mode and zero padding. The key has 16, 24 or 32 bytes and the vector 16; as texts they
/// are ASCII. Nothing is authenticated: a wrong key or altered data deciphers to a garbled text.
/// </summary>
public static class CCrypt
{
    public static string GetCrypted(string pText, string pKey, string pVector) =>
        GetCrypted(pText, Encoding.ASCII.GetBytes(pKey), Encoding.ASCII.GetBytes(pVector));

    public static string GetCrypted(string pText, byte[] pKey, byte[] pVector)
    {
        using var aes = Aes.Create();
        aes.Key = pKey;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(pText), pVector, PaddingMode.Zeros));
    }

    public static string? GetDecrypted(string pData, string pKey, string pVector) =>
        GetDecrypted(pData, Encoding.ASCII.GetBytes(pKey), Encoding.ASCII.GetBytes(pVector));

    /// <summary>The text without any NUL characters at its end, or null when the data, the key or the vector is unusable.</summary>
    public static string? GetDecrypted(string pData, byte[] pKey, byte[] pVector)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = pKey;
            byte[] plain = aes.DecryptCbc(Convert.FromBase64String(pData), pVector, PaddingMode.None);
            using var reader = new StreamReader(new MemoryStream(plain));
            return reader.ReadToEnd().TrimEnd('\0');
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            CDebug.LogError("CCrypt.GetDecrypted ERROR\n" + error.Message);
            return null;
        }
    }
}
