using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Game;

/// <summary>Work on folder trees that never strays outside them, be it through a symbolic link or a name.</summary>
public static class Folders
{
    /// <summary>Deletes a folder with all in it. A link is removed itself; what it points to stays.</summary>
    /// <param name="skipFailures">Leave what cannot be deleted and go on. A missing folder throws even so.</param>
    public static void Delete(string path, bool skipFailures = false) => Delete(FolderAt(path), skipFailures);

    /// <summary>Deletes what a folder holds and keeps the folder. A link holds nothing.</summary>
    public static void Empty(string path, bool skipFailures = false) => Empty(FolderAt(path), skipFailures);

    /// <summary>
    /// The files below <paramref name="root"/>/<paramref name="sub"/>, depth first, named from the root with "/".
    /// A missing folder holds none, and linked folders inside it are not entered.
    /// </summary>
    public static List<string> ListFiles(string? root, string? sub = null, string[]? endings = null)
    {
        var prefix = sub.IsNullOrEmpty() ? "" : sub + "/";
        var folder = sub.IsNullOrEmpty() ? root : $"{root}/{sub}";
        if (!Directory.Exists(folder))
            return [];

        var files = new List<string>();
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo)
                files.AddRange(IsLink(entry) ? [] : ListFiles(root, prefix + entry.Name, endings));
            else if (endings.IsNullOrEmpty() || endings.Any(end => entry.Name.EndsWith(end, StringComparison.Ordinal)))
                files.Add(prefix + entry.Name);
        }
        return files;
    }

    /// <summary>The full path of a name from outside, if it lies inside the folder. Either slash separates.</summary>
    public static bool TryResolve(string folder, string? name, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (name.IsNullOrEmpty() || name.Contains('\0'))
            return false;

        var relative = name.Replace('\\', '/');
        var root = Path.GetFullPath(folder + "/");
        var full = Path.GetFullPath(relative, root);
        var inside = full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal);
        if (inside && !Path.IsPathRooted(relative))
            path = full;
        return path is not null;
    }

    /// <summary>As <see cref="TryResolve"/>, but a name that leads elsewhere is an <see cref="IOException"/>.</summary>
    public static string Resolve(string folder, string? name) =>
        TryResolve(folder, name, out var path) ? path : throw new IOException($"'{name}' is not inside '{folder}'.");

    /// <inheritdoc cref="SafePath.FollowInside"/>
    public static string FollowInside(string folder, string path) => SafePath.FollowInside(folder, path);

    /// <summary>Whether a file name stays inside whichever folder it is appended to.</summary>
    public static bool StaysInside(string name) =>
        !name.Contains('\0') && !Path.IsPathRooted(name) && name.Split('/', '\\') is [.., not ("" or ".")] parts
        && !parts.Contains("..");

    // With a separator at its end, the path of a link would name its target. Under the data folder, a link in a
    // folder above must not lead the deletion out of it.
    private static DirectoryInfo FolderAt(string path) =>
        new(SafePath.ToReplace(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))));

    private static bool IsLink(FileSystemInfo entry) => entry.LinkTarget is not null;

    private static void Empty(DirectoryInfo folder, bool skipFailures)
    {
        if (IsLink(folder))
            return;

        foreach (var entry in folder.GetFileSystemInfos())
            Delete(entry, skipFailures);
    }

    private static void Delete(FileSystemInfo entry, bool skipFailures)
    {
        if (entry is DirectoryInfo folder)
            Empty(folder, skipFailures);

        try
        {
            if (!IsLink(entry) && entry.Attributes.HasFlag(FileAttributes.ReadOnly))
                entry.Attributes = FileAttributes.Normal;
            entry.Delete();
        }
        catch (Exception error) when (skipFailures && error is IOException or UnauthorizedAccessException)
        {
            // It stays, and so will the folders above it.
        }
    }
}
