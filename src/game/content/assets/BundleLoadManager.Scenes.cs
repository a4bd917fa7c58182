/*
 * Opens scene bundles and loads the scenes in them, either directly through LoadScene or as
 * routines started on the update controller. A routine opens the bundle, starts the load with
 * BeginLoad, passes progress on through Report and ends with OnSceneLoadFinish, which unloads the
 * bundles of other scenes. A load that fails goes to ReportLostScene instead, so the other bundles
 * stay. Each routine holds its script callback until it ends and then releases it.
 */
using System.Collections;
using Zq;

public static partial class BundleLoadManager
{
    /// <summary>The scene that the next additive switch replaces.</summary>
    public static string? prvSceneName { get; private set; }

    /// <summary>Opens the scene's bundle and starts loading the scene in place of all others.</summary>
    [LuaVisible]
    public static SceneOperation? LoadScene(string sceneName)
    {
        try
        {
            // OpenOnce reuses a bundle that is already open under this scene name. A missing
            // bundle and an exception both end in null, after the loss has been shown.
            if (OpenOnce(_loadedScenes, sceneName, SceneBundleOf(sceneName)) is not null)
                return BeginLoad(sceneName, SceneMode.Single);

            Debugger.LogFormat("error scene bundle data, sceneName = {0}", sceneName);
            ReportLostScene(sceneName);
        }
        catch (Exception error)
        {
            Debugger.LogFormat("LoadScene sceneName = {0}, error = {1}", sceneName, error);
            ShowResLost();
        }

        return null;
    }

    /// <summary>The routine that opens a scene's bundle; it does not load the scene.</summary>
    [LuaVisible]
    public static IEnumerator LoadSceneAsync(string sceneName)
    {
        // Another routine may add the same scene during this wait, so the check for a duplicate
        // comes after the opening.
        var opening = Bundle.OpenAsync(PathOf(SceneBundleOf(sceneName)));
        yield return opening;
        if (opening.Result is not { } bundle)
        {
            Debugger.LogFormat("{0} Failed to load AssetBundle!", sceneName);
            ReportLostScene(sceneName);
            yield break;
        }

        // A second copy would never be unloaded.
        if (!_loadedScenes.TryAdd(sceneName, bundle))
            bundle.Unload(withObjects: false);
        yield return null;
    }

    [LuaVisible]
    public static void LoadBundleScene(string sceneName, LuaFunction? func) =>
        OnUpdateController(_LoadBundleScene(sceneName, func), func);

    [LuaVisible]
    public static void LoadBundleSceneAsync(string sceneName, int loadSceneMode, LuaFunction? func) =>
        OnUpdateController(_LoadBundleSceneAsync(sceneName, loadSceneMode, func), func);

    [LuaVisible]
    public static void LoadBundleSceneAsync(string sceneName, int loadSceneMode, Action<string, bool, float>? action) =>
        OnUpdateController(_LoadBundleSceneAsync(sceneName, loadSceneMode, action), action);

    public static IEnumerator _LoadBundleScene(string sceneName, LuaFunction? func)
    {
        // The finally block runs when the routine completes, throws or is disposed, so func stays
        // held through the last progress call and is released on each of these ways out.
        try
        {
            if (LoadScene(sceneName) is { } loading)
            {
                // Taking func.Call from a null func would throw, so null is passed on as null and
                // Report then skips the call.
                yield return Report(loading, sceneName, func is null ? null : func.Call);
                // Failed is read only once Report is over. OnSceneLoadFinish would unload the
                // other scenes' bundles, so it is kept for a load that succeeded.
                if (loading.Failed)
                    ReportLostScene(sceneName);
                else
                    OnSceneLoadFinish(sceneName);
            }

            yield return null;
        }
        finally
        {
            HeldCallbacks.Release(func);
        }
    }

    [LuaVisible]
    public static IEnumerator _LoadBundleSceneAsync(string sceneName, int loadSceneMode, LuaFunction? func)
    {
        try
        {
            yield return Switch(sceneName, (SceneMode)loadSceneMode, func is null ? null : func.Call);
        }
        finally
        {
            HeldCallbacks.Release(func);
        }
    }

    /// <summary>The host's switch shows the scene "Loading" meanwhile.</summary>
    [LuaVisible]
    public static IEnumerator _LoadBundleSceneAsync(
        string sceneName, int loadSceneMode, Action<string, bool, float>? action)
    {
        try
        {
            // Loaded directly and not through BeginLoad: this scene gets no entry in sceneLoads,
            // and no bundle is opened for it here.
            yield return Scenes.Load("Loading", SceneMode.Additive);
            yield return Switch(sceneName, (SceneMode)loadSceneMode, action);
        }
        finally
        {
            HeldCallbacks.Release(action);
        }
    }

    // The loads run as routines of the update controller; without one there is nothing to run them, nor to call.
    private static void OnUpdateController(IEnumerator load, LuaFunction? func = null)
    {
        // Without a controller the iterator never starts, so its finally block never runs and the
        // callback has to be released here.
        if (IBundleMgr != null)
            IBundleMgr.StartRoutine(load);
        else
            HeldCallbacks.Release(func);
    }

    private static void OnUpdateController(IEnumerator load, System.Delegate? action)
    {
        if (IBundleMgr != null)
            IBundleMgr.StartRoutine(load);
        else
            HeldCallbacks.Release(action);
    }

    // Without the report, a switch to a deleted or damaged scene would wait for ever and tell the player nothing.
    private static void ReportLostScene(string sceneName)
    {
        Log.Error($"The scene {sceneName} cannot be loaded from {PathOf(SceneBundleOf(sceneName))}.");
        ShowResLost();
    }

    private static string SceneBundleOf(string sceneName) =>
        (sceneName + BundleUtils.BundleSceneExtension).ToLowerInvariant();

    /// <summary>
    /// Moves to a scene and keeps prvSceneName up to date. A single switch to A stores A; an
    /// additive switch to B then loads B, unloads A and stores B, so that a following additive
    /// switch to C unloads B.
    /// </summary>
    private static IEnumerator Switch(string sceneName, SceneMode mode, Action<string, bool, float>? callback)
    {
        yield return LoadSceneAsync(sceneName);
        if (mode == SceneMode.Single)
            prvSceneName = sceneName;

        // A null operation ends the switch without a callback and without unloading a bundle.
        if (BeginLoad(sceneName, mode) is { } loading)
        {
            yield return Report(loading, sceneName, callback);
            if (loading.Failed)
            {
                ReportLostScene(sceneName);
                yield break;
            }

            // The old scene is unloaded only after the new one has loaded, so a failed additive
            // switch leaves it in place. With no earlier name there is nothing to unload.
            if (mode == SceneMode.Additive)
            {
                if (!prvSceneName.IsNullOrEmpty())
                    Scenes.Unload(prvSceneName);
                prvSceneName = sceneName;
            }

            // Comes after the unload request, because it takes away the replaced scene's bundle
            // together with its objects.
            OnSceneLoadFinish(sceneName);
        }

        yield return null;
    }

    // A scene that turns out damaged is never reported as done.
    private static IEnumerator Report(Loading loading, string sceneName, Action<string, bool, float>? callback) =>
        Follow(loading, progress =>
        {
            if (!loading.Failed)
                callback?.Invoke(sceneName, loading.IsDone, progress);
        });
}
