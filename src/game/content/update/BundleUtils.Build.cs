// What a build of the content needs. The running game uses none of it.
public static partial class BundleUtils
{
    public const string BundleVerison = "1.0.0";
    public const string PathMark = "Hotpatching_Bundle/Android/";
    public const string ServerFloader = "CdnServerEn";
    public const int PlatformId = 11;
    public const bool IsUseTestServer = true;
    public const string UploadURL = "";

    public const string BuildPath_Hotpatching = "Assets/Hotpatching";
    public const string BuildPath_Hotpatching_Atlas = "Assets/Hotpatching_Atlas";
    public const string BuildPath_Hotpatching_Sources = "Assets/Hotpatching_Sources";
    public const string BuildPath_Hotpatching_LevelScene = "Assets/scene/LevelScene";
    public const string BuildPath_Hotpatching_Config = "Assets/Hotpatching_Config";
    public const string BundleAssets = "Assets";
    public const string BundleScenesClient = "Scenes_Client";
    public const string BundleScenesServer = "Scenes_Server";
    public const string BundleScenesTemp = "ScenesTemp";
    public const string BundleSourceClient = "Source_Client";
    public const string BundleSourceServer = "Source_Server";

    private static readonly string[] IgnoredEndings = [".meta", ".svn", ".DS_Store", ".manifest"];

    /// <summary>
    /// Compares endings with case, so "a.META" is kept, but finds "LevelTemplate" anywhere in the
    /// text. CopyFolder passes bare names, so a folder that matches is left out with all that it
    /// holds.
    /// </summary>
    public static bool IsIgnoreFile(string filePath) =>
        IgnoredEndings.Any(ending => filePath.EndsWith(ending, StringComparison.Ordinal))
        || filePath.Contains("LevelTemplate");

    /// <summary>
    /// A build for 64 skips paths with "/Lua32/", and one for 32 those with "/Lua64/". The slashes
    /// are part of the match, so a path with backslashes must go through Replace first.
    /// </summary>
    public static bool IsLuaIgnorePath(string filePath, int cpuArmType) =>
        OtherWidth(cpuArmType) is { } other && filePath.Contains($"/Lua{other}/");

    /// <summary>
    /// Looks for the config name followed directly by the other width, such as "32.txt" in a build
    /// for 64.
    /// </summary>
    public static bool IsLuaIgnoreFile(string filePath, int cpuArmType) =>
        OtherWidth(cpuArmType) is { } other && filePath.Contains($"{BundleConfig}{other}.txt");

    public static string Replace(string s) => s.Replace('\\', '/');

    /// <summary>Copies a tree without its ignored files and folders, listing each copied file name once.</summary>
    public static void CopyFolder(string srcPath, string targetPath, List<string>? copiedNames = null)
    {
        try
        {
            Copy(new(srcPath), targetPath);
        }
        catch (Exception error)
        {
            // Logged and thrown on, so the caller's work stops too. Whatever was copied before the
            // failure stays in the target.
            Log.Error(error.ToString());
            throw;
        }

        void Copy(DirectoryInfo folder, string target)
        {
            // Listed in full before the target is created, so a new target directly inside this
            // folder is not copied into itself. A missing source also fails here, before its
            // target exists.
            var entries = folder.GetFileSystemInfos();
            Directory.CreateDirectory(SafePath.ToWrite(target));
            foreach (var entry in entries.Where(entry => !IsIgnoreFile(entry.Name)))
            {
                var copy = Path.Combine(target, entry.Name);
                if (entry is DirectoryInfo inner)
                {
                    Copy(inner, copy);
                    continue;
                }

                File.Copy(entry.FullName, SafePath.ToWrite(copy), overwrite: true);
                // Without a list the comparison is null, not false, and nothing is added. Only
                // names count: "a/x.txt" and "b/x.txt" are both copied but give one "x.txt".
                if (copiedNames?.Contains(entry.Name) == false)
                    copiedNames.Add(entry.Name);
            }
        }
    }

    public static string GetObjectPath(SceneObject sceneObject) => $"/{sceneObject.Transform.Path}";

    public static string GetBundleCopySceneKeyByPlatform(string platformName) => $"Key_Build_{platformName}_CopyScene";

    /// <summary>The bytes as a big-endian number without sign.</summary>
    public static long ByteArray2Long(byte[] bytes) => bytes.Aggregate(0L, (number, next) => number << 8 | next);

    /// <summary>
    /// A file that cannot be read gives the same empty text as an empty file; only the log tells
    /// them apart.
    /// </summary>
    public static string FileReader(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            Log.Info($"Read {path}");
            return text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {path}: {error.Message}");
            return "";
        }
    }

    /// <summary>
    /// Replaces the whole file. A failed write is only logged, so the caller carries on without
    /// knowing.
    /// </summary>
    public static void FileWriter(string str, string path)
    {
        try
        {
            File.WriteAllText(SafePath.ToWrite(path), str);
            Log.Info($"Wrote {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {path}: {error.Message}");
        }
    }

    /// <summary>
    /// Null for any width but 32 and 64, which makes both Lua filters ignore nothing.
    /// </summary>
    private static int? OtherWidth(int cpuArmType) => cpuArmType switch { 32 => 64, 64 => 32, _ => null };
}
