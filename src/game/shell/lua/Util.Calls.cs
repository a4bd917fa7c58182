using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Morvane;

public static partial class Util
{
    [LiveOnly]
    private static LuaManager? Host => AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua);

    /// <summary>
    /// Calls a function of a global Lua table and gives its first result: null when there is no Lua host or no such
    /// function. A null array passes one nil. The script's errors reach the caller.
    /// </summary>
    [LuaVisible]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The road of the declared calls, and the scripts' own.")]
    public static object? CallMethod(string module, string func, object?[]? args) =>
        Host?.CallModuleFunction(module, func, args);

    /// <summary>The same for host code, with the arguments listed. Scripts pass theirs in a table.</summary>
    [OverloadResolutionPriority(-1)]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The road of the declared calls, and the scripts' own.")]
    public static object? CallMethod(string module, string func, params ReadOnlySpan<object?> args) =>
        CallMethod(module, func, args.ToArray());

    [LuaVisible]
    public static void CallLuaGC() => Host?.LuaGC();

    [LuaVisible]
    public static void ClearMemory()
    {
        GC.Collect();
        Resources.UnloadUnused();
        CallLuaGC();
    }
}
