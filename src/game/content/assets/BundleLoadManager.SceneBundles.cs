/*
 * Keeps track of the open scene bundles and of the scene loads still running, and unloads the
 * bundles that are no longer wanted. LoadScene and LoadSceneAsync put bundles into _loadedScenes,
 * and BeginLoad notes each load it starts in sceneLoads. When a scene is reported finished,
 * OnUnloadScene compares the two and unloads the rest.
 */
using Zq;

public static partial class BundleLoadManager
{
    /// <summary>
    /// Keyed by the scene name as passed in, case included; only the bundle's file name is
    /// lower-cased.
    /// </summary>
    private static readonly Dictionary<string, Bundle> _loadedScenes = [];
    private static readonly List<(string Scene, SceneOperation Operation)> sceneLoads = [];

    private static double FreeMegabytes => (PelnoNativeUtil.Instance?.GetAvailableMemory() ?? 0) / 1024.0 / 1024.0;

    [LuaVisible]
    public static void OnSceneLoadFinish(string sceneName) => OnUnloadScene(sceneName);

    /// <summary>
    /// Unloads the bundles of all scenes but this one and those still loading: a script may begin its next switch
    /// the moment it hears that this one is done.
    /// </summary>
    [LuaVisible]
    public static void OnUnloadScene(string sceneName)
    {
        Debugger.LogErrorFormatColor("red", "sceneName = {0} is load finish", sceneName);
        Debugger.LogErrorFormatColor("red", "Scene Load Finish Memory = {0} mb", FreeMegabytes);
        sceneLoads.RemoveAll(load => load.Operation.IsDone);
        // If B finishes while C is still loading, B and C stay and an older A goes.
        string[] needed = [sceneName, .. sceneLoads.Select(load => load.Scene)];
        // The array is a snapshot, so the loop can remove entries from the dictionary.
        foreach (var (name, bundle) in _loadedScenes.ExceptBy(needed, entry => entry.Key).ToArray())
        {
            bundle.Unload(withObjects: true);
            _loadedScenes.Remove(name);
            Debugger.LogErrorFormatColor("red", "Unload Name = {0}", name);
        }

        Debugger.LogErrorFormatColor("red", "Scene Unload Memory = {0} mb", FreeMegabytes);
        Morvane.Util.CallLuaGC();
    }

    [LuaVisible]
    public static void OnUnloadAllScene()
    {
        Debugger.LogFormatColor("red", "OnUnloadAllScene _loadedScenes.count:{0}", _loadedScenes.Count);
        UnloadEach(_loadedScenes);
        Debugger.LogFormatColor("red", "OnUnloadAllScene clear _loadedScenes.count:{0}", _loadedScenes.Count);
    }

    private static SceneOperation? BeginLoad(string sceneName, SceneMode mode)
    {
        // Failed loads never reach OnUnloadScene, so ended ones are dropped here too.
        sceneLoads.RemoveAll(load => load.Operation.IsDone);
        var operation = Scenes.Load(sceneName, mode);
        if (operation is not null)
            sceneLoads.Add((sceneName, operation));
        return operation;
    }
}
