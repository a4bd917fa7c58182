// Splits a build's bundles into those that ship with the app and those that stay on the host.
public static partial class BundleUtils
{
    public static string BundleAssetPath => $"{Player.AppFolder}/Hotpatching_Bundle";

    public static List<string> GetAtlasSource() =>
    [
        .. new DirectoryInfo(InProject(BuildPath_Hotpatching_Atlas)).GetDirectories()
            .Select(folder => folder.Name.ToLowerInvariant()),
    ];

    /// <summary>The bundles that are neither atlases nor needed by the client's sources.</summary>
    public static List<string> GetServerSource() => ServerSources(LoadBuiltManifest());

    public static List<string> GetClientSource()
    {
        var manifest = LoadBuiltManifest();
        return BundlesNamingNone(manifest, ServerSources(manifest));
    }

    private static List<string> ServerSources(BundleManifest manifest)
    {
        var folder = InProject($"{BuildPath_Hotpatching}/{BundleSourceClient}");
        var needed = Kelmor.Game.Folders.ListFiles(folder)
            .Where(file => Path.GetExtension(file) is not (".meta" or ".DS_Store"))
            .Select(file => Path.GetFileNameWithoutExtension(file).ToLowerInvariant())
            .SelectMany(source => manifest.DependenciesOf(source).Append(source));
        return BundlesNamingNone(manifest, [.. GetAtlasSource(), .. needed]);
    }

    private static List<string> BundlesNamingNone(BundleManifest manifest, List<string> names) =>
        [.. manifest.Bundles.Where(bundle => !names.Exists(bundle.Contains))];

    // The project's "Assets" folder is the one that the engine reports as the app's.
    private static string InProject(string path) => Player.AppFolder + path[BundleAssets.Length..];

    private static BundleManifest LoadBuiltManifest()
    {
        const string name = $"{Platform}_{BundleAssets}";
        var bundle = Bundle.Open($"{BundleAssetPath}/{name}/{name}");
        var manifest = bundle?.Load<BundleManifest>(BundleManifest.AssetName);
        bundle?.Unload(withObjects: false);
        return manifest != null ? manifest : throw new FileNotFoundException($"There is no manifest bundle in {BundleAssetPath}.");
    }
}
