/*
 * Turns a source folder into the files that an app and its content host need. The constructor does
 * the building: it checks the sources, packs the built-in bundle, then atlases, scenes and assets,
 * then the manifest, and last adds scripts and tables. The packer gathers dependencies while it
 * packs assets, so the manifest must come after them. Add refuses a name that an earlier source
 * has claimed. WriteTo only writes the results out.
 */
namespace Kelmor.Builder;

/// <summary>A content folder, checked and built in memory.</summary>
public sealed class ContentBuild
{
    private readonly SourceFolder sources;
    private readonly BundlePacker packer;
    private readonly List<PublishedFile> files = [];
    private readonly Dictionary<string, string> owners = [];

    /// <exception cref="InvalidDataException">The sources have mistakes; the message has a line for each.</exception>
    public ContentBuild(string sourceFolder)
    {
        ContentClasses.Add(typeof(BundleLoadManager).Assembly);
        sources = new(sourceFolder);
        if (sources.FindMistakes() is [_, ..] mistakes)
            throw new InvalidDataException(string.Join('\n', mistakes));

        packer = new(sources);
        BuiltIn = PackBuiltIn();
        AddAtlases();
        AddScenes();
        AddAssets();
        // Taken while files holds bundles only; after the loops below, the manifest would list
        // scripts and tables as well.
        var manifest = packer.PackManifest(BundleLoadManager.ManifestBundle, files.Select(file => file.Path));
        files.Add(new(BundleLoadManager.ManifestBundle, manifest, Delivery.Shipped));

        foreach (var path in sources.In(Layout.Scripts))
            Add($"Lua/{path[Layout.Scripts.Length..]}", path, sources.BytesOf(path));
        foreach (var path in sources.In(Layout.Tables))
            Add($"ExcelData/{SourceName.Of(path).Name}.bytes", path, sources.BytesOf(path));
    }

    /// <summary>The bundle of the scenes and resources inside the app.</summary>
    public byte[] BuiltIn { get; }

    /// <summary>What belongs in a device's content folder.</summary>
    public IReadOnlyList<PublishedFile> Files => files;

    private IEnumerable<string> Bundled => sources.In(Layout.Bundles).Concat(sources.In(Layout.OnDemand));

    /// <summary>Writes an app folder, with a content host's folder inside it.</summary>
    public void WriteTo(string folder, string appVersion)
    {
        Directory.CreateDirectory(folder);
        // Launch refuses to start without this file, and serves the "host" folder below when no
        // content host is set.
        File.WriteAllBytes(Path.Combine(folder, Resources.FileName), BuiltIn);
        Publisher.Publish(files, Path.Combine(folder, "streaming"), Path.Combine(folder, "host"), appVersion);
    }

    /// <summary>
    /// The first source keeps the name. The same check guards names within one bundle's index and,
    /// through owners, names among the built files.
    /// </summary>
    private static void Claim(IDictionary<string, string> names, string name, string path)
    {
        if (!names.TryAdd(name, path))
            throw new InvalidDataException($"{path}: the name '{name}' is taken by {names[name]}");
    }

    private byte[] PackBuiltIn()
    {
        var index = new BundleIndex("builtin");
        foreach (var path in sources.In(Layout.BuiltInScenes))
            Claim(index.Scenes, SourceName.Of(path).Name, path);
        foreach (var path in sources.In(Layout.Resources))
        {
            // Keeps the folders below the resource root: "builtin/resources/ui/icon.png" gives
            // "ui/", from index 18 through the last slash, and a file directly in the root gives
            // an empty prefix.
            var folder = path[Layout.Resources.Length..(path.LastIndexOf('/') + 1)];
            Claim(index.Assets, folder + SourceName.Of(path).Name, path);
        }

        return packer.PackWhole(index);
    }

    private void AddAtlases()
    {
        // The folder below "atlases/" names the atlas: "atlases/Icons/a.png" goes into the bundle
        // "icons".
        foreach (var atlas in sources.In(Layout.Atlases).GroupBy(path => path.Split('/')[1]))
        {
            var index = new BundleIndex(atlas.Key.ToLowerInvariant());
            foreach (var path in atlas)
                Claim(index.Assets, BundleLoadManager.AtlasKey(index.Name, SourceName.Of(path).Name), path);
            Add(index.Name, Layout.Atlases + atlas.Key, packer.PackWhole(index));
        }
    }

    // Scenes are the bulk of the content, so they come from the host and the app stays small.
    private void AddScenes()
    {
        foreach (var path in Bundled.Where(path => SourceName.Of(path).IsScene))
        {
            var scene = SourceName.Of(path).Name;
            var name = scene.ToLowerInvariant() + BundleUtils.BundleSceneExtension;
            // A scene's bundle holds all that the scene reaches, shared files too, so it needs no
            // other bundle.
            var bundle = packer.PackWhole(new(name) { Scenes = { [scene] = path } });
            Add(name, path, bundle, path.IsIn(Layout.OnDemand) ? Delivery.OnDemand : Delivery.AtStartUp);
        }
    }

    private void AddAssets()
    {
        string[] assets = [.. Bundled.Where(path => !SourceName.Of(path).IsScene)];
        // A shared file ships with the app if an asset in "bundles/" reaches it, and waits if only
        // on-demand assets do. Scenes do not count, as they carry their own copies.
        var neededAtOnce = sources.Reach(assets.Where(path => path.IsIn(Layout.Bundles)));
        foreach (var path in assets.Concat(sources.Reach(assets).Where(path => path.IsIn(Layout.Shared))))
        {
            var isShared = path.IsIn(Layout.Shared);
            var name = isShared ? Layout.SharedBundleOf(path) : SourceName.Of(path).Name.ToLowerInvariant();
            var waits = isShared ? !neededAtOnce.Contains(path) : path.IsIn(Layout.OnDemand);
            Add(name, path, packer.PackAsset(name, path), waits ? Delivery.OnDemand : Delivery.Shipped);
        }
    }

    private void Add(string name, string source, byte[] bytes, Delivery delivery = Delivery.Shipped)
    {
        Claim(owners, name, source);
        files.Add(new(name, bytes, delivery));
    }
}
