using System.Security.Cryptography;
using System.Text;

namespace VudIruv;

/// <summary>The cipher of enciphered saves. It keeps casual eyes off a file and is no protection for secrets.</summary>
public static class DesHelper
{
    /// <summary>The enciphered text in Base64.</summary>
    public static string Encrypt(string data, string key, string iv, CipherMode mode, PaddingMode padding)
    {
        using var des = Create(key, iv, mode, padding);
        using var encryptor = des.CreateEncryptor();
        var plain = Encoding.UTF8.GetBytes(data);
        return Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));
    }

    /// <summary>The plain text, or "" when the key does not fit. The mode is always CBC and the padding PKCS #7.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decrypt(string encData, string key, string iv, CipherMode mode, PaddingMode padding)
    {
        using var des = Create(key, iv, CipherMode.CBC, PaddingMode.PKCS7);
        var enciphered = Convert.FromBase64String(encData);
        try
        {
            return Encoding.UTF8.GetString(des.DecryptCbc(enciphered, des.IV));
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    private static DES Create(string key, string iv, CipherMode mode, PaddingMode padding)
    {
        var des = DES.Create();
        (des.Key, des.IV, des.Mode, des.Padding) = (Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(iv), mode, padding);
        return des;
    }
}
