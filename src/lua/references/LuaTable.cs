namespace Kelmor.Lua;

/// <summary>A Lua table that the host holds. Tables and functions read from it are new references.</summary>
public sealed class LuaTable : LuaReference
{
    internal LuaTable(LuaStack stack, int index)
        : base(stack, index)
    {
    }

    /// <summary>The length of the array part.</summary>
    public int Length
    {
        get
        {
            using var frame = State.Enter(Id);
            return (int)frame.Stack.LengthAt(-1);
        }
    }

    /// <summary>Reads and writes as a script would, with metamethods.</summary>
    public object? this[object key]
    {
        get => Get<object>(key);
        set => Store(State.Helpers.Set, key, value);
    }

    public T? Get<T>(object key)
    {
        using var frame = State.Enter();
        PushField(frame, key);
        return frame.Stack.Read<T>(frame.Stack.Top);
    }

    /// <summary>The function under that name; null when the field holds anything else.</summary>
    public LuaFunction? GetFunction(string name)
    {
        using var frame = State.Enter();
        return PushField(frame, name) == LuaType.Function ? new(frame.Stack, -1) : null;
    }

    public void RawSet<TKey, TValue>(TKey key, TValue value) => Store(State.Helpers.RawSet, key, value);

    /// <summary>Calls <c>table:name()</c>; false when the field is not a function.</summary>
    public bool CallMethod(string name) => CallMethod<object?>(name, null, 0);

    /// <summary>Calls <c>table:name(argument)</c>; false when the field is not a function.</summary>
    public bool CallMethod<T>(string name, T argument) => CallMethod(name, argument, 1);

    /// <summary>The values under the keys 1 to <see cref="Length"/>.</summary>
    public object?[] ToArray()
    {
        using var frame = State.Enter(Id);
        return SequenceConverter<object?[], object?>.ReadItems(frame.Stack, frame.Stack.Top);
    }

    /// <summary>A snapshot of every entry, in Lua's order.</summary>
    public List<KeyValuePair<object, object?>> Pairs()
    {
        using var frame = State.Enter(Id);
        return MapConverter<Dictionary<object, object?>, object, object?>.ReadPairs(frame.Stack, frame.Stack.Top);
    }

    private bool CallMethod<T>(string name, T argument, int count)
    {
        using var frame = State.Enter();
        if (PushField(frame, name) != LuaType.Function)
            return false;

        frame.Stack.PushRegistered(Id);
        if (count > 0)
            frame.Stack.Push(argument);
        frame.Call(1 + count);
        return true;
    }

    private LuaType PushField(LuaFrame frame, object key)
    {
        frame.Stack.PushRegistered(State.Helpers.Get).PushRegistered(Id).Push(key);
        frame.Call(2, 1);
        return frame.Stack.TypeAt(-1);
    }

    private void Store<TKey, TValue>(int helper, TKey key, TValue value)
    {
        using var frame = State.Enter(helper);
        frame.Stack.PushRegistered(Id).Push(key).Push(value);
        frame.Call(3);
    }
}
