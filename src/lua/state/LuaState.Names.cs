namespace Kelmor.Lua;

// Reaching values by dotted name. Every step is a raw read, so only what the scripts stored is found: never the
// host members behind a class table, and never a function that has since been replaced.
public sealed partial class LuaState
{
    /// <summary>A global variable.</summary>
    public object? this[string name]
    {
        get
        {
            using var frame = Enter(Helpers.Get);
            frame.Stack.PushGlobals().Push(name);
            return frame.Evaluate<object>(2);
        }

        set
        {
            using var frame = Enter(Helpers.Set);
            frame.Stack.PushGlobals().Push(name).Push(value);
            frame.Call(3);
        }
    }

    /// <summary>A new reference to the function of that name; null, and a warning, when there is none.</summary>
    public LuaFunction? GetFunction(string name)
    {
        using var frame = Enter();
        return Find(frame.Stack, null, name, LuaType.Function) ? new(frame.Stack, -1) : null;
    }

    /// <summary>A new reference to the table of that name; null, and a warning, when there is none.</summary>
    public LuaTable? GetTable(string name)
    {
        using var frame = Enter();
        return Find(frame.Stack, null, name, LuaType.Table) ? new(frame.Stack, -1) : null;
    }

    /// <summary>Calls as <see cref="LuaFunction.Apply"/> does; a missing function gives null and a warning.</summary>
    public object? CallFunction(string name, object?[]? arguments) => CallFunction(null, name, arguments);

    /// <summary>Calls "module.function" without building that name.</summary>
    public object? CallFunction(string? module, string function, object?[]? arguments)
    {
        using var frame = Enter();
        return Find(frame.Stack, module, function, LuaType.Function) ? frame.Apply(arguments) : null;
    }

    private bool Find(LuaStack stack, string? module, string name, LuaType wanted)
    {
        stack.PushGlobals();
        if ((module is null || Descend(stack, module)) && Descend(stack, name) && stack.TypeAt(-1) == wanted)
            return true;

        var kind = wanted == LuaType.Table ? "table" : "function";
        Warn($"Lua {kind} {(module is null ? name : $"{module}.{name}")} does not exist");
        return false;
    }

    /// <summary>Replaces the table on top by the value at the path below it.</summary>
    private static bool Descend(LuaStack stack, ReadOnlySpan<char> path)
    {
        foreach (var step in path.Split('.'))
        {
            if (stack.TypeAt(-1) != LuaType.Table)
                return false;

            stack.PushText(path[step]);
            stack.GetField(-2).Remove(-2);
        }

        return true;
    }
}
