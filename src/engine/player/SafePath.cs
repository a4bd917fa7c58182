namespace Kelmor.Engine;

/// <summary>
/// Where a write, a move or a deletion really lands. Under the data folder the links on the way are followed, and
/// they must not lead out of it; a path elsewhere is taken as given.
/// </summary>
public static class SafePath
{
    /// <summary>The place to open for writing: every link on the way followed, its last part's too.</summary>
    /// <exception cref="IOException">A link leads the path out of the data folder.</exception>
    public static string ToWrite(string path) => UnderDataFolder(path) ? FollowInside(Player.DataFolder, path) : path;

    /// <summary>
    /// The place whose name is deleted, moved away or renamed onto: the folders above followed, the last part taken
    /// as it is, so that a link there is what goes and what it points to stays.
    /// </summary>
    /// <exception cref="IOException">A link leads a folder above out of the data folder.</exception>
    public static string ToReplace(string path)
    {
        var place = Path.TrimEndingDirectorySeparator(path);
        if (!UnderDataFolder(place) || IsDataFolder(place))
            return path;

        var (folder, name) = (Path.GetDirectoryName(place)!, Path.GetFileName(place));
        return name is "." or ".." ? ToWrite(place) : Path.Join(FollowInside(Player.DataFolder, folder), name);
    }

    /// <summary>
    /// The path with every link on its way followed, its last part included, if it then lies in the folder (whose
    /// own links are followed too). What does not exist yet is taken as written.
    /// </summary>
    /// <exception cref="IOException">The path leads out of the folder.</exception>
    public static string FollowInside(string folder, string path)
    {
        var root = FollowLinks(folder);
        var real = FollowLinks(path);
        return real == root || real.StartsWith(Path.TrimEndingDirectorySeparator(root) + "/", StringComparison.Ordinal)
            ? real
            : throw new IOException($"'{path}' leads out of '{folder}', to '{real}'.");
    }

    // By its text too, so that "data/link/../../x" counts as under the data folder, which it claims to be.
    private static bool UnderDataFolder(string path)
    {
        if (Player.DataFolder == "" || path == "" || path.Contains('\0'))
            return false;

        var folder = Path.TrimEndingDirectorySeparator(Player.DataFolder) + "/";
        return IsDataFolder(path) || Path.GetFullPath(path).StartsWith(Root() + "/", StringComparison.Ordinal)
            || path.StartsWith(folder, StringComparison.Ordinal);
    }

    private static bool IsDataFolder(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) == Root();

    private static string Root() => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Player.DataFolder));

    // Part by part from the root, so that the parts resolved so far hold no link and ".." means their parent.
    private static string FollowLinks(string path)
    {
        const int MostLinks = 40;

        // Not the full path, which would take ".." before the links were followed.
        var absolute = Path.IsPathRooted(path) ? path : Path.Join(Directory.GetCurrentDirectory(), path);
        var pending = new Stack<string>(Parts(absolute).Reverse());
        var real = "/";
        for (var links = 0; pending.TryPop(out var part);)
        {
            var next = part switch
            {
                "." => real,
                ".." => Path.GetDirectoryName(real) ?? real,
                _ => Path.Join(real, part),
            };
            if (part is "." or ".." || new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }

            if (++links > MostLinks)
                throw new IOException($"Too many links on the way to '{path}'.");
            foreach (var linked in Parts(target).Reverse())
                pending.Push(linked);
            if (Path.IsPathRooted(target))
                real = "/";
        }

        return real;

        static string[] Parts(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);
    }
}
