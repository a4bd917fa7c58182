using Kelmor.Game;

namespace Kelmor.Builder;

/// <summary>
/// The sources on disk, as a store that the engine loads from. Loading them is both their check and the way to learn
/// which file refers to which.
/// </summary>
internal sealed class SourceFolder : AssetStore
{
    private readonly string root;
    private readonly SortedSet<string> files;
    private readonly Dictionary<string, byte[]> imported = [];
    private readonly Dictionary<string, SortedSet<string>> references = [];

    public SourceFolder(string root)
    {
        if (!Directory.Exists(root))
            throw new ContentException(root, "there is no such folder");

        this.root = root;
        files = new(Folders.ListFiles(root).Where(IsContent), StringComparer.Ordinal);
    }

    /// <summary>The sources in a folder, without the files that only accompany a picture or a model.</summary>
    public IEnumerable<string> In(string folder) => files.Where(path => path.IsIn(folder) && !IsCompanion(path));

    /// <summary>Loads every source, and answers the first mistake of each.</summary>
    public string[] FindMistakes()
    {
        using var scripts = new ScriptCheck();
        return [.. files.Select(path => MistakeIn(path, scripts)).OfType<string>().Distinct()];
    }

    /// <summary>What a bundle holds for a source: the file as the engine reads it, and a picture's settings.</summary>
    public IEnumerable<KeyValuePair<string, byte[]>> PartsOf(string path) =>
        new[] { path, SourceName.SettingsOf(path) }.Where(files.Contains)
            .Select(part => KeyValuePair.Create(part, BytesOf(part)));

    public byte[] BytesOf(string path) =>
        imported.TryGetValue(path, out var bytes) ? bytes : imported[path] = Import(path);

    /// <summary>The files and all they refer to, however indirectly, not going beyond those to stop at.</summary>
    public SortedSet<string> Reach(IEnumerable<string> paths, Func<string, bool>? stopAt = null)
    {
        var reached = new SortedSet<string>(paths, StringComparer.Ordinal);
        var pending = new Stack<string>(reached);
        while (pending.TryPop(out var path))
        {
            foreach (var next in references.GetValueOrDefault(path, []))
            {
                if (reached.Add(next) && stopAt?.Invoke(next) != true)
                    pending.Push(next);
            }
        }

        return reached;
    }

    protected override byte[]? Read(string path) => files.Contains(path) ? BytesOf(path) : null;

    protected override AssetStore? Locate(string path, string referrer)
    {
        if (!files.Contains(path))
            return null;

        references.TryAdd(referrer, new(StringComparer.Ordinal));
        references[referrer].Add(path);
        return this;
    }

    // Hidden files and editors' backups are no content, nor is what lies beside the folders, such as a read-me.
    private static bool IsContent(string path) =>
        path.Contains('/') && !path.EndsWith('~') && !path.Split('/').Any(part => part.StartsWith('.'));

    private bool IsCompanion(string path) =>
        SourceName.Of(path) is { IsPictureSettings: true }
        || (Path.GetExtension(path) == ".bin" && files.Contains(Path.ChangeExtension(path, ".gltf")));

    private byte[] Import(string path)
    {
        var file = Path.Combine(root, path);
        return SourceName.Of(path).IsModel ? ModelImport.ToMeshSource(path, file)
            : Layout.IsTable(path) ? CsvTable.Build(path, File.ReadAllBytes(file))
            : File.ReadAllBytes(file);
    }

    private string? MistakeIn(string path, ScriptCheck scripts)
    {
        try
        {
            if (Misplacement(path) is { } cause)
                throw new ContentException(path, cause);
            if (!path.IsIn(Layout.Scripts) && !IsCompanion(path))
                Check(path);
            else if (SourceName.Of(path).Kind == "lua")
                scripts.Check(path, BytesOf(path));
            return null;
        }
        catch (ContentException mistake)
        {
            return mistake.Message;
        }
    }

    private string? Misplacement(string path) => SourceName.Of(path) switch
    {
        _ when !Layout.All.Any(path.IsIn) => $"it lies in none of {string.Join(", ", Layout.All)}",
        { IsPictureSettings: true } =>
            files.Contains(Path.ChangeExtension(path, null)) ? null : "its picture is missing",
        { IsScene: false } when path.IsIn(Layout.BuiltInScenes) => "only '.scene.json' files belong here",
        { IsScene: true } when path.IsIn(Layout.Resources) || path.IsIn(Layout.Shared) =>
            "a scene does not belong here",
        _ when path.IsIn(Layout.Tables) && !Layout.IsTable(path) => "only '.csv' files belong here",
        var source when path.IsIn(Layout.Atlases) && (!source.IsPicture || path.Count('/') != 2) =>
            $"only pictures belong here, as {Layout.Atlases}ATLAS/NAME.png",
        _ => null,
    };
}
