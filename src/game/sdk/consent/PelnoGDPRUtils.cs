using Kelmor.Game;

/// <summary>The bridge to the Java consent controller, which shows the dialog and keeps the answer.</summary>
public sealed class PelnoGDPRUtils : Component
{
    public const string gameObjectName = "PelnoGDPRUtils";

    private static PelnoGDPRUtils? instance;

    private IJavaObject? controller;

    public static event Action<bool>? onGDPRAgreeEvent;

    public static PelnoGDPRUtils? Instance => instance;

    public static void Initialize()
    {
        if (instance != null)
            return;

        Log.Info("Initialize PelnoGDPRUtils");
        ComponentSingletons.AddTo<PelnoGDPRUtils>(gameObjectName);
    }

    public bool checkIsGDPREnforcedCountry() => controller.Call<bool>("checkIsGDPREnforcedCountry", Java.Activity);

    public bool checkIfGDPRAgreedPolicyUpdates() =>
        controller.Call<bool>("checkIfGDPRAgreedPolicyUpdates", Java.Activity);

    public bool checkIfGDPRAgreedAdStayInformed() =>
        controller.Call<bool>("checkIfGDPRAgreedAdStayInformed", Java.Activity);

    public void setGDPRAgreedAdStayInformed(bool isAgreed) =>
        controller.Call("setGDPRAgreedAdStayInformed", Java.Activity, isAgreed);

    public void showGDPRDialog() => controller.Call("showGDPRDialog", Java.Activity, gameObjectName);

    public void setDebug(bool open) => controller.Call("setDebug", open);

    /// <summary>A text message from Java: the player's answer.</summary>
    public void onGDPRAgree(string msg)
    {
        Log.Info("PelnoGDPRUtils onGDPRAgree  msg received@@@@@@   return value:" + msg);
        if (onGDPRAgreeEvent is { } handlers)
            handlers(bool.Parse(msg));
        else
            Log.Error("onGDPRAgreeEvent = null");
    }

    public void doReport(string jsonData) =>
        Log.Info("PelnoGDPRUtils doReport  msg received@@@@@@   return jsonData:" + jsonData);

    protected override void OnCreate()
    {
        if (ComponentSingletons.Claim(ref instance, this))
            Init();
    }

    protected override void OnDestroy() => ComponentSingletons.Release(ref instance, this);

    private void Init()
    {
        Log.Info("PelnoGDPRUtils.Init()");
        Log.Info("PelnoGDPRUtils Init()");
        controller = Java.LoadOrComplain(Java.ConsentClass);
    }
}
