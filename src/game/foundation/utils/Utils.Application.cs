namespace Zq;

public static partial class Utils
{
    private const string GUIDKEY = "CURRENT_BUSINESSGUID_KEY_";
    private const string LastVersionKey = "LastAppVer";

    /// <summary>Whether this is the first launch of this version of the app, or of any.</summary>
    [LuaVisible(ReadOnly = true)]
    public static bool IsLaunchNewVersion { get; private set; }

    /// <summary>The stored version that the last check found: empty when there was none, null before a check.</summary>
    [LuaVisible(ReadOnly = true)]
    public static string? LastAppVersion { get; private set; }

    [LuaVisible]
    public static void CheckAppVersion()
    {
        LastAppVersion = SystemSafety.GetValue(LastVersionKey, "");
        if (LastAppVersion == Player.Version)
            return;

        IsLaunchNewVersion = true;
        SystemSafety.SetValue(LastVersionKey, Player.Version);
    }

    [LuaVisible]
    public static void KillApplication() => Player.Quit();

    [LuaVisible]
    public static string GetGuid() => Guid.NewGuid().ToString();

    /// <summary>The id of a request. A retry gets that of the last new request again, also after a restart.</summary>
    [LuaVisible]
    public static string GetGuid(bool retry)
    {
        if (retry)
            return UserDataManager.Instance.GetString(GUIDKEY) is { Length: > 0 } last ? last : GetGuid();

        var guid = GetGuid();
        UserDataManager.Instance.SetString(GUIDKEY, guid);
        return guid;
    }
}
