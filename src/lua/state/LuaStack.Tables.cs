using static Kelmor.Lua.LuaApi;

namespace Kelmor.Lua;

// Tables, metatables and the registry, all raw: no metamethod runs, so no script can raise an error through them.
internal readonly partial struct LuaStack
{
    /// <summary>Pushes <c>table[key]</c>.</summary>
    public LuaStack PushItem(int table, int key)
    {
        lua_rawgeti(thread, table, key);
        return this;
    }

    /// <summary>Pops a value into <c>table[key]</c>.</summary>
    public void SetItem(int table, int key) => lua_rawseti(thread, table, key);

    /// <summary>Replaces the key on top with <c>table[key]</c>.</summary>
    public LuaStack GetField(int table)
    {
        lua_rawget(thread, table);
        return this;
    }

    /// <summary>Pops a key and a value into the table. Only for keys of our own: nil and NaN raise an error.</summary>
    public void SetOwnField(int table) => lua_rawset(thread, table);

    /// <summary>Replaces the key on top with the next key and its value, or pops it at the end.</summary>
    public bool Next(int table) => lua_next(thread, table) != 0;

    /// <summary>Pushes the value's metatable, if it has one.</summary>
    public bool PushMetatable(int index) => lua_getmetatable(thread, index) != 0;

    /// <summary>Pops a table into the metatable of the value at <paramref name="index"/>.</summary>
    public void SetMetatable(int index) => lua_setmetatable(thread, index);

    public LuaStack PushRegistered(int reference)
    {
        lua_rawgeti(thread, Registry, reference);
        return this;
    }

    /// <summary>Pops the value on top into the registry and returns its reference.</summary>
    public int Register() => luaL_ref(thread, Registry);

    public void Unregister(int reference) => luaL_unref(thread, Registry, reference);
}
