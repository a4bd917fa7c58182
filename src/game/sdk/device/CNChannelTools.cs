using Kelmor.Game;

/// <summary>The bridge to the China-channel utility: channel options and the irregular-screen test.</summary>
public sealed partial class CNChannelTools : Component
{
    public const string ObjectName = "CNChannelToolsObj";

    // Cleared as the holder is destroyed.
    [LiveOnly]
    private static CNChannelTools? instance;
    private static bool isDestory;
    private static IJavaObject? utility;

    /// <summary>Found or made on first use; null while the app quits and once one has been destroyed.</summary>
    [LiveOnly]
    public static CNChannelTools? Instance
    {
        get
        {
            if (isDestory || Player.IsQuitting)
                return null;

            if (instance is null)
            {
                instance = ComponentSingletons.FindOrMake<CNChannelTools>(ObjectName);
                AsyncInit();
            }

            return instance;
        }
    }

    public IJavaObject? LoadJavaClass(string name) => Java.LoadOrComplain(name);

    public string getChannelName() => Ask<string>("ChannelToolsGetChannelName");

    public bool isSupportRemoveAd() => Ask<bool>("ChannelToolsIsSupportRemoveAd");

    /// <summary>Whether the screen has a notch or another irregular shape.</summary>
    public bool IsHeteromorphismScreen() => Ask<bool>("ChannelToolsIsHeteromorphismScreen");

    public bool IsAdAvaiable() => Ask<bool>("ChannelToolsIsAdAvaiable");

    public string GetDataConfig(string str) => utility.Call<string>("ChannelToolsGetDataConfig", Java.Activity, str);

    public bool IsSupportThirdSdkQuit() => Ask<bool>("ChannelToolsIsSupportThirdSdkQuit");

    public bool IsSupportShared() => Ask<bool>("ChannelToolsIsSupportShared");

    public bool IsShowThirdPartGameCenter() => Ask<bool>("ChannelToolsIsShowThirdPartGameCenter");

    public void ShowThirdPartGameCenter() => utility.Call("ChannelToolsShowThirdPartGameCenter", Java.Activity);

    // This build is for none of the channels that need special treatment.
    public bool IsAntiAddictionChannel() => false;

    public bool IsTaptapChannel() => false;

    public bool IsPhoneLoginChannel() => false;

    public bool IsHardCodeChannel() => false;

    public bool IsHuaWeiOverSeas() => false;

    public bool IsHuaWei() => false;

    public bool IsOppoChannel() => false;

    public bool IsXiaoMiChannel() => false;

    public bool IsYYBChannel() => false;

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        if (ComponentSingletons.Claim(ref instance, this, ObjectName))
            AsyncInit();
    }

    protected override void OnDestroy()
    {
        isDestory = true;
        ComponentSingletons.Release(ref instance, this);
    }

    private static void AsyncInit()
    {
        Log.Info("Initialize VantixChinaSDK");
        _ = SceneObject.Find(ObjectName) ?? new SceneObject(ObjectName);
        utility ??= Native.Java.FindClass(Java.ChannelClass)
            ?? throw new InvalidOperationException($"The Java class {Java.ChannelClass} is missing.");
    }

    private static T Ask<T>(string method) => utility.Call<T>(method, Java.Activity);
}
