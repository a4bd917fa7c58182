// The asset loader is static, so its routines run on the controller.
public sealed partial class BundleManager
{
    [LuaVisible]
    public static void LoadScene(string sceneName, LuaFunction? func) =>
        BundleLoadManager.LoadBundleScene(sceneName, func);

    [LuaVisible]
    public static void LoadSceneAsync(string sceneName, int loadSceneMode, LuaFunction? func) =>
        BundleLoadManager.LoadBundleSceneAsync(sceneName, loadSceneMode, func);

    [LuaVisible]
    public static void LoadSceneAsync(string sceneName, int loadSceneMode, Action<string, bool, float>? action) =>
        BundleLoadManager.LoadBundleSceneAsync(sceneName, loadSceneMode, action);

    /// <summary>Forgets the state, the answer about mobile data and every loaded asset.</summary>
    [LuaVisible]
    public void Clear()
    {
        IsMobileNetWorkAvailable = false;
        CurrentState = BundleState.None;
        BundleLoadManager.OnClear();
    }
}
