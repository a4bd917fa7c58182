using System.Security.Cryptography;
using System.Text;

// Here `key` is the name of a key pair, which is made on first use and kept in the data folder.
public static partial class SystemSafety
{
    public static byte[] BytesEncryptByRSA(byte[] encryptInfo, string key)
    {
        using var rsa = OpenKeyPair(key);
        return rsa.Encrypt(encryptInfo, RSAEncryptionPadding.Pkcs1);
    }

    public static byte[] BytesDecryptByRSA(byte[] decryptInfo, string key)
    {
        using var rsa = OpenKeyPair(key);
        return rsa.Decrypt(decryptInfo, RSAEncryptionPadding.Pkcs1);
    }

    public static string StringEncryptByRSA(string encryptInfo, string key) =>
        Convert.ToBase64String(BytesEncryptByRSA(Utf8(encryptInfo), key));

    public static string StringDecryptByRSA(string decryptInfo, string key) =>
        Encoding.UTF8.GetString(BytesDecryptByRSA(Convert.FromBase64String(decryptInfo), key));

    private static RSA OpenKeyPair(string name)
    {
        // Hashed, any name makes a harmless file name.
        var path = Path.Combine(PrivateKeyFolder(), Convert.ToHexStringLower(SHA256.HashData(Utf8(name))));
        var rsa = RSA.Create(2048);
        if (File.Exists(path))
            rsa.ImportPkcs8PrivateKey(File.ReadAllBytes(path), out _);
        else
            SafeFile.Write(path, rsa.ExportPkcs8PrivateKey());
        return rsa;
    }

    private static string PrivateKeyFolder()
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var path = SafePath.ToWrite(Path.Combine(Player.DataFolder, "keys"));
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, OwnerOnly);
        return folder.FullName;
    }
}
