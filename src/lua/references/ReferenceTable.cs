using System.Collections.Concurrent;

namespace Kelmor.Lua;

/// <summary>The Lua values that the host holds, kept alive in the state's registry.</summary>
internal sealed class ReferenceTable(LuaState state)
{
    private readonly ConcurrentQueue<(int Id, nint Address)> abandoned = new();
    private readonly Dictionary<nint, WeakReference<LuaFunction>> callbacks = [];

    public int Count { get; private set; }

    public int Add(LuaStack stack, int index)
    {
        ReleaseAbandoned();
        Count++;
        return stack.PushCopy(index).Register();
    }

    public void Release(int id)
    {
        Count--;
        new LuaStack(state, state.Running).Unregister(id);
    }

    /// <summary>Called on the finalizer thread, which must not touch the state.</summary>
    public void Abandon(int id, nint address) => abandoned.Enqueue((id, address));

    public void ReleaseAbandoned()
    {
        while (abandoned.TryDequeue(out var reference))
        {
            Release(reference.Id);
            if (callbacks.TryGetValue(reference.Address, out var callback) && !callback.TryGetTarget(out _))
                callbacks.Remove(reference.Address);
        }
    }

    /// <summary>
    /// The one reference that all delegates of a function share, which is what makes them equal. It counts the
    /// delegates made of it, so that it is released once all of them have been given back.
    /// </summary>
    public LuaFunction CallbackAt(LuaStack stack, int index)
    {
        var address = stack.AddressAt(index);
        if (callbacks.TryGetValue(address, out var known) && known.TryGetTarget(out var shared) && !shared.IsReleased)
        {
            shared.Lent++;
            return shared;
        }

        var function = new LuaFunction(stack, index) { Lent = 1 };
        callbacks[address] = new(function);
        return function;
    }
}
