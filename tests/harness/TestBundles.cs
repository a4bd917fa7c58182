/*
 * Packs source texts into a bundle file in a folder, creating the folder if needed, and returns
 * the file's full path.
 */
using System.Text;

namespace Kelmor.Tests;

/// <summary>Writes small bundles straight from source texts.</summary>
internal static class TestBundles
{
    public static string Write(string folder, string name, params (string Path, string Text)[] sources)
    {
        var index = new BundleIndex(name);
        // The key is the path up to its first dot: "Panel.template.json" is listed as "Panel"
        // among the assets, "Farm.scene.json" as "Farm" among the scenes.
        foreach (var (path, _) in sources)
            (path.EndsWith(".scene.json") ? index.Scenes : index.Assets)[path.Split('.')[0]] = path;

        var file = new FileInfo(Path.Combine(folder, name));
        file.Directory?.Create();
        var bytes = sources.ToDictionary(source => source.Path, source => Encoding.UTF8.GetBytes(source.Text));
        File.WriteAllBytes(file.FullName, Bundle.Pack(index, bytes));
        return file.FullName;
    }

    /// <summary>
    /// The dependencies go in as they stand, so they must be valid JSON.
    /// </summary>
    public static void WriteManifest(string folder, string dependencies) => Write(
        folder,
        "StreamingAssets",
        ("AssetBundleManifest.bundle-manifest.json", $$"""{ "dependencies": {{dependencies}} }"""));
}
