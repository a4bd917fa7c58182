namespace Kelmor.Builder;

/// <summary>The folders of a content source. docs/content.md tells what each is for.</summary>
internal static class Layout
{
    public const string BuiltInScenes = "builtin/scenes/";
    public const string Resources = "builtin/resources/";
    public const string Scripts = "lua/";
    public const string Tables = "tables/";
    public const string Bundles = "bundles/";
    public const string OnDemand = "on-demand/";
    public const string Atlases = "atlases/";
    public const string Shared = "shared/";

    public static readonly string[] All =
        [BuiltInScenes, Resources, Scripts, Tables, Bundles, OnDemand, Atlases, Shared];

    public static bool IsIn(this string path, string folder) => path.StartsWith(folder, StringComparison.Ordinal);

    public static bool IsTable(string path) =>
        SourceName.Of(path).Kind == "csv" && (path.IsIn(Tables) || path.IsIn($"{Resources}ExcelData/"));

    /// <summary>Flat and without a dot, since the loader cuts folders and extensions off its names.</summary>
    public static string SharedBundleOf(string path) =>
        (SourceName.Of(path).IsDescribed ? Path.ChangeExtension(path, null) : path)
        .Replace('/', '_').Replace('.', '_').ToLowerInvariant();
}
