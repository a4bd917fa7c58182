/*
 * Answers requests for assets in bundles. LoadAsset turns the bundle's name into a key, queues the
 * request under it and starts OnLoadAsset for the first one only; later requests join the queue.
 * That routine opens the bundle if necessary, loads the assets one after another and answers in
 * order. Initialize has to come first, since it sets the folder and loads the manifest in which
 * short names are looked up.
 */
using System.Collections;

namespace Morvane;

/// <summary>
/// The framework's own bundle loader, over its own data folder. Bundles go by the short names of a manifest, and
/// one routine serves all the requests for a bundle, in order.
/// </summary>
public partial class ResourceManager : Manager
{
    /// <summary>
    /// A key is present exactly as long as an OnLoadAsset routine is responsible for it. Release
    /// also checks this, to leave such a bundle open.
    /// </summary>
    private readonly Dictionary<string, Queue<LoadAssetRequest>> m_LoadRequests = [];
    private string m_BaseDownloadingURL = "";
    private BundleManifest? m_AssetBundleManifest;

    /// <summary>Loads the manifest. The callback stays silent when its bundle cannot be opened.</summary>
    [LuaVisible]
    public void Initialize(string manifestName, Action? initOK)
    {
        // Set before the manifest is requested, because Open builds the file path from it.
        m_BaseDownloadingURL = Util.GetRelativePath();
        Action<EngineObject?[]> loaded = assets =>
        {
            m_AssetBundleManifest = assets[0] as BundleManifest;
            initOK?.Invoke();
        };
        LoadAsset<BundleManifest>(manifestName, [BundleManifest.AssetName], HeldCallbacks.Holding(loaded, initOK));
    }

    [LuaVisible]
    public void LoadPrefab(string abName, string assetName, Action<EngineObject?[]>? func) =>
        LoadAsset<Template>(abName, [assetName], func);

    public void LoadPrefab(string abName, string[] assetNames, Action<EngineObject?[]>? func) =>
        LoadAsset<Template>(abName, assetNames, func);

    /// <summary>With a table, the function is called as its method.</summary>
    [LuaVisible]
    public void LoadPrefab(string abName, string[] assetNames, LuaFunction? func, LuaTable? luaTable = null) =>
        LoadAsset<Template>(abName, assetNames, null, func, luaTable);

    /// <summary>Asks for assets of a bundle. The answer holds null in the place of each that is missing.</summary>
    public void LoadAsset<T>(
        string abName,
        string[] assetNames,
        Action<EngineObject?[]>? action = null,
        LuaFunction? func = null,
        LuaTable? luaTable = null)
        where T : EngineObject
    {
        string key;
        try
        {
            key = RequiredPath(abName);
        }
        catch
        {
            // No request exists yet that could release the callbacks later, so they are released
            // before the error goes on to the caller.
            HeldCallbacks.Release(action);
            HeldCallbacks.Release(func);
            throw;
        }

        var isFirst = m_LoadRequests.TryAdd(key, []);
        // Queued before the routine starts, so that the routine finds the request even if it runs
        // at once. Of three calls made while a bundle is opening, the first starts the routine and
        // the other two only queue.
        m_LoadRequests[key].Enqueue(new(typeof(T), assetNames, action, func, luaTable));
        if (isFirst)
            StartRoutine(OnLoadAsset(key, typeof(T)));
    }

    /// <summary>The manifest's name for a bundle's short name.</summary>
    public string? GetRealAssetPath(string abName)
    {
        // Returned as it is, without lower-casing, extension or lookup, so it works before there
        // is a manifest.
        if (abName == AppConst.AssetDir)
            return abName;

        var name = abName.ToLowerInvariant();
        if (!name.EndsWith(AppConst.ExtName, StringComparison.Ordinal))
            name += AppConst.ExtName;
        // A name with a folder is taken as complete and is not checked against the manifest.
        if (name.Contains('/'))
            return name;

        // Compares only what follows the last slash: "ui/main" is matched by "main". Without a
        // slash LastIndexOf gives -1, so the cut starts at 0 and the whole path is compared. The
        // first match wins.
        var listed = m_AssetBundleManifest == null
            ? null
            : m_AssetBundleManifest.Bundles.FirstOrDefault(path => path[(path.LastIndexOf('/') + 1)..] == name);
        if (listed is null)
            Log.Error("GetRealAssetPath Error:>>" + name);
        return listed;
    }

    protected override void OnCreate() => AddManager(ManagerName.Resource);

    private string RequiredPath(string abName) =>
        GetRealAssetPath(abName) ?? throw new ArgumentException($"The manifest lists no bundle \"{abName}\".");

    private IEnumerator OnLoadAsset(string key, Type type)
    {
        try
        {
            if (GetLoadedAssetBundle(key) is null)
                yield return StartRoutine(OnLoadAssetBundle(key, type));
            // Checked again because the opening may have failed. Leaving here lets the finally
            // block release the callbacks, which are then never called.
            if (GetLoadedAssetBundle(key) is not { m_AssetBundle: { } bundle } info)
                yield break;

            // Requests that arrive during the waits below join this same queue and are served too.
            // There is no yield between the last failed TryDequeue and the removal of the key, so
            // no other routine can queue a request in between.
            while (m_LoadRequests[key].TryDequeue(out var request))
            {
                List<EngineObject?> assets = [];
                foreach (var name in request.assetNames)
                {
                    var loading = bundle.LoadAsync(name, request.assetType);
                    yield return loading;
                    assets.Add(loading.Result);
                }

                request.Answer([.. assets]);
                // Each answered request adds a reference. A callback that unloads this bundle from
                // within Answer does not close it, because the key is still in m_LoadRequests.
                info.AddAssetBundleCount();
            }
        }
        finally
        {
            // Also reached after an exception. Whatever is still queued is released without an
            // answer, and the next LoadAsset for this key starts a new routine.
            m_LoadRequests.Remove(key, out var unanswered);
            foreach (var request in unanswered ?? [])
                request.LetGo();
        }
    }

    private sealed record LoadAssetRequest(
        Type assetType,
        string[] assetNames,
        Action<EngineObject?[]>? sharpFunc,
        LuaFunction? luaFunc,
        LuaTable? luaTable)
    {
        // A failing callback must not cost the requests behind it their answers.
        public void Answer(EngineObject?[] assets)
        {
            try
            {
                // Both callbacks share one try block, so if this one throws, the Lua function is
                // not called.
                sharpFunc?.Invoke(assets);
                if (luaTable is null)
                    luaFunc?.Call(assets);
                else
                    luaFunc?.Call(luaTable, assets);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }

            LetGo();
        }

        public void LetGo()
        {
            HeldCallbacks.Release(sharpFunc);
            HeldCallbacks.Release(luaFunc);
        }
    }
}
