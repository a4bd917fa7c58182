/*
 * Binds the host to the C library of Lua 5.1, with one import for each C function used. Values
 * pass through the stack of the thread given as l: a wrapper such as LuaStack pushes operands,
 * makes the call, then reads or pops what it left. Index -1 is the topmost value, while the large
 * negative constants address places outside the stack. Imports up to luaL_unref make the ordinary
 * transition to native code, since they may allocate or run Lua code; the later ones skip it.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Lua;

/// <summary>
/// The calls of Lua 5.1 that raise no error short of exhausted memory. An error would jump over managed frames, so
/// whatever can raise one is done by a Lua helper under <see cref="lua_pcall"/>. Only this folder and
/// <see cref="LuaStack"/> may call these; the build refuses them anywhere else.
/// </summary>
internal static unsafe partial class LuaApi
{
    public const string Library = "liblua5.1.so.0";
    public const int Registry = -10000;
    public const int Globals = -10002;
    /// <summary>
    /// Upvalue n lies at Globals - n, so the first is at -10002 - 1 = -10003. It has a meaning only
    /// inside a running C closure.
    /// </summary>
    public const int FirstUpvalue = -10003;

    [LibraryImport(Library)]
    public static partial void luaL_openlibs(nint l);

    /// <summary>
    /// Leaves the new thread on the stack of l. Threads are collected like other values, so
    /// LuaMachine.Open registers it before handing out the pointer.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint lua_newthread(nint l);

    [LibraryImport(Library)]
    public static partial int lua_checkstack(nint l, int slots);

    /// <summary>
    /// Turns a number into a string in its own slot, so reading a numeric key this way would
    /// confuse a following lua_next. Other values that are not strings give null and length 0.
    /// </summary>
    [LibraryImport(Library)]
    public static partial byte* lua_tolstring(nint l, int index, nuint* length);

    /// <summary>
    /// Lua copies the bytes, which lets PushText return its rented buffer straight afterwards.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void lua_pushlstring(nint l, byte* text, nuint length);

    [LibraryImport(Library)]
    public static partial void lua_pushcclosure(nint l, nint function, int upvalues);

    [LibraryImport(Library)]
    public static partial void lua_createtable(nint l, int items, int fields);

    [LibraryImport(Library)]
    public static partial void* lua_newuserdata(nint l, nuint size);

    /// <summary>Only for keys of our own: nil and NaN raise an error.</summary>
    [LibraryImport(Library)]
    public static partial void lua_rawset(nint l, int index);

    [LibraryImport(Library)]
    public static partial void lua_rawseti(nint l, int index, int key);

    [LibraryImport(Library)]
    public static partial int lua_next(nint l, int index);

    [LibraryImport(Library)]
    public static partial int lua_pcall(nint l, int arguments, int results, int handler);

    [LibraryImport(Library)]
    public static partial int luaL_loadbuffer(nint l, byte* source, nuint length, byte* name);

    [LibraryImport(Library)]
    public static partial int luaL_ref(nint l, int index);

    /// <summary>
    /// The freed number is handed out again by a later luaL_ref, so freeing it twice could drop
    /// another holder's value.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void luaL_unref(nint l, int index, int reference);

    // The rest neither allocate nor call back, so the runtime need not prepare for a collection around them.

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_gettop(nint l);

    /// <summary>
    /// A negative index names the value that becomes the new top: Pop(1) passes -2, which drops one
    /// value.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_settop(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushvalue(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_remove(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_xmove(nint from, nint to, int count);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial LuaType lua_type(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial double lua_tonumber(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_toboolean(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void* lua_touserdata(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial nint lua_topointer(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial nuint lua_objlen(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushnil(nint l);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushnumber(nint l, double value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushboolean(nint l, int value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushlightuserdata(nint l, nint value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_rawget(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_rawgeti(nint l, int index, int key);

    /// <summary>
    /// Returns 0 and pushes nothing when there is no metatable, so callers must pop only after a
    /// nonzero result.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_getmetatable(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_setmetatable(nint l, int index);
}
