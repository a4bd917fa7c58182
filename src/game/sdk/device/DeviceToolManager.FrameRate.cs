// A window of one minute in which frames are counted.
public sealed partial class DeviceToolManager
{
    private const int countFpsCostTime = 60;
    private const int PauseBetweenWindows = 300;
    private const int ToleratedShortfall = 5;

    private bool isCanCountFps;
    private double lastCountFpsTimeStamp;
    private int frameCount;

    public float currentFPS { get; private set; }

    /// <summary>Opens a window, unless the last one ended less than five minutes ago.</summary>
    public void StartCountFPS()
    {
        if (Time.RealNow - lastCountFpsTimeStamp >= PauseBetweenWindows)
            (frameCount, lastCountFpsTimeStamp, isCanCountFps) = (0, Time.RealNow, true);
    }

    public void EndCountFPS() => (frameCount, isCanCountFps) = (0, false);

    protected override void OnUpdate()
    {
        if (!isCanCountFps)
            return;

        frameCount++;
        if (Time.RealNow - lastCountFpsTimeStamp < countFpsCostTime)
            return;

        currentFPS = frameCount / countFpsCostTime;
        lastCountFpsTimeStamp = Time.RealNow;
        EndCountFPS();
        if (currentFPS < Player.TargetFrameRate - ToleratedShortfall)
        {
            SetGameQuality(QualityLevel > DeviceQuality.FAST ? QualityLevel - 1 : DeviceQuality.FAST);
            SetShadowStatus(currentShadowState);
        }
    }
}
