namespace Kelmor.Lua;

/// <summary>One visit of the host to Lua. However it ends, disposing it leaves the stack as it was found.</summary>
internal readonly ref struct LuaFrame
{
    private readonly int handler;

    public LuaFrame(LuaStack stack, int errorHandler)
    {
        Stack = stack;
        handler = stack.PushRegistered(errorHandler).Top;
    }

    public LuaStack Stack { get; }

    /// <summary>Calls the function that lies below its arguments, and throws its error once Lua has unwound.</summary>
    public void Call(int arguments, int results = 0)
    {
        if (!Stack.TryCall(arguments, results, handler))
            throw Stack.State.ErrorFrom(Stack.TextAt(-1));
    }

    public T? Evaluate<T>(int arguments)
    {
        Call(arguments, 1);
        return Stack.Read<T>(Stack.Top);
    }

    /// <summary>Calls the function on top with the array's elements; a null array stands for one nil.</summary>
    public object? Apply(object?[]? arguments)
    {
        ReadOnlySpan<object?> values = arguments is null ? [null] : new ReadOnlySpan<object?>(arguments);
        Stack.Reserve(values.Length);
        foreach (var value in values)
            Stack.Push(value);
        return Evaluate<object>(values.Length);
    }

    public void Dispose()
    {
        Stack.SetTop(handler - 1);
        Stack.State.Leave();
    }
}
