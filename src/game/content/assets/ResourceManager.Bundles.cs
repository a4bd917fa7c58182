/*
 * Opens bundles together with their dependencies, counts the references to them and unloads them
 * when the count runs out. OnLoadAssetBundle notes the dependencies, opens or counts each one and
 * opens the bundle itself last; UnloadAssetBundle gives the references back through Release. Both
 * sides rely on GetLoadedAssetBundle, which hides a bundle until its dependencies are open.
 */
using System.Collections;

namespace Morvane;

public partial class ResourceManager
{
    private readonly Dictionary<string, AssetBundleInfo> m_LoadedAssetBundles = [];
    /// <summary>
    /// A bundle opened only as a dependency has no entry here and counts as having no dependencies.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyList<string>> m_Dependencies = [];
    private readonly Dictionary<string, Loading<Bundle>> opening = [];

    /// <summary>The open bundle, provided that all it depends on is open too.</summary>
    public AssetBundleInfo? GetLoadedAssetBundle(string abName) =>
        m_Dependencies.GetValueOrDefault(abName, []).All(m_LoadedAssetBundles.ContainsKey)
            ? m_LoadedAssetBundles.GetValueOrDefault(abName)
            : null;

    /// <summary>Gives up one reference to a bundle and to its dependencies; thorough drops their objects too.</summary>
    [LuaVisible]
    public void UnloadAssetBundle(string abName, bool isThorough = false)
    {
        var key = RequiredPath(abName);
        Log.Info($"{m_LoadedAssetBundles.Count} assetbundle(s) in memory before unloading {key}");
        // The bundle must go before its dependencies: once one of those is gone,
        // GetLoadedAssetBundle answers null and Release would return without counting.
        Release(key, isThorough);
        m_Dependencies.Remove(key, out var dependencies);
        foreach (var dependency in dependencies ?? [])
            Release(dependency, isThorough);
        Log.Info($"{m_LoadedAssetBundles.Count} assetbundle(s) in memory after unloading {key}");
    }

    private void Release(string key, bool isThorough)
    {
        if (GetLoadedAssetBundle(key) is not { } info)
            return;

        info.RemoveAssetBundleCount();
        // A count of 2 drops to 1 and the bundle stays. At 0 it still stays while its OnLoadAsset
        // routine has not ended, since that routine reads from it.
        if (info.m_ReferencedCount > 0 || m_LoadRequests.ContainsKey(key))
            return;

        info.m_AssetBundle?.Unload(isThorough);
        m_LoadedAssetBundles.Remove(key);
        Log.Info(key + " has been unloaded successfully");
    }

    private IEnumerator OnLoadAssetBundle(string key, Type type)
    {
        var dependencies = type == typeof(BundleManifest) || m_AssetBundleManifest == null
            ? []
            : m_AssetBundleManifest.DependenciesOf(key);
        // Noted before the first opening, so that GetLoadedAssetBundle cannot report the bundle as
        // ready too early.
        m_Dependencies[key] = dependencies;
        foreach (var dependency in dependencies)
        {
            if (m_LoadedAssetBundles.TryGetValue(dependency, out var info))
                info.AddAssetBundleCount();
            else
                yield return StartRoutine(Open(dependency));
        }

        yield return StartRoutine(Open(key));
    }

    // Routines that want the same file at once share one opening, and each counts as a reference.
    private IEnumerator Open(string key)
    {
        if (m_LoadedAssetBundles.ContainsKey(key))
            yield break;

        if (!opening.TryGetValue(key, out var loading))
            opening[key] = loading = Bundle.OpenAsync((m_BaseDownloadingURL + key).Replace("file://", ""));
        yield return loading;

        // The first routine to resume stores the bundle, and a second one finds it there and adds
        // a reference. After a failure nothing is stored, and the removal lets a later request
        // open the file anew.
        opening.Remove(key);
        if (loading.Result is { } bundle && !m_LoadedAssetBundles.TryAdd(key, new(bundle)))
            m_LoadedAssetBundles[key].AddAssetBundleCount();
    }
}
