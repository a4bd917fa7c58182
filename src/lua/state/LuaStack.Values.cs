using static Kelmor.Lua.LuaApi;

namespace Kelmor.Lua;

// Reading and pushing the plain values: none of these allocates, so none can raise.
internal readonly unsafe partial struct LuaStack
{
    public double NumberAt(int index) => lua_tonumber(thread, index);

    public bool BooleanAt(int index) => lua_toboolean(thread, index) != 0;

    /// <summary>The block of a full userdata, or the pointer of a light one; null for any other value.</summary>
    public void* UserdataAt(int index) => lua_touserdata(thread, index);

    /// <summary>What tells two tables, functions or userdata apart while they live.</summary>
    public nint AddressAt(int index) => lua_topointer(thread, index);

    /// <summary>A string's bytes, a userdata's size, or what <c>#</c> says of a table, without its metamethod.</summary>
    public nuint LengthAt(int index) => lua_objlen(thread, index);

    public LuaStack PushNil()
    {
        lua_pushnil(thread);
        return this;
    }

    public LuaStack PushNumber(double value)
    {
        lua_pushnumber(thread, value);
        return this;
    }

    public LuaStack PushBoolean(bool value)
    {
        lua_pushboolean(thread, value ? 1 : 0);
        return this;
    }

    public LuaStack PushPointer(nint value)
    {
        lua_pushlightuserdata(thread, value);
        return this;
    }

    public LuaStack PushGlobals() => PushCopy(Globals);

    /// <summary>Drops or pads the stack to <paramref name="top"/> values.</summary>
    public void SetTop(int top) => lua_settop(thread, top);

    public void Remove(int index) => lua_remove(thread, index);
}
