using Kelmor.Game;

namespace Zq;

// Everything is listed in the order that the file system gives.
public static partial class FileUtils
{
    [LuaVisible]
    public static string[] GetSubDirectories(string root) => Directory.GetDirectories(Path.GetFullPath(root));

    /// <summary>The sub-folders' names, each cut at its last dot.</summary>
    [LuaVisible]
    public static string[] GetSubDirectorieNames(string root) =>
        [.. GetSubDirectories(root).Select(folder => Path.GetFileNameWithoutExtension(folder))];

    [LuaVisible]
    public static LuaTable? GetFolderFiles(string path, string[]? endsWith) =>
        GetFilesList(path, "", endsWith).ToLuaTable();

    /// <summary>The files with one of the endings, or all files, by their paths below the root.</summary>
    public static List<string> GetFilesList(string root, string? sub, string[]? endsWith) =>
        Folders.ListFiles(root, sub, endsWith);

    /// <summary>The full paths of the files whose extension contains none of the filter texts.</summary>
    [LuaVisible]
    public static List<string> GetFilesListFliter(string root, string? sub, string[]? fliter) =>
    [
        .. Folders.ListFiles(root, sub)
            .Where(name => !Path.GetExtension(name).Contains(fliter ?? []))
            .Select(name => BundleUtils.Replace(Path.GetFullPath($"{root}/{name}"))),
    ];

    /// <summary>The files that match a wildcard pattern. Linked folders are not entered.</summary>
    public static List<string> GetFiles(string folder, string[] searchPatterns) =>
    [
        .. searchPatterns.SelectMany(pattern => Directory.GetFiles(folder, pattern)),
        .. new DirectoryInfo(folder).GetDirectories()
            .Where(sub => sub.LinkTarget is null)
            .SelectMany(sub => GetFiles(sub.FullName, searchPatterns)),
    ];

    /// <summary>Collects the files whose extension occurs in <paramref name="extName"/>, such as ".png.jpg".</summary>
    [LuaVisible]
    public static void GetFile(string path, string extName, List<FileInfo>? fileInfos) =>
        Collect(path, extName, fileInfos, deep: true);

    [LuaVisible]
    public static void GetFileOne(string path, string extName, List<FileInfo>? fileInfos) =>
        Collect(path, extName, fileInfos, deep: false);

    private static void Collect(string path, string extensions, List<FileInfo>? found, bool deep)
    {
        try
        {
            var folder = new DirectoryInfo(path);
            var files = folder.GetFiles()
                .Where(file => extensions.Contains(file.Extension, StringComparison.OrdinalIgnoreCase));
            found?.AddRange(files);
            foreach (var sub in deep ? folder.GetDirectories() : [])
                Collect(sub.FullName, extensions, found, deep);
        }
        catch (Exception error)
        {
            Log.Error($"[FileManager][GetFile] 获取文件出错:{error.Message}");
        }
    }
}
