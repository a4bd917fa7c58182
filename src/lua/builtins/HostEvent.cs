namespace Kelmor.Lua;

/// <summary>A host event in Lua: <c>object.Event:Add(fn)</c> and <c>:Remove(fn)</c>.</summary>
public abstract class HostEvent
{
    internal abstract int Change(LuaCall call, bool isAdded);
}

public sealed class HostEvent<T>(Action<T> add, Action<T> remove) : HostEvent
    where T : Delegate
{
    internal override int Change(LuaCall call, bool isAdded)
    {
        var handler = call.Get<T>(2);
        if (isAdded)
        {
            add(handler);
            return 0;
        }

        // The handler made for a removal only names the one to remove; the event never holds it.
        try
        {
            remove(handler);
        }
        finally
        {
            LuaFunction.Return(handler);
        }

        return 0;
    }
}
