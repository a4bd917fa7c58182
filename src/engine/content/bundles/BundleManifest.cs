namespace Kelmor.Engine;

/// <summary>The bundles of one build, and what each needs.</summary>
public sealed class BundleManifest(Dictionary<string, string[]> dependencies) : Asset
{
    /// <summary>The manifest's name inside its bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    public IReadOnlyList<string> Bundles { get; } = [.. dependencies.Keys];

    /// <summary>The direct and indirect dependencies; none for an unknown name.</summary>
    public IReadOnlyList<string> DependenciesOf(string bundle) => dependencies.GetValueOrDefault(bundle, []);
}
