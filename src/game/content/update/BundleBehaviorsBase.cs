using System.Text.Json.Nodes;

/// <summary>One state of the content update. It does its work, reports on the event bus and enters the next.</summary>
public abstract partial class BundleBehaviorsBase : Component
{
    /// <summary>The event of the update's messages: a code, an answer or null, and a payload array.</summary>
    public const string OnBundleMsg = "OnBundleMsg";

    private BundleManager? _owner;

    /// <summary>How the listener of a question answers it.</summary>
    [LuaVisible]
    public delegate void Delegate(bool ok);

    protected BundleManager Controller =>
        _owner ?? throw new InvalidOperationException($"No update controller has set {GetType().Name} up.");

    protected BundleDownLoadController Transfers => Controller.DownLoadController;

    /// <summary>The most bytes that a config from the host may have.</summary>
    protected static long ConfigLimit => Kelmor.Game.GameSettings.Current.Content.ConfigLimit;

    /// <summary>What the state does when it is entered.</summary>
    public abstract void BundleBehaviorsRun();

    public void OnInit(BundleManager owner) => _owner = owner;

    public void ChangeState(BundleState state) => Controller.ChangeState(state);

    public void OnMessage(BundleCode code, Delegate? answer = null, params object[] payload) =>
        Zq.EventManager.Invoke(OnBundleMsg, [code, answer, payload]);

    public void OnLuaMessage(BundleCode code, Delegate? answer = null, params object[] payload) =>
        ContentCalls.Message.Call((int)code, answer, payload);

    public void OnUpdateBundleConfigs() => Controller.OnUpdateBundleConfigs();

    public void OnUpdateBundleConfigs(List<string> keys) => Controller.OnUpdateBundleConfigs(keys);

    public void OnUpdateBundleConfigs(string key, JsonObject entry)
    {
        Log.Error($"bundleKey = {key}, jsonObject = {entry.ToJsonString()}");
        Controller.OnUpdateBundleConfigs(key, entry);
    }

    protected void ReportNoNetwork(BundleState retry) =>
        OnMessage(BundleCode.NetUnavailable, _ => StartRoutine(ChangeStateDelay(retry, RetryPause)));

    protected void ReportDiskFull() => OnMessage(BundleCode.DiskFull, _ => Zq.Utils.KillApplication());

    protected void ReportLostContent() => OnMessage(BundleCode.ResourceLost, _ => ChangeState(BundleState.Decompress));

    protected void DownloadOrComplete() =>
        ChangeState(Transfers.DownLoadCount > 0 ? BundleState.CheckNetWork : BundleState.BundlesComplete);
}
