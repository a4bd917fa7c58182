using Kelmor.Game;

namespace Zq;

public static partial class Utils
{
    private static readonly LockedFiles LogWriteLock = new();

    [LuaVisible]
    public static bool IsDirectoryExists(string? path) => Directory.Exists(path);

    [LuaVisible]
    public static bool IsFileExists(string? path) => File.Exists(path);

    /// <summary>Creates the missing folders above a file. Either slash separates them.</summary>
    [LuaVisible]
    public static void CreateDir(string filefullpath)
    {
        var path = filefullpath.Replace('\\', '/');
        if (File.Exists(path))
            return;
        if (!path.Contains('/'))
            throw new ArgumentException($"'{filefullpath}' names no folder.", nameof(filefullpath));

        // The first level is a root or a drive, and never ours to make.
        if (FolderOf(path) is var folder && folder.Contains('/'))
            Directory.CreateDirectory(SafePath.ToWrite(folder));
    }

    /// <summary>Replaces the file's content. False when writing fails; a file that cannot be opened throws.</summary>
    [LuaVisible]
    public static bool WriteAllBytes(string filepath, byte[]? data) => LogWriteLock.Write(filepath, data);

    /// <summary>The folders between a marker and the file name; empty when the path lacks the marker.</summary>
    [LuaVisible]
    public static string GetSubPath(string path, string tag)
    {
        ArgumentException.ThrowIfNullOrEmpty(tag);
        path = path.Replace('\\', '/');
        var start = path.IndexOf(tag, StringComparison.CurrentCulture);
        if (start < 0)
            return "";

        return path[start..].Replace(tag, "") is { Length: > 0 } rest
            ? FolderOf(rest)
            : throw new ArgumentException($"Nothing follows '{tag}' in '{path}'.", nameof(path));
    }

    [LuaVisible]
    public static string GetSubPath(FileInfo file, string tag) => GetSubPath(file.FullName, tag);

    private static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];
}
