/*
 * Gathers the framework's names, folders and switches in one place. The constants are fixed at
 * build time, the get-only properties are worked out on each read, and the settable ones hold for
 * the process.
 */
using Kelmor.Game;

namespace Morvane;

/// <summary>The framework's build constants, and the few values that the scripts may change.</summary>
public static class AppConst
{
    public const bool DebugMode = false;
    public const bool ExampleMode = true;
    public const bool UpdateMode = false;
    public const bool LuaByteMode = false;
    public const bool LuaBundleMode = false;
    public const int TimerInterval = 1;
    public const int GameFrameRate = 60;

    /// <summary>
    /// Also the name of the scene object that Facade searches for as the managers' hub, so a change
    /// here must be made in the scene too.
    /// </summary>
    [LuaVisible] public const string AppName = "Morvane";
    [LuaVisible] public const string LuaTempDir = "Lua/";
    [LuaVisible] public const string AppPrefix = AppName + "_";
    [LuaVisible] public const string ExtName = ".bundle";
    [LuaVisible] public const string AssetDir = "StreamingAssets";

    [LuaVisible] public static string WebUrl => GameSettings.Current.Addresses.DevelopmentServer;

    [LuaVisible] public static string Platform => "Android";

    [LuaVisible] public static string FrameworkRoot => $"{Player.AppFolder}/{AppName}";

    [LuaVisible] public static string UserId { get; set; } = "";

    [LuaVisible] public static int SocketPort { get; set; }

    [LuaVisible] public static string SocketAddress { get; set; } = "";

    /// <summary>Whether scripts are read from <see cref="MyLuaDir"/> rather than the framework's data folder.</summary>
    [LuaVisible] public static bool UseMyLuaDir { get; set; } = true;

    [LuaVisible]
    public static string MyLuaDir
    {
        // Built on the first read and then kept, unless a script assigns another folder first or
        // later.
        get => field ??= $"{Player.DataFolder}/{Platform}/Lua{BundleUtils.CpuArmType}";
        set;
    }
}
