using System.Text;
using Kelmor.Game;

public static partial class SystemSafety
{
    private static readonly LockedFiles Files = new();

    public static byte[] ReadAllBytes(string filepath) => Files.Read(filepath);

    /// <summary>A list, so that the scripts get an array object: a <c>byte[]</c> crosses as a string.</summary>
    [LuaVisible]
    public static IList<byte> ReadBytes(string filepath) => ReadAllBytes(filepath);

    /// <summary>The file as UTF-8; a byte-order mark stays in the text.</summary>
    [LuaVisible]
    public static string ReadString(string filepath) => Encoding.UTF8.GetString(ReadAllBytes(filepath));

    /// <summary>Replaces the file's content. False when writing fails; a file that cannot be opened throws.</summary>
    [LuaVisible]
    public static bool WriteAllBytes(string filepath, byte[]? data) => Files.Write(filepath, data);

    [LuaVisible]
    public static void DeleteFolder(string directoryPath) => Folders.Delete(directoryPath);

    /// <inheritdoc cref="Folders.ListFiles"/>
    public static List<string> GetFilesList(string? rootPath, string? subPath, string[]? endsWith = null) =>
        Folders.ListFiles(rootPath, subPath, endsWith);

    [LuaVisible]
    public static LuaTable? GetFolderFiles(string? path, string[]? endsWith = null) =>
        GetFilesList(path, "", endsWith).ToLuaTable();
}
