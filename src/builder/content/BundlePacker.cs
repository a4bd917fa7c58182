using System.Text.Json;

namespace Kelmor.Builder;

/// <summary>Packs checked sources into bundles, each with the files that it refers to.</summary>
internal sealed class BundlePacker(SourceFolder sources)
{
    private const string ManifestSource = $"{BundleManifest.AssetName}.bundle-manifest.json";

    private readonly SortedDictionary<string, string[]> dependencies = new(StringComparer.Ordinal);

    /// <summary>A bundle that needs no other.</summary>
    public byte[] PackWhole(BundleIndex index) =>
        Pack(index, sources.Reach([.. index.Assets.Values, .. index.Scenes.Values]));

    /// <summary>A bundle of one asset, which leaves the shared files to their own bundles.</summary>
    public byte[] PackAsset(string name, string path)
    {
        var index = new BundleIndex(name) { Assets = { [name] = path } };
        var reached = sources.Reach([path], stopAt: IsImported);
        foreach (var import in reached.Where(IsImported))
            index.Imports[import] = Layout.SharedBundleOf(import);

        dependencies[name] = [.. sources.Reach([path]).Where(IsImported).Select(Layout.SharedBundleOf)];
        return Pack(index, reached.Where(file => !IsImported(file)));

        bool IsImported(string file) => file != path && file.IsIn(Layout.Shared);
    }

    /// <summary>The bundle of the manifest, which lists the given bundles and what each needs.</summary>
    public byte[] PackManifest(string name, IEnumerable<string> bundles)
    {
        var listed = bundles.Order(StringComparer.Ordinal)
            .ToDictionary(each => each, each => dependencies.GetValueOrDefault(each, []));
        var source = JsonSerializer.SerializeToUtf8Bytes(new { dependencies = listed });
        return Bundle.Pack(
            new(name) { Assets = { [BundleManifest.AssetName] = ManifestSource } },
            new Dictionary<string, byte[]> { [ManifestSource] = source });
    }

    private byte[] Pack(BundleIndex index, IEnumerable<string> paths) =>
        Bundle.Pack(index, paths.SelectMany(sources.PartsOf).ToDictionary());
}
