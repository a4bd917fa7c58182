/*
 * Lua entry points that look up managers in AppFacade by type and name on each call, keeping
 * nothing, so a script must be ready for null. The two callback methods pass their data unchanged
 * to CallOnce and also log it, which needs data that is not null.
 */
namespace Morvane;

/// <summary>Hands the scripts the framework's managers, and calls their callbacks with raw data.</summary>
public static class LuaHelper
{
    /// <summary>One of the game's own classes, by its full name.</summary>
    [LuaVisible]
    public static Type? GetType(string classname) => typeof(LuaHelper).Assembly.GetType(classname);

    [LuaVisible]
    public static PanelManager? GetPanelManager() => AppFacade.Instance.GetManager<PanelManager>(ManagerName.Panel);

    [LuaVisible]
    public static ResourceManager? GetResManager() =>
        AppFacade.Instance.GetManager<ResourceManager>(ManagerName.Resource);

    [LuaVisible]
    public static NetworkManager? GetNetManager() => AppFacade.Instance.GetManager<NetworkManager>(ManagerName.Network);

    [LuaVisible]
    public static LuaGameManager? GetLuaGameManager() =>
        AppFacade.Instance.GetManager<LuaGameManager>(ManagerName.Game);

    [LuaVisible]
    public static void OnCallLuaFunc(byte[] data, LuaFunction? func)
    {
        // The call comes before the log line, so an exception that leaves CallOnce skips the
        // warning.
        func.CallOnce(data);
        Log.Warning("OnCallLuaFunc length:>>" + data.Length);
    }

    [LuaVisible]
    public static void OnJsonCallFunc(string data, LuaFunction? func)
    {
        Log.Warning($"OnJsonCallback data:>>{data} lenght:>>{data.Length}");
        func.CallOnce(data);
    }
}
