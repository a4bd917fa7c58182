using System.Security.Cryptography;

// The text forms are Base64, not hexadecimal.
public static partial class SystemSafety
{
    public static byte[] BytesEncryptByMD5(byte[] encryptInfo) => MD5.HashData(encryptInfo);

    public static string StringEncryptByMD5(string encryptInfo) => BytesEncryptToStringByMD5(Utf8(encryptInfo));

    public static string BytesEncryptToStringByMD5(byte[] encryptInfo) =>
        DigestText(nameof(BytesEncryptToStringByMD5), () => BytesEncryptByMD5(encryptInfo));

    /// <summary>The digest of a file's content; empty when there is no such file.</summary>
    public static string PathEncryptToStringByMD5(string path, int bufferSize) =>
        !File.Exists(path) ? "" : DigestText(nameof(PathEncryptToStringByMD5), () =>
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize);
            return MD5.HashData(file);
        });

    private static string DigestText(string operation, Func<byte[]> digest)
    {
        try
        {
            return Convert.ToBase64String(digest());
        }
        catch (Exception error)
        {
            throw new CryptographicException($"SystemSafety.{operation} ------>\n{error.Message}", error);
        }
    }
}
