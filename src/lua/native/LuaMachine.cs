using static Kelmor.Lua.LuaApi;

namespace Kelmor.Lua;

/// <summary>The birth and death of a Lua state.</summary>
internal static class LuaMachine
{
    /// <summary>A state with its standard libraries, and an idle thread of it that the registry keeps alive.</summary>
    public static (nint Main, nint Workbench) Open()
    {
        var main = NativeHalf.NewState();
        luaL_openlibs(main);
        var workbench = lua_newthread(main);
        luaL_ref(main, Registry);
        return (main, workbench);
    }

    public static void Close(nint main) => NativeHalf.Close(main);
}
