using System.Security.Cryptography;
using Kelmor.Game;

public static partial class BundleUtils
{
    /// <summary>The file's MD5 digest in lower-case hexadecimal, or "" when it cannot be read.</summary>
    public static string BuildFileMd5(string filePath) => DigestOrEmpty(() =>
    {
        using var file = File.OpenRead(filePath);
        return MD5.HashData(file);
    });

    /// <summary>The digest of the whole stream, wherever it stands. The stream stays open.</summary>
    public static string BuildFileMd5(FileStream file) => DigestOrEmpty(() =>
    {
        file.Position = 0;
        return MD5.HashData(file);
    });

    /// <summary>Deletes as much of the folder as can be deleted.</summary>
    public static void DeleteFolder(string directoryPath) => Folders.Delete(directoryPath, skipFailures: true);

    public static void DeleteFolderFiles(string directoryPath) => Folders.Empty(directoryPath, skipFailures: true);

    public static string GetStringSize(long size) => size switch
    {
        < 1 << 10 => $"{size:F2}Byte",
        < 1 << 20 => $"{size / (double)(1 << 10):F2}K",
        < 1 << 30 => $"{size / (double)(1 << 20):F2}M",
        _ => $"{size / (double)(1 << 30):F2}G",
    };

    public static float GetMByte(long size) => MathF.Floor(size / 1024f / 1024f);

    private static string DigestOrEmpty(Func<byte[]> digest)
    {
        try
        {
            return Convert.ToHexStringLower(digest());
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return "";
        }
    }
}
