using static Kelmor.Lua.LuaApi;

namespace Kelmor.Lua;

/// <summary>The birth and death of a Lua state.</summary>
internal static class LuaMachine
{
    /// <summary>A state with its standard libraries, and an idle thread of it that the registry keeps alive.</summary>
    public static (nint Main, nint Workbench) Open()
    {
        SharedLibrary.Open(Library, "liblua5.1-0");
        var main = luaL_newstate();
        luaL_openlibs(main);
        var workbench = lua_newthread(main);
        luaL_ref(main, Registry);
        return (main, workbench);
    }

    public static void Close(nint main) => lua_close(main);
}
