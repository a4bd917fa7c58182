using Kelmor.Game;

/// <summary>The device utility: questions and actions forwarded to the maker's Java classes.</summary>
public sealed partial class PelnoNativeUtil : Component
{
    public const string GameObjName = "PelnoNativeUtil";

    // Cleared as the holder is destroyed.
    [LiveOnly]
    private static PelnoNativeUtil? _Instance;
    private static bool _applicationIsQuitting;

    private IJavaObject? m_AndroidObject;
    private IJavaObject? bitmap_util;

    public PelnoNativeUtil() => Init();

    /// <summary>Made on first use; null once it has been destroyed at quit.</summary>
    [LuaVisible]
    [LiveOnly]
    public static PelnoNativeUtil? Instance =>
        _applicationIsQuitting ? null : _Instance ??= new SceneObject(GameObjName).Add<PelnoNativeUtil>();

    private IJavaObject Activity => Java.ActivityThrough(LoadJavaClass);

    [LuaVisible]
    public void Init()
    {
        m_AndroidObject ??= LoadJavaClassHelper.getBaseNativeUtilClass();
        m_AndroidObject?.Call("init", Activity);
        bitmap_util = LoadJavaClassHelper.getBitmapUtilClass();
    }

    [LuaVisible]
    public IJavaObject? LoadJavaClass(string name) => Java.Load(name, name => Log.Error("Brenk not found " + name));

    /// <summary>Opens a web or store address. Links come from downloaded configs, so no other kind is opened.</summary>
    [LuaVisible]
    public void OpenUrl(string? url)
    {
        if (!ExternalLinks.TryOpen(url))
            Log.Error($"OpenUrl: \"{url}\" is not a web or store address.");
    }

    protected override void OnCreate() => ComponentSingletons.Claim(ref _Instance, this);

    protected override void OnDestroy()
    {
        _applicationIsQuitting |= _Instance == this;
        ComponentSingletons.Release(ref _Instance, this);
    }
}
