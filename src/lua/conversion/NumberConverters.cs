using System.Runtime.CompilerServices;

namespace Kelmor.Lua;

internal sealed class RealConverter<T> : Converter<T>
    where T : struct, INumberBase<T>
{
    public override Fit Rate(LuaStack stack, int index) =>
        stack.TypeAt(index) != LuaType.Number ? Fit.None : typeof(T) == typeof(double) ? Fit.Good : Fit.Fair;

    public override T Read(LuaStack stack, int index) => T.CreateTruncating(stack.NumberAt(index));

    public override void Push(LuaStack stack, T value) => stack.PushNumber(double.CreateTruncating(value));
}

/// <summary>Cuts fractions off, as Lua's own library does. What a Lua number cannot hold exactly is boxed.</summary>
internal sealed class IntegerConverter<T> : Converter<T>
    where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
{
    private const long LargestExact = 1L << 53;

    private static bool IsWide => Unsafe.SizeOf<T>() == sizeof(long);

    public override Fit Rate(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Number)
            return IsWide && Userdata.Holds<T>(stack, index) ? Fit.Exact : Fit.None;

        var number = stack.NumberAt(index);
        if (!(number >= double.CreateTruncating(T.MinValue) && number < double.CreateTruncating(T.MaxValue) + 1))
            return Fit.None;

        return !double.IsInteger(number) ? Fit.Coerced : typeof(T) == typeof(int) ? Fit.Exact : Fit.Close;
    }

    public override T Read(LuaStack stack, int index) =>
        IsWide && stack.TypeAt(index) != LuaType.Number
            ? Userdata.ValueAt<T>(stack, index)
            : T.CreateTruncating(stack.NumberAt(index));

    public override void Push(LuaStack stack, T value)
    {
        if (IsWide && long.CreateSaturating(value) is > LargestExact or < -LargestExact)
            Userdata.PushValue(stack, value);
        else
            stack.PushNumber(double.CreateTruncating(value));
    }
}

/// <summary>An enumeration's values are plain numbers in Lua.</summary>
internal sealed class EnumConverter<T> : Converter<T>
    where T : struct, Enum
{
    private static readonly bool IsInt32 = Enum.GetUnderlyingType(typeof(T)) == typeof(int);

    public override Fit Rate(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Number && double.IsInteger(stack.NumberAt(index)) ? Fit.Fair : Fit.None;

    public override T Read(LuaStack stack, int index) =>
        IsInt32
            ? Unsafe.BitCast<int, T>((int)stack.NumberAt(index))
            : (T)Enum.ToObject(typeof(T), (long)stack.NumberAt(index));

    public override void Push(LuaStack stack, T value) =>
        stack.PushNumber(IsInt32 ? Unsafe.BitCast<T, int>(value) : Convert.ToDouble(value));
}

/// <summary>Nil counts as false, as it does in a Lua condition.</summary>
internal sealed class BooleanConverter : Converter<bool>
{
    public override Fit Rate(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Boolean ? Fit.Exact : stack.IsNil(index) ? Fit.Coerced : Fit.None;

    public override bool Read(LuaStack stack, int index) => stack.BooleanAt(index);

    public override void Push(LuaStack stack, bool value) => stack.PushBoolean(value);
}
