public static partial class BundleLoadManager
{
    private static readonly Delegate DeleteContent = _ =>
    {
        // The folder may already be gone, as when the delegate is called twice.
        if (Directory.Exists(BundleUtils.LocalFolder))
            BundleUtils.DeleteFolder(BundleUtils.LocalFolder);
    };

    /// <summary>The scripts' answer to a report of lost content.</summary>
    [LuaVisible]
    public delegate void Delegate(bool ok);

    public static BundleManager? IBundleMgr => BundleManager.Instance;

    /// <summary>Destroys the releasable assets, the dependencies that only they need, and every atlas sprite.</summary>
    [LuaVisible]
    public static void OnRelease()
    {
        foreach (var key in _releasableKeys)
        {
            // Without a manifest the dependencies are unknown, so their counts stay as they are
            // and only the asset's own bundle is unloaded.
            foreach (var dependency in _bundleManifest != null ? _bundleManifest.DependenciesOf(key) : [])
                Release(dependency);
            if (_loadedAssets.Remove(key, out var bundle))
                bundle.Unload(withObjects: true);
        }

        // Cleared only after the loop, which may not change what it walks; a key left here would
        // count its dependencies down again on the next call.
        _releasableKeys.Clear();
        _destoryObjects.Clear();
        UnloadEach(_loadedAltas);
        Resources.UnloadUnused();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Unloads every bundle with its objects, and forgets the manifest.</summary>
    [LuaVisible]
    public static void OnClear()
    {
        // Until LoadAssetAsync sets the manifest again, GetBundleDependencies throws for any name
        // it is given.
        _bundleManifest = null;
        _dontDestoryObjects.Clear();
        _destoryObjects.Clear();
        _releasableKeys.Clear();
        _loadedAssets.Clear();
        _loadedScenes.Clear();
        _loadedAltas.Clear();
        _dependsAssetbundles.Clear();
        // This closes the bundles that the tables above held, so those are just emptied, with no
        // count taken down one by one.
        Bundle.UnloadAll(withObjects: true);
        Resources.UnloadUnused();
    }

    /// <summary>At start-up, unpacks the content again. Afterwards the scripts may have it deleted.</summary>
    public static void ShowResLost()
    {
        var updating = IBundleMgr;
        if (updating != null && updating.IsStartingUp)
            updating.ChangeState(BundleState.Decompress);
        else
            ContentCalls.Message.Call((int)BundleCode.ResourceLost, DeleteContent);
    }

    /// <summary>
    /// Takes one user off a shared bundle and closes it with the last: a count of 2 drops to 1 and
    /// the bundle stays open, and the next call reaches 0, unloads it and removes the entry. A name
    /// without an entry is ignored.
    /// </summary>
    private static void Release(string dependency)
    {
        if (!_dependsAssetbundles.TryGetValue(dependency, out var info))
            return;

        info.RemoveAssetBundleCount();
        if (info.m_ReferencedCount > 0)
            return;

        // The bundle is null if it could not be opened; its entry is removed all the same.
        info.m_AssetBundle?.Unload(withObjects: true);
        _dependsAssetbundles.Remove(dependency);
    }

    private static void UnloadEach(Dictionary<string, Bundle> open)
    {
        foreach (var bundle in open.Values)
            bundle.Unload(withObjects: true);
        open.Clear();
    }
}
