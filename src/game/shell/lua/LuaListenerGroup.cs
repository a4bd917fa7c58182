/// <summary>Lua functions that are called together. The group releases those it removes.</summary>
public class LuaListenerGroup
{
    private readonly List<LuaFunction> list = [];

    public void Add(LuaFunction? luaFunc)
    {
        if (luaFunc is not null && !list.Contains(luaFunc))
            list.Add(luaFunc);
    }

    public void Remove(LuaFunction? luaFunc)
    {
        if (luaFunc is not null && list.IndexOf(luaFunc) is >= 0 and var index)
            RemoveAt(index);
    }

    public void Call(params object?[]? args)
    {
        // A function that an earlier one removes is still called, and let go once the call of the group ends.
        using var raise = HeldCallbacks.Raising();
        foreach (var function in list.ToArray())
            function.Apply(args);
    }

    public void Clear()
    {
        while (list.Count > 0)
            RemoveAt(list.Count - 1);
    }

    private void RemoveAt(int index)
    {
        HeldCallbacks.Release(list[index]);
        list.RemoveAt(index);
    }
}
