using Kelmor.Game;
using static LoadJavaClassHelper;

/// <summary>The bridge to the maker's SDK: promotion, cloud configuration, reporting and lifecycle notices.</summary>
public sealed partial class PelnoUtils : Component
{
    private const string ObjectName = "Nativeutil";

    private static PelnoUtils? instance;
    private static IJavaObject? promotion;

    /// <summary>Loaded only when the switch is used. Until then lifecycle events are just logged.</summary>
    private static IJavaObject? reportSwitch;

    private IJavaObject? cloud;
    private IJavaObject? reports;

    public static PelnoUtils? Instance => instance;

    public static void Initialize()
    {
        if (instance != null)
            return;

        Log.Info("Initialize PELNOPlaySDK");
        ComponentSingletons.AddTo<PelnoUtils>(ObjectName);
    }

    protected override void OnCreate()
    {
        if (ComponentSingletons.Claim(ref instance, this))
            Init();
    }

    protected override void OnDestroy() => ComponentSingletons.Release(ref instance, this);

    protected override void OnPause(bool paused)
    {
        Log.Info("data______ OnApplicationPause " + paused);
        DataEvent(paused ? "onPause" : "onResume");
    }

    private static void DataEvent(string name, params object?[] args)
    {
        Log.Info("data______ " + name);
        reportSwitch?.Call(name, args);
    }

    private void Init()
    {
        Log.Info("PelnoUtils.Init()  start");
        promotion = Java.LoadOrComplain(PromotionUtilsClass);
        cloud = Java.LoadOrComplain(CloudHeplerProxyClass);
        reports = Java.LoadOrComplain(ReportUtilsClass);
        var attribution = Java.LoadOrComplain(Java.AttributionClass)?.Call<IJavaObject?>("getInstance");

        promotion.Call("initPromotionSdk", Java.Activity);
        string? attributionId = attribution?.Call<string>("getDeviceId", Java.Activity);
        Log.Info("Attribution id: " + attributionId);
        DataEvent("setAppsflyerDeviceId", attributionId);
        promotion.Call("setEngineInit", true);
        DataEvent("onResume");

        Log.Info("PelnoUtils.Init()  finish");
        Log.Info("exampleCode()  start");
        Log.Info("exampleCode()  finish");
    }
}
