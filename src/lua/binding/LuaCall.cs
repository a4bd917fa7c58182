namespace Kelmor.Lua;

/// <summary>A script's call of a host member, as the member's binding sees it. Arguments count from 1.</summary>
public readonly struct LuaCall
{
    internal LuaCall(LuaStack stack, int count) => (Stack, Count) = (stack, count);

    public int Count { get; }

    internal LuaStack Stack { get; }

    /// <summary>False for an argument that is left out or nil.</summary>
    public bool Has(int index) => index <= Count && !Stack.IsNil(index);

    /// <summary>The object of an instance member.</summary>
    public T Self<T>()
        where T : class =>
        Userdata.BoxAt(Stack, 1) is T self && !Stack.State.IsDestroyed(self) ? self : throw new ArgumentMismatch();

    /// <summary>The struct of an instance member, in place.</summary>
    public ref T SelfValue<T>()
        where T : struct
    {
        if (!Userdata.Holds<T>(Stack, 1))
            throw new ArgumentMismatch();

        return ref Userdata.ValueAt<T>(Stack, 1);
    }

    /// <summary>An argument that may be neither nil nor destroyed.</summary>
    public T Get<T>(int index)
    {
        var value = Read<T>(index);
        var isDestroyed = !typeof(T).IsValueType && value is not null && Stack.State.IsDestroyed(value);
        return isDestroyed ? throw new ArgumentMismatch() : value;
    }

    public T? GetOrNull<T>(int index)
        where T : class =>
        Has(index) ? Read<T>(index) : null;

    /// <summary>The arguments from that index on. A lone array that cannot be an item stands for them all.</summary>
    public T[] Rest<T>(int first)
    {
        if (Count == first && Has(first))
        {
            var isItem = Converter<T>.Instance.Rate(Stack, first) != Fit.None;
            if (!isItem || Userdata.BoxAt(Stack, first) is T[])
                return Read<T[]>(first);
        }

        var items = Count < first ? [] : new T[Count - first + 1];
        for (var i = 0; i < items.Length; i++)
        {
            if (typeof(T).IsValueType || Has(first + i))
                items[i] = Read<T>(first + i);
        }

        return items;
    }

    /// <summary>Pushes one result and returns 1, so that a body returns the sum over its results.</summary>
    public int Return<T>(T value)
    {
        Stack.Push(value);
        return 1;
    }

    private T Read<T>(int index) =>
        Converter<T>.Instance.Rate(Stack, index) != Fit.None
            ? Converter<T>.Instance.Read(Stack, index)
            : throw new ArgumentMismatch();
}

/// <summary>Ends a call before its member runs. <see cref="HostFunction"/> knows enough to word the error.</summary>
internal sealed class ArgumentMismatch : Exception;
