/*
 * Tells scripts about the build, the network, paths and file contents. The platform and build
 * flags and the two Check methods are constants, while the network properties ask ZqNetStatus on
 * each read. Paths are put together anew on each call from Player and AppConst. These members keep
 * no state, so they can be called in any order.
 */
using System.Security.Cryptography;
using System.Text;

namespace Morvane;

/// <summary>The framework's utilities: calls into Lua, paths, conversions, scene look-ups and build flags.</summary>
public static partial class Util
{
    /// <summary>
    /// Slot 0 takes the colour and slot 1 the text: "red" and "hi" give
    /// "&lt;color=red&gt;hi&lt;/color&gt;".
    /// </summary>
    public const string FormatColorStr = "<color={0}>{1}</color>";
    public const string FormatAssertStr = "[error] {0}";

    [LuaVisible] public static bool IsAndroidPlatform => true;

    [LuaVisible] public static bool IsIosPlatform => false;

    [LuaVisible] public static bool IsEditor => false;

    [LuaVisible] public static bool IsChinaRelease => false;

    [LuaVisible] public static bool IsDevelopmentBuild => false;

    [LuaVisible] public static bool IsMainLand => false;

    [LuaVisible] public static bool IsDebugVersion => false;

    [LuaVisible] public static bool NetAvailable => ZqNetStatus.IsNetAvailable;

    [LuaVisible] public static bool IsWifi => ZqNetStatus.IsWifi;

    /// <summary>The framework's own data folder, with a closing slash.</summary>
    [LuaVisible] public static string DataPath => $"{Player.DataFolder}/{AppConst.AppName.ToLowerInvariant()}/";

    [LuaVisible] public static bool CheckEnvironment() => true;

    [LuaVisible] public static int CheckRuntimeFile() => 0;

    /// <summary>Where the framework's bundles lie.</summary>
    [LuaVisible] public static string GetRelativePath() => DataPath;

    /// <summary>The address of the read-only content inside the app's package.</summary>
    [LuaVisible] public static string AppContentPath() => $"jar:file://{Player.AppFolder}!/assets/";

    [LuaVisible] public static string GetFileText(string path) => File.ReadAllText(path);

    /// <summary>
    /// Hashes the UTF-8 bytes and gives 32 lower-case hex digits, the same form as md5file.
    /// </summary>
    [LuaVisible]
    public static string md5(string source) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    [LuaVisible]
    public static string md5file(string file)
    {
        try
        {
            // Hashes from the stream, so a large file is not loaded into memory whole.
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception error)
        {
            // Callers see one exception type for a missing, locked or unreadable file; the cause
            // stays as the inner exception.
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }
}
