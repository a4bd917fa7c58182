namespace Kelmor.Lua;

/// <summary>A Lua function that the host holds. Its errors arrive as <see cref="LuaException"/>.</summary>
public sealed partial class LuaFunction : LuaReference
{
    internal LuaFunction(LuaStack stack, int index)
        : base(stack, index)
    {
    }

    /// <summary>Calls with the array's elements (one nil for a null array) and gives the first result.</summary>
    public object? Apply(object?[]? arguments)
    {
        using var frame = Begin();
        return frame.Apply(arguments);
    }

    private LuaFrame Begin() => State.Enter(Id);
}
