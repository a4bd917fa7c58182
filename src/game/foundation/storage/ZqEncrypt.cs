using System.Security.Cryptography;
using System.Text;
using Kelmor.Game;

namespace DataSafe;

/// <summary>Texts under AES, with key and vector both taken from the passphrase setting.</summary>
public static class ZqEncrypt
{
    public static string Key => GameSettings.Current.Cipher.Passphrase;

    public static string IV => Key;

    /// <summary>Base64 cipher text, or null when the passphrase is unfit.</summary>
    public static string? AESEncrypt(string plainStr) =>
        WithCipher((aes, iv) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainStr), iv)));

    /// <summary>Null when the text does not decrypt; one that is not even Base64 throws.</summary>
    public static string? AESDecrypt(string encryptStr) =>
        WithCipher((aes, iv) => Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encryptStr), iv)));

    public static string EncodeBase64(string codeStr) => Convert.ToBase64String(Encoding.UTF8.GetBytes(codeStr));

    public static string DecodeBase64(string codeStr) => Encoding.UTF8.GetString(Convert.FromBase64String(codeStr));

    private static string? WithCipher(Func<Aes, byte[], string> transform)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(Key.PadRight(32));
            return transform(aes, Encoding.UTF8.GetBytes(IV)[..16]);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            return null;
        }
    }
}
