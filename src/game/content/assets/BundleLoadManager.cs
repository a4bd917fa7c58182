/*
 * Loads assets and atlas sprites from bundles and caches them under lower-case keys. LoadAssetType
 * and LoadAssetAltas work out the key and hand Load a delegate that does the real loading; Load
 * runs it only when neither cache has a live asset, and stores the result through Keep. Bundles
 * are opened through OpenOnce, which the scene methods share, and dependencies through Retain.
 * Nothing new can be loaded until _bundleManifest is set.
 */
using Kelmor.Game;
using Zq;

/// <summary>
/// Loads assets, atlas sprites and scenes from the bundles in the content folder. An asset is either kept until
/// <see cref="OnClear"/> or releasable by <see cref="OnRelease"/>.
/// </summary>
public static partial class BundleLoadManager
{
    public const string ManifestBundle = $"{BundleUtils.Platform}_{BundleUtils.BundleAssets}";

    /// <summary>
    /// Load looks here before _destoryObjects, so a kept asset wins over a releasable one with the
    /// same key.
    /// </summary>
    private static readonly Dictionary<string, EngineObject> _dontDestoryObjects = [];
    private static readonly Dictionary<string, EngineObject> _destoryObjects = [];

    // The releasable loads whose bundles and dependencies go at a release, also when their assets went before.
    private static readonly HashSet<string> _releasableKeys = [];
    private static readonly Dictionary<string, Bundle> _loadedAssets = [];
    /// <summary>
    /// Keyed by atlas, while the object caches are keyed by sprite, so one open bundle serves many
    /// sprites.
    /// </summary>
    private static readonly Dictionary<string, Bundle> _loadedAltas = [];
    private static readonly Dictionary<string, AssetBundleInfo> _dependsAssetbundles = [];

    [LuaVisible]
    [LiveOnly]
    public static EngineObject? LoadAsset(string name, bool isDontDestory) => LoadAssetType(name, null, isDontDestory);

    /// <summary>Only the file name without its extension counts: it names the bundle and its asset.</summary>
    [LuaVisible]
    [LiveOnly]
    public static EngineObject? LoadAssetType(string name, Type? type, bool isDontDestory)
    {
        // "UI/Icons/Gold.png" becomes "gold", so files of the same name in different folders share
        // one key.
        var key = BundleNameOf(name);
        return Load(name, key, isDontDestory, manifest =>
        {
            // Dependencies are opened before the asset is loaded, so that what it refers to is
            // available. A cache hit skips this delegate and adds no references.
            foreach (var dependency in manifest.DependenciesOf(key))
                Retain(dependency);
            return LoadFrom(OpenOnce(_loadedAssets, key, key), key, type);
        });
    }

    [LuaVisible]
    public static EngineObject? LoadAssetAltas(string? name, string altas, Type? type, bool isDontDestory)
    {
        var atlas = altas.ToLowerInvariant();
        var key = AtlasKey(atlas, name);
        // The manifest is ignored because no dependencies are opened for an atlas, but Load still
        // insists on having one.
        return Load(name, key, isDontDestory, _ => LoadFrom(OpenOnce(_loadedAltas, atlas, atlas), key, type));
    }

    [LuaVisible]
    public static Sprite? LoadAssetAltasSpr(string? name, string altas) =>
        LoadAssetAltas(name, altas, typeof(Sprite), isDontDestory: false) as Sprite;

    /// <summary>A sprite's name inside its atlas bundle.</summary>
    public static string AtlasKey(string atlas, string? sprite) =>
        $"{BundleUtils.BuildPath_Hotpatching_Atlas}/{atlas}/{sprite}.png".ToLowerInvariant();

    private static string BundleNameOf(string path) => Path.GetFileNameWithoutExtension(path).ToLowerInvariant();

    private static string PathOf(string bundle) => Folders.Resolve(BundleUtils.LocalFolder, bundle);

    [LiveOnly]
    private static EngineObject? Load(string? name, string key, bool keep, Func<BundleManifest, EngineObject?> load)
    {
        if (name.IsNullOrEmpty())
        {
            Debugger.LogFormat("null name = {0}", name);
            return null;
        }

        // The lookup goes by key alone. A live asset is returned whatever type or keep flag is
        // asked for now, and it stays in the cache it first went into.
        var cached = Alive(_dontDestoryObjects) ?? Alive(_destoryObjects);
        if (cached != null)
            return cached;

        if (_bundleManifest == null)
        {
            Debugger.LogFormat("_bundleManifest is null = {0}", key);
            return null;
        }

        try
        {
            var loaded = load(_bundleManifest);
            if (loaded != null)
                return Keep(key, loaded, keep);
        }
        catch (Exception error)
        {
            Log.Exception(new InvalidDataException($"LoadAsset name = {key}, error = {error.Message}", error));
            ShowResLost();
        }

        // Reached after a null result as well as after an exception. A missing bundle has already
        // been shown to the player by LoadFrom; an asset missing from an open bundle is only
        // logged.
        Debugger.LogFormat("name = {0} is not exist !", key);
        return null;

        [LiveOnly]
        EngineObject? Alive(Dictionary<string, EngineObject> cache)
        {
            var asset = cache.GetValueOrDefault(key);
            // The ?? operator tests only the reference, so whatever EngineObject's own comparison
            // treats as null is turned into a real null here.
            return asset != null ? asset : null;
        }
    }

    private static EngineObject Keep(string key, EngineObject asset, bool keep)
    {
        if (!keep)
            _releasableKeys.Add(key);
        return LiveEntries.Keep(keep ? _dontDestoryObjects : _destoryObjects, key, asset, Forget);
    }

    /// <summary>
    /// The asset does not tell which cache holds it, so it is dropped from both.
    /// </summary>
    private static void Forget(EngineObject asset)
    {
        LiveEntries.Drop(_dontDestoryObjects, asset);
        LiveEntries.Drop(_destoryObjects, asset);
    }

    private static EngineObject? LoadFrom(Bundle? bundle, string name, Type? type)
    {
        if (bundle is null)
            ShowResLost();
        return bundle?.Load(name, type);
    }

    /// <summary>
    /// Returns the bundle stored under the key if it is still open, and otherwise opens the file
    /// and replaces the entry. A failed opening stores nothing, so the next call tries again. Key
    /// and file are separate because scenes are keyed by scene name but their files carry an
    /// extension.
    /// </summary>
    private static Bundle? OpenOnce(Dictionary<string, Bundle> open, string key, string file)
    {
        if (open.GetValueOrDefault(key) is { IsOpen: true } known)
            return known;

        return Bundle.Open(PathOf(file)) is { } opened ? open[key] = opened : null;
    }

    /// <summary>
    /// Counts one more use of a dependency. The use is counted even when the bundle cannot be
    /// opened, and a later call tries the opening again.
    /// </summary>
    private static void Retain(string dependency)
    {
        if (_dependsAssetbundles.TryGetValue(dependency, out var info))
            info.AddAssetBundleCount();
        else
            _dependsAssetbundles[dependency] = info = new(null);

        // One that was missing before may have been downloaded since.
        if (info.m_AssetBundle is not { IsOpen: true })
            info.m_AssetBundle = Bundle.Open(PathOf(dependency));
    }
}
