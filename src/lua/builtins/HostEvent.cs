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
        // The handler made for a removal only names the one to remove; the event lets go of it, with the one removed.
        var handler = call.Get<T>(2);
        if (isAdded)
            add(handler);
        else
            remove(handler);
        return 0;
    }
}
