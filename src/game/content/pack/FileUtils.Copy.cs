/*
 * Copies single files and whole folder trees, and answers failures as a FileCatchData. Both public
 * methods pass each file to CopyOver, which writes a temporary copy beside the target and then
 * moves it into place. CopyDirectory walks the tree recursively; an error ends the walk, and files
 * copied before it remain.
 */
namespace Zq;

public static partial class FileUtils
{
    [LuaVisible]
    public static FileCatchData CopyFile(string from, string to)
    {
        if (!File.Exists(from))
        {
            var missing = $"文件 不存在 from = {from}";
            Log.Error(missing);
            return new() { state = false, message = missing };
        }

        var result = FileCatchData.Of(() => CopyOver(from, to));
        var mark = result.message.Contains("Disk full") ? "b    " : "";
        if (result.state)
            Log.Info($"文件 from = {from}; to = {to} ; 复制完成");
        else
            Log.Error($"FileManager..CopyFile(string from, string to) ------>{mark}\n{result.message}");
        return result;
    }

    [LuaVisible]
    public static FileCatchData CopyDirectory(
        string from, string to, List<string>? notCopyFile, List<string>? notCopyFileSuffix, bool OpenLog)
    {
        return FileCatchData.Of(() =>
        {
            // FullName keeps a trailing separator, but the names from GetDirectories have none.
            // Without the trim, the comparison with root below would miss the target folder.
            var root = Directory.CreateDirectory(SafePath.ToWrite(Path.TrimEndingDirectorySeparator(to)));
            // A missing source still creates the target folder and counts as success.
            if (Directory.Exists(from))
                Copy(from, to, root.FullName, OpenLog);
        });

        void Copy(string source, string target, string root, bool log)
        {
            Directory.CreateDirectory(SafePath.ToWrite(target));
            foreach (var file in new DirectoryInfo(source).GetFiles().Where(file => !IsLeftOut(file.Name)))
            {
                var copy = Path.Combine(target, file.Name);
                // Subfolders are copied with log set to false, so only files at the top level are
                // logged.
                if (log)
                    Log.Info($"拷贝文件 --->{source}-->{copy}");
                CopyOver(file.FullName, copy);
            }

            // A target inside the source would otherwise be copied into itself without end.
            foreach (var folder in new DirectoryInfo(source).GetDirectories().Where(folder => folder.FullName != root))
                Copy(folder.FullName, Path.Combine(target, folder.Name), root, log: false);
        }

        // Applies to files only, not folders. Names must match exactly and endings are
        // case-sensitive: ".meta" leaves out "a.meta" but not "a.META".
        bool IsLeftOut(string name) =>
            notCopyFile?.Contains(name) == true
            || notCopyFileSuffix?.Any(suffix => name.EndsWith(suffix, StringComparison.Ordinal)) == true;
    }

    /// <summary>The target goes only once the copy is whole, so it survives a failure, or being the source.</summary>
    private static void CopyOver(string from, string path)
    {
        var to = SafePath.ToReplace(path);
        new FileInfo(to).Directory?.Create();
        // Lying in the target's own folder, the copy can be moved into place by a rename.
        var copy = $"{to}.{Path.GetRandomFileName()}";
        try
        {
            File.Copy(from, copy);
            File.Move(copy, to, overwrite: true);
        }
        finally
        {
            // After a successful move nothing has this name any more, and File.Delete accepts
            // that; after a failure it removes the partial copy.
            File.Delete(copy);
        }
    }
}
