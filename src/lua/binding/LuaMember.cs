namespace Kelmor.Lua;

/// <summary>Reads a call's arguments, does the work, pushes the results and says how many they are.</summary>
public delegate int LuaBody(LuaCall call);

public enum LuaMemberKind
{
    Constructor,
    Method,
    StaticMethod,
    Getter,
    Setter,
    StaticGetter,
    StaticSetter,
    IndexGetter,
    IndexSetter,

    /// <summary>Named after its metamethod, such as "__add".</summary>
    Operator,
}

[Flags]
public enum LuaSlotTraits
{
    None = 0,
    Nilable = 1,
    Optional = 2,

    /// <summary>Takes all further arguments; the slot's type is that of one of them.</summary>
    Rest = 4,
}

/// <summary>A parameter or a result.</summary>
public readonly record struct LuaSlot(Type Type, string Name = "", LuaSlotTraits Traits = LuaSlotTraits.None)
{
    public bool Is(LuaSlotTraits any) => (Traits & any) != 0;
}

/// <summary>One overload or accessor. An instance member's first parameter is its object.</summary>
public sealed record LuaMember(LuaMemberKind Kind, string Name, LuaSlot[] Parameters, LuaSlot[] Results, LuaBody Body)
{
    private readonly int fewest = Parameters.Count(slot => !slot.Is(LuaSlotTraits.Optional | LuaSlotTraits.Rest));
    private readonly int most = Parameters.Any(slot => slot.Is(LuaSlotTraits.Rest)) ? int.MaxValue : Parameters.Length;

    private Converter[] Converters => field ??= [.. Parameters.Select(slot => Converter.For(slot.Type))];

    /// <summary>A function of the layer itself, whose body looks after its own arguments.</summary>
    internal static LuaMember Unchecked(LuaBody body) =>
        new(LuaMemberKind.StaticMethod, "", [new(typeof(object), "", LuaSlotTraits.Rest)], [], body);

    internal static LuaMember Function<T, TResult>(string name, Func<T, TResult> function) =>
        new(LuaMemberKind.StaticMethod, name, [new(typeof(T), "value")], [new(typeof(TResult))], call =>
            call.Return(function(call.Get<T>(1))));

    internal bool Takes(int count) => count >= fewest && count <= most;

    /// <summary>How well a call's arguments suit this overload; negative when they do not.</summary>
    internal int Rate(LuaStack stack, int count)
    {
        if (!Takes(count))
            return -1;

        var total = 0;
        for (var index = 1; index <= count; index++)
        {
            var fit = Rate(stack, index, Math.Min(index, Parameters.Length) - 1, count);
            if (fit == Fit.None)
                return -1;
            total += (int)fit;
        }

        // Between equals, the overload that needs neither defaults nor a rest wins.
        return (total * 2) + (count == most ? 1 : 0);
    }

    private Fit Rate(LuaStack stack, int index, int position, int count)
    {
        var slot = Parameters[position];
        if (stack.IsNil(index) && slot.Is(LuaSlotTraits.Nilable | LuaSlotTraits.Optional))
            return Fit.Good;

        var fit = Converters[position].Rate(stack, index);
        var mayBeArray = fit == Fit.None && slot.Is(LuaSlotTraits.Rest) && count == Parameters.Length;
        return mayBeArray ? Converter.For(slot.Type.MakeArrayType()).Rate(stack, index) : fit;
    }
}
