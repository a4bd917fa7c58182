using System.Runtime.CompilerServices;

namespace Kelmor.Lua;

/// <summary>A host object crosses as a userdata that stands for it.</summary>
internal class ObjectConverter<T> : Converter<T>
    where T : class
{
    public override Fit Rate(LuaStack stack, int index) =>
        Userdata.BoxAt(stack, index) is not T value ? Fit.None : value.GetType() == typeof(T) ? Fit.Exact : Fit.Close;

    public override T Read(LuaStack stack, int index) => (T)Userdata.BoxAt(stack, index)!;

    public override void Push(LuaStack stack, T value)
    {
        // What an interface or a base class holds may be a text, a number or anything else with a form of its own.
        if (value.GetType() == typeof(T))
            stack.State.Objects.Push(stack, value);
        else
            For(value.GetType()).PushBoxed(stack, value);
    }
}

/// <summary>A struct crosses as a copy: in Lua's own memory, unless it holds references.</summary>
internal sealed class StructConverter<T> : Converter<T>
    where T : struct
{
    public override Fit Rate(LuaStack stack, int index) => Userdata.Holds<T>(stack, index) ? Fit.Exact : Fit.None;

    public override T Read(LuaStack stack, int index) => Userdata.ValueAt<T>(stack, index);

    public override void Push(LuaStack stack, T value)
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            stack.State.Objects.Push(stack, value);
        else
            Userdata.PushValue(stack, value);
    }
}

internal sealed class NullableConverter<T> : Converter<T?>
    where T : struct
{
    public override Fit Rate(LuaStack stack, int index) =>
        stack.IsNil(index) ? Fit.Close : Converter<T>.Instance.Rate(stack, index);

    public override T? Read(LuaStack stack, int index) =>
        stack.IsNil(index) ? null : Converter<T>.Instance.Read(stack, index);

    public override void Push(LuaStack stack, T? value) => stack.Push(value.GetValueOrDefault());
}

/// <summary>Scripts name a type by its class table.</summary>
internal sealed class TypeConverter : ObjectConverter<Type>
{
    public override Fit Rate(LuaStack stack, int index) => Find(stack, index) is null ? Fit.None : Fit.Exact;

    public override Type Read(LuaStack stack, int index) => Find(stack, index)!;

    private static Type? Find(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Table || !stack.PushMetatable(index))
            return Userdata.BoxAt(stack, index) as Type;

        stack.Push("hostType").GetField(-2);
        var type = Userdata.BoxAt(stack, -1) as Type;
        stack.Pop(2);
        return type;
    }
}
