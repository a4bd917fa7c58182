using System.Security.Cryptography;
using System.Text;

// DES only deters a player from editing a value, but it is what the preferences out there were written with.
public static partial class SystemSafety
{
    /// <exception cref="CryptographicException">The key or the vector is not 8 bytes long.</exception>
    public static string StringEncryptByDES(string encryptInfo, string key, string iv)
    {
        try
        {
            using var des = CreateDes(key);
            return Convert.ToBase64String(des.EncryptCbc(Utf8(encryptInfo), Utf8(iv)));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new CryptographicException($"String Encrypt By DES is error!!!! : {error.Message}", error);
        }
    }

    /// <summary>What does not decrypt is handed back as it is. It may be a secret in plain: never log it.</summary>
    public static string StringDecryptByDES(string encryptedString, string key, string iv)
    {
        try
        {
            using var des = CreateDes(key);
            return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(encryptedString), Utf8(iv)));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException or FormatException)
        {
            Log.Error($"String Decrypt By DES is error!!!! : {error.Message}");
            return encryptedString;
        }
    }

    private static DES CreateDes(string key)
    {
        var des = DES.Create();
        des.Key = Utf8(key);
        return des;
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
