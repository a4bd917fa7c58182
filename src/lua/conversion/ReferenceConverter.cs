namespace Kelmor.Lua;

/// <summary>Hands the host a new reference of its own to a table or a function.</summary>
internal sealed class ReferenceConverter<T> : Converter<T>
    where T : LuaReference
{
    public override Fit Rate(LuaStack stack, int index) => stack.TypeAt(index) switch
    {
        LuaType.Table when typeof(T) != typeof(LuaFunction) => Fit.Exact,
        LuaType.Function when typeof(T) != typeof(LuaTable) => Fit.Exact,
        _ => Fit.None,
    };

    public override T Read(LuaStack stack, int index) => (T)Converter<object>.Instance.Read(stack, index);

    public override void Push(LuaStack stack, T value) =>
        stack.PushRegistered(
            value.State == stack.State ? value.Id : throw new LuaException($"{value} belongs to another Lua state."));
}
