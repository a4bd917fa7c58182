/*
 * Measures, reads, writes and deletes files and folders, and converts between text, bytes and MD5
 * text. Methods that answer a FileCatchData run their work inside FileCatchData.Of, which turns an
 * exception into a false state with its message. Paths to write pass through SafePath.ToWrite and
 * files to delete through SafePath.ToReplace, while whole folders go to Folders.Delete. No state
 * is kept between calls.
 */
using System.Security.Cryptography;
using System.Text;
using Kelmor.Game;

namespace Zq;

/// <summary>
/// Files and folders for the scripts. A member that answers a <see cref="FileCatchData"/> never throws; the
/// others let the error reach the caller.
/// </summary>
public static partial class FileUtils
{
    /// <summary>
    /// Answers 0 for a missing file as well as an empty one, where GetLength throws for a missing
    /// file.
    /// </summary>
    [LuaVisible]
    public static long GetFileLength(string? path) => File.Exists(path) ? GetLength(path) : 0;

    [LuaVisible]
    public static long GetLength(string path) => new FileInfo(path).Length;

    /// <summary>Whether the file cannot be had exclusively right now, which holds for a missing file too.</summary>
    [LuaVisible]
    public static bool IsFileInUse(string path) =>
        !FileCatchData.Of(() => File.OpenHandle(path, share: FileShare.None).Dispose()).state;

    /// <summary>Throws when the file cannot be opened; content that cannot be read answers no bytes.</summary>
    [LuaVisible]
    public static byte[] ReadBytes(string path)
    {
        using var file = File.OpenRead(path);
        // Length below needs a stream that can seek.
        if (!file.CanSeek)
        {
            Log.Error($"文件无法读取 : {path}");
            return [];
        }

        try
        {
            var bytes = new byte[file.Length];
            // Fills the whole buffer or throws, so a file that shrinks meanwhile gives an empty
            // array and not a partly filled one.
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception error)
        {
            Log.Error($"读取文件失败 : e :{error} file :{path}");
            return [];
        }
    }

    /// <summary>
    /// Decodes as UTF-8 and keeps a leading byte order mark as a character, whereas ReadAllText
    /// detects and drops it.
    /// </summary>
    [LuaVisible]
    public static string ReadString(string path) => GetStringByBytes(ReadBytes(path));

    /// <summary>
    /// A missing file gives an empty text with state true, so state does not tell whether the file
    /// existed. ReadAllBytes does the same with null data.
    /// </summary>
    [LuaVisible]
    public static FileCatchData ReadAllText(string path) =>
        FileCatchData.Of(() => File.Exists(path) ? File.ReadAllText(path) : "", fallback: "");

    [LuaVisible]
    public static FileCatchData ReadAllBytes(string path) =>
        FileCatchData.Of(() => File.Exists(path) ? File.ReadAllBytes(path) : null, fallback: null);

    /// <summary>
    /// Replaces an existing file, and a null info writes an empty one.
    /// </summary>
    [LuaVisible]
    public static FileCatchData WriteAllText(string path, string? info, Encoding? encoding = null) =>
        FileCatchData.Of(() => File.WriteAllText(SafePath.ToWrite(path), info, encoding ?? Encoding.Default));

    /// <summary>Writes a text, whatever its name promises.</summary>
    [LuaVisible]
    public static FileCatchData WriteAllBytes(string path, string? info, Encoding? encoding = null) =>
        WriteAllText(path, info, encoding);

    [LuaVisible]
    public static FileCatchData CreateDirectory(string path) =>
        FileCatchData.Of(() => Directory.CreateDirectory(SafePath.ToWrite(path)));

    [LuaVisible]
    public static FileCatchData DeleteFile(string path) => FileCatchData.Of(() =>
    {
        // A missing file counts as deleted. The check also avoids the exception that File.Delete
        // raises when the folder is missing.
        if (File.Exists(path))
            File.Delete(SafePath.ToReplace(path));
    });

    /// <summary>
    /// Null patterns give a failure without a message, while an empty array succeeds and deletes
    /// nothing.
    /// </summary>
    [LuaVisible]
    public static FileCatchData DeleteFiles(string folder, string[]? searchPatterns) => searchPatterns is null
        ? new() { state = false }
        : FileCatchData.Of(() =>
        {
            // GetFiles lists everything, subfolders included, before the first deletion. An error
            // stops the rest, and files already deleted stay deleted.
            if (Directory.Exists(folder))
                GetFiles(folder, searchPatterns).ForEach(file => File.Delete(SafePath.ToReplace(file)));
        });

    [LuaVisible]
    public static void DeleteFolder(string folder) => Folders.Delete(folder);

    [LuaVisible]
    public static FileCatchData DeleteDirectory(string path) => FileCatchData.Of(() =>
    {
        if (Directory.Exists(path))
            DeleteFolder(path);
    });

    [LuaVisible]
    public static byte[] GetBytesByString(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Bytes that are not valid UTF-8 become replacement characters and raise no error.
    /// </summary>
    [LuaVisible]
    public static string GetStringByBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// The 16 bytes of the hash give 32 lower-case hex digits.
    /// </summary>
    [LuaVisible]
    public static string GetMD5String(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
