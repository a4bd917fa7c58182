namespace Kelmor.Lua;

/// <summary>Finds script files by an ordered list of patterns such as "/scripts/?.lua".</summary>
public class LuaFileLookup
{
    private const string Extension = ".lua";

    private readonly List<string> patterns = [];

    public IReadOnlyList<string> SearchPatterns => patterns;

    /// <summary>Appends a rooted folder to the search list.</summary>
    public void AddSearchPath(string folder)
    {
        folder = folder.Replace('\\', '/');
        if (!Path.IsPathRooted(folder))
            throw new LuaException($"The script folder \"{folder}\" is not a full path.");

        AddPattern($"{folder}{(folder.EndsWith('/') ? "" : "/")}?{Extension}");
    }

    /// <summary>The path of the script of that name, with or without its extension; null when there is none.</summary>
    public string? FindFile(string fileName) => Candidates(fileName).FirstOrDefault(File.Exists);

    public virtual byte[]? ReadFile(string fileName) => FindFile(fileName) is { } path ? File.ReadAllBytes(path) : null;

    internal void AddPattern(string pattern)
    {
        if (!patterns.Contains(pattern))
            patterns.Add(pattern);
    }

    /// <summary>The places tried for a name, in the layout of Lua's own "module not found" message.</summary>
    internal string DescribeSearch(string fileName) =>
        string.Concat(Candidates(fileName).Select(path => $"\n\tno file '{path}'"));

    private IEnumerable<string> Candidates(string fileName)
    {
        var name = fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName[..^Extension.Length] : fileName;
        return Path.IsPathRooted(name) ? [name + Extension] : patterns.Select(pattern => Fill(pattern, name));
    }

    // Only the last mark stands for the name: a folder may have one in its own.
    private static string Fill(string pattern, string name) =>
        pattern.LastIndexOf('?') is >= 0 and var mark ? pattern[..mark] + name + pattern[(mark + 1)..] : pattern;
}
