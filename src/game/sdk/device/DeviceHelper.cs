using Kelmor.Game;

namespace Zq;

public static class DeviceHelper
{
    private const long ShortVibration = 250;

    [LuaVisible]
    public static void Vibrate() =>
        LoadJavaClassHelper.getBaseNativeUtilClass().Call("startVibrator", Java.Activity, ShortVibration);

    [LuaVisible]
    public static bool IsArm64() => Environment.Is64BitProcess;
}
