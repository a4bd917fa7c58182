namespace Kelmor.Lua;

/// <summary>A Lua function that the host holds. Its errors arrive as <see cref="LuaException"/>.</summary>
public sealed partial class LuaFunction : LuaReference
{
    internal LuaFunction(LuaStack stack, int index)
        : base(stack, index)
    {
    }

    /// <summary>How many delegates have been made of this function and not given back.</summary>
    internal int Lent { get; set; }

    /// <summary>
    /// Gives back a delegate that was made of a Lua function. Once every delegate made of it has come back, the
    /// function is released; while any is still out, it stays.
    /// </summary>
    public static void Return(Delegate callback)
    {
        foreach (var part in Delegate.EnumerateInvocationList(callback))
        {
            if (part.Target is LuaFunction { Lent: > 0 } function && --function.Lent == 0)
                function.Dispose();
        }
    }

    /// <summary>Calls with the array's elements (one nil for a null array) and gives the first result.</summary>
    public object? Apply(object?[]? arguments)
    {
        using var frame = Begin();
        return frame.Apply(arguments);
    }

    private LuaFrame Begin() => State.Enter(Id);
}
