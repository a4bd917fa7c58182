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
        // A function that an earlier one removed is released, and cannot be called any more.
        foreach (var function in list.ToArray().Where(list.Contains))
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
