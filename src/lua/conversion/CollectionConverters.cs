namespace Kelmor.Lua;

/// <summary>Copies a Lua array into a host array or list. The other way, Lua gets the collection itself.</summary>
internal class SequenceConverter<T, TItem> : ObjectConverter<T>
    where T : class
{
    public static TItem[] ReadItems(LuaStack stack, int index)
    {
        stack.Reserve(1);
        var items = new TItem[(int)stack.LengthAt(index)];
        for (var i = 0; i < items.Length; i++)
        {
            stack.PushItem(index, i + 1);
            items[i] = stack.Read<TItem>(stack.Top)!;
            stack.Pop();
        }

        return items;
    }

    public override Fit Rate(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Table)
            return base.Rate(stack, index);

        stack.Reserve(2);
        var length = (int)stack.LengthAt(index);
        var fit = length == 0 && HasEntries(stack, index) ? Fit.None : Fit.Close;
        for (var i = 1; i <= length && fit != Fit.None; i++)
        {
            stack.PushItem(index, i);
            var isHole = typeof(TItem) == typeof(object) && stack.IsNil(-1);
            fit = isHole ? fit : (Fit)Math.Min((int)fit, (int)Converter<TItem>.Instance.Rate(stack, stack.Top));
            stack.Pop();
        }

        return fit;
    }

    public override T Read(LuaStack stack, int index) =>
        stack.TypeAt(index) != LuaType.Table ? base.Read(stack, index)
        : typeof(T).IsArray ? (T)(object)ReadItems(stack, index)
        : (T)(object)new List<TItem>(ReadItems(stack, index));

    /// <summary>What is declared as a list stays one, even when a byte array stands behind it.</summary>
    public override void Push(LuaStack stack, T value) => stack.State.Objects.Push(stack, value);

    private static bool HasEntries(LuaStack stack, int index)
    {
        if (!stack.PushNil().Next(index))
            return false;

        stack.Pop(2);
        return true;
    }
}

/// <summary>Copies a Lua table into a host dictionary. The other way, Lua gets the dictionary itself.</summary>
internal sealed class MapConverter<T, TKey, TValue> : ObjectConverter<T>
    where T : class
    where TKey : notnull
{
    public static List<KeyValuePair<TKey, TValue>> ReadPairs(LuaStack stack, int index)
    {
        stack.Reserve(2);
        List<KeyValuePair<TKey, TValue>> pairs = [];
        for (stack.PushNil(); stack.Next(index); stack.Pop())
        {
            var key = Converter<TKey>.Instance.Read(stack, stack.Top - 1);
            pairs.Add(new(key, Converter<TValue>.Instance.Read(stack, stack.Top)));
        }

        return pairs;
    }

    public override Fit Rate(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Table)
            return base.Rate(stack, index);

        stack.Reserve(2);
        var fit = Fit.Good;
        for (stack.PushNil(); stack.Next(index); stack.Pop())
        {
            var key = Converter<TKey>.Instance.Rate(stack, stack.Top - 1);
            var value = Converter<TValue>.Instance.Rate(stack, stack.Top);
            fit = (Fit)Math.Min((int)fit, Math.Min((int)key, (int)value));
        }

        return fit;
    }

    public override T Read(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Table
            ? (T)(object)new Dictionary<TKey, TValue>(ReadPairs(stack, index))
            : base.Read(stack, index);
}
