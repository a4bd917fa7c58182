using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The update controller. It brings the content up to date before the scripts start, and fetches bundles for
/// them later, by running its state components one at a time.
/// </summary>
public sealed partial class BundleManager : Component
{
    private const string DecompressFinishedKey = "IsDecompressFinished";

    private readonly Dictionary<BundleState, BundleBehaviorsBase> _bundleBehaviors = [];

    [LuaVisible(ReadOnly = true)]
    public static BundleManager? Instance { get; private set; }

    public static BundleManager? instance => Instance;

    [LuaVisible]
    public static bool IsDecompressFinished => SystemSafety.GetValue(DecompressFinishedKey, false);

    [LuaVisible]
    [SuppressMessage(
        "Engine", "KEL001", Justification = "Read after destruction, this must not add a component to the object.")]
    public BundleDownLoadController DownLoadController
    {
        get => field ??= SceneObject.Add<BundleDownLoadController>();
        set;
    }

    /// <summary>The state entered last.</summary>
    [LuaVisible] public BundleState CurrentState { get; set; }

    [LuaVisible] public bool IsFinished => CurrentState == BundleState.Finished;

    /// <summary>How many transfers may run at once.</summary>
    [LuaVisible] public int DownloadSize { get; set; }

    /// <summary>The stale bundles of this run: name to file path.</summary>
    [LuaVisible] public Dictionary<string, string>? DeleteBundleConfigs { get; set; }

    /// <summary>The player's answer to the question about mobile data.</summary>
    [LuaVisible] public bool IsMobileNetWorkAvailable { get; set; }

    /// <summary>Whether the run under way is one that a script asked for.</summary>
    [LuaVisible] public bool IsDownloadBundleRes { get; set; }

    /// <summary>Tells the caller of an on-demand run the code, the bytes had and the bytes in total.</summary>
    [LuaVisible] public Action<BundleCode, long, long>? OnDownloadBundleRes { get; set; }

    [LuaVisible] public Action? OnDownloadFail { get; set; }

    /// <summary>False once the scripts play: an on-demand run ends in <c>BundlesComplete</c> and stays there.</summary>
    internal bool IsStartingUp => !IsFinished && !IsDownloadBundleRes && CurrentState != BundleState.BundlesComplete;

    [LuaVisible]
    public static void SetBundleDecompress(bool b)
    {
        SystemSafety.SetValue(DecompressFinishedKey, b);
        Zq.Debugger.LogFormat("IsDecompressFinished = {0}", b);
    }

    [LuaVisible]
    public static void StopDownLoad()
    {
        if (Instance != null)
            Instance.DownLoadController.StopDownLoad();
    }

    /// <summary>Starts a start-up run, whatever state the controller is in.</summary>
    [LuaVisible]
    public void OnCheck() => StartRoutine(Check());

    /// <summary>Enters a state, which may enter further ones before this returns.</summary>
    [LuaVisible]
    public void ChangeState(BundleState state)
    {
        if (!_bundleBehaviors.TryGetValue(state, out var behavior))
        {
            Log.Error($"{state} is don't exist.");
            return;
        }

        CurrentState = state;
        behavior.BundleBehaviorsRun();
    }

    /// <summary>Does nothing, but scripts call it.</summary>
    [LuaVisible]
    public void DownloadBundle(string? puzzle)
    {
    }

    // Set up on creation, so that the boot screen may call from its start hook in any scene order.
    protected override void OnCreate()
    {
        Instance = this;
        Adopt<BundleCheckForceUpdate>(BundleState.CheckForceUpdate);
        Adopt<BundleDecompress>(BundleState.Decompress);
        Adopt<BundleLoadLocalConfig>(BundleState.LoadLocalConfig);
        Adopt<BundleLoadHotpatchConfig>(BundleState.LoadHotpatchConfig);
        Adopt<BundleLoadServerConfig>(BundleState.LoadServerConfig);
        Adopt<BundleCompareBundleConfig>(BundleState.CompareBundleConfig);
        Adopt<BundleDeleteUselessFiles>(BundleState.DeleteUselessFiles);
        Adopt<BundleCheckNetWork>(BundleState.CheckNetWork);
        Adopt<BundleDownloadFiles>(BundleState.DownloadBundleFiles);
        Adopt<BundleComplete>(BundleState.BundlesComplete);
        Adopt<BundleLoadFiles>(BundleState.LoadBundleFiles);
        Adopt<BundleFinished>(BundleState.Finished);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    private void Adopt<T>(BundleState state)
        where T : BundleBehaviorsBase
    {
        var behavior = SceneObject.GetOrAdd<T>();
        behavior.OnInit(this);
        _bundleBehaviors[state] = behavior;
    }

    private IEnumerator Check()
    {
        if (OnEnter is { } hook)
        {
            hook();
            yield return null;
        }

        ChangeState(BundleState.CheckForceUpdate);
    }
}
