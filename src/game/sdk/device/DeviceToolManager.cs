using Kelmor.Game;

public enum DeviceQuality
{
    NONE = -1,
    FAST,
    LOW,
    NORMAL,
    MID,
    HIGTH,
    MAX,
}

/// <summary>Picks a quality tier for the device, and lowers it when a measured frame rate falls short.</summary>
public sealed partial class DeviceToolManager : Component
{
    private static readonly string[] LevelNames =
        ["QuillmerFast", "QuillmerLow", "QuillmerNormal", "QuillmerMid", "QuillmerHight"];

    private static DeviceToolManager? instance;

    private DeviceQuality defaultQuality = DeviceQuality.NONE;
    private int[] qualityLevelIdxs = [];
    private bool currentShadowState = true;
    private bool isInited;

    public static DeviceToolManager Instance =>
        instance != null ? instance : ComponentSingletons.FindOrMake<DeviceToolManager>(nameof(DeviceToolManager));

    public DeviceQuality QualityLevel { get; private set; } = DeviceQuality.MID;

    public void Init()
    {
        if (isInited)
            return;

        var device = Native.ReadHardware();
        Log.Info($"memoryNum: {device.Memory}, cpuCoreCount: {device.Cores}, processorType: {device.Processor}, "
            + $"currentResolution: {Screen.Width} x {Screen.Height}, graphicsDeviceType: {device.GraphicsApi}, "
            + $"graphicsMemorySize: {device.GraphicsMemory}");

        var engineLevels = Quality.Levels.Select(level => level.Name).ToList();
        qualityLevelIdxs = [.. LevelNames.Select(name => Math.Max(engineLevels.IndexOf(name), 0))];
        defaultQuality = TierOf(device);
        isInited = true;

        Log.Info($"current Quality:{defaultQuality}");
        SetGameQuality(defaultQuality);
        lastCountFpsTimeStamp = Time.RealNow;
        if (device.Model.Contains("samsung", StringComparison.Ordinal))
            Pointers.DragThreshold = 8;
    }

    /// <summary>The frame rate goes by the device's own tier, not by the one chosen here.</summary>
    public void SetGameQuality(DeviceQuality quality)
    {
        Init();
        if (quality is < DeviceQuality.FAST or > DeviceQuality.HIGTH)
        {
            // NONE and MAX bound the tiers; neither has an engine level of its own.
            Log.Error($"Unexpected device quality({quality}).Setup Quality failed.");
            return;
        }

        Quality.Level = qualityLevelIdxs[(int)quality];
        QualityLevel = quality;
        SetFrameRate();
    }

    public DeviceQuality GetQuality() => QualityLevel;

    public void SetShadowStatus(bool isShadow) => Quality.Shadows = currentShadowState = isShadow;

    public bool IsiPhoneX() => false;

    public bool IsNeedSpecialAdapte() => IsHasNotch();

    public bool IsHasNotch() => Screen.Height >= 2 * Screen.Width;

    public bool IsLowEndQualityLevel(DeviceQuality q) => q < DeviceQuality.NORMAL;

    protected override void OnCreate() => ComponentSingletons.ClaimOrLeave(ref instance, this);

    protected override void OnDestroy() => ComponentSingletons.Release(ref instance, this);

    private void SetFrameRate()
    {
        switch (defaultQuality)
        {
            case DeviceQuality.FAST or DeviceQuality.LOW:
                Player.TargetFrameRate = 30;
                break;
            case DeviceQuality.NORMAL or DeviceQuality.MID or DeviceQuality.HIGTH:
                Player.TargetFrameRate = 60;
                break;
            default:
                Log.Error($"Unexpected default device quality({defaultQuality}).Setup FrameRate failed.");
                break;
        }
    }

    private static DeviceQuality TierOf(Hardware device) => device switch
    {
        { Memory: <= 1024 } or { GraphicsApi: GraphicsApi.OpenGLES2 } => DeviceQuality.FAST,
        { Memory: <= 3072 } or { GraphicsMemory: <= 256 } => DeviceQuality.LOW,
        { Cores: < 4 } => DeviceQuality.NORMAL,
        _ => DeviceQuality.MID,
    };
}
