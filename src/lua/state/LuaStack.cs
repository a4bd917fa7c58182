using System.Text;
using static Kelmor.Lua.LuaApi;

namespace Kelmor.Lua;

/// <summary>The value stack of one Lua thread. Pushes return the stack, so that they chain.</summary>
internal readonly unsafe partial struct LuaStack(LuaState state, nint thread)
{
    public LuaState State => state;

    public nint L => thread;

    public int Top => lua_gettop(thread);

    public LuaType TypeAt(int index) => lua_type(thread, index);

    public bool IsNil(int index) => TypeAt(index) <= LuaType.Nil;

    public void Pop(int count = 1) => lua_settop(thread, -count - 1);

    /// <summary>Makes room beyond the twenty slots that Lua grants every call.</summary>
    public void Reserve(int slots)
    {
        const int Scratch = 12;
        if (lua_checkstack(thread, slots + Scratch) == 0)
            throw new LuaException($"{slots} values are too many for the Lua stack.");
    }

    public LuaStack Push<T>(T value)
    {
        if (value is null)
            lua_pushnil(thread);
        else
            Converter<T>.Instance.Push(this, value);
        return this;
    }

    public LuaStack PushCopy(int index)
    {
        lua_pushvalue(thread, index);
        return this;
    }

    /// <summary>Pushes a new table that holds the items from 1 upwards.</summary>
    public void PushSequence(System.Collections.IEnumerable items)
    {
        PushNewTable();
        var count = 0;
        foreach (var item in items)
        {
            Push(item);
            lua_rawseti(thread, -2, ++count);
        }
    }

    /// <summary>The bytes of a Lua string, valid while it stays on the stack.</summary>
    public ReadOnlySpan<byte> BytesAt(int index)
    {
        nuint length;
        var start = lua_tolstring(thread, index, &length);
        return new(start, checked((int)length));
    }

    public string TextAt(int index) => Encoding.UTF8.GetString(BytesAt(index));

    /// <summary>Converts the value at a positive index; nil gives null where the type has one.</summary>
    public T? Read<T>(int index)
    {
        var converter = Converter<T>.Instance;
        if (converter.Rate(this, index) != Fit.None)
            return converter.Read(this, index);

        return default(T) is null && IsNil(index) ? default : throw Mismatch(index, typeof(T));
    }

    /// <summary>The type of a value, as an error message would put it.</summary>
    public string Describe(int index) => TypeAt(index) switch
    {
        LuaType.None => "nil",
        LuaType.Userdata when Userdata.BoxAt(this, index) is { } value =>
            (state.IsDestroyed(value) ? "destroyed " : "") + state.Classes.Names.Of(value.GetType()),
        var type => type.ToString().ToLowerInvariant(),
    };

    private LuaException Mismatch(int index, Type wanted) =>
        new($"{state.Classes.Names.Of(wanted)} expected, got {Describe(index)}");
}
