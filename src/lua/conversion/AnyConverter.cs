namespace Kelmor.Lua;

/// <summary>For <see cref="object"/>: each Lua value takes its natural form, and every number is a double.</summary>
internal sealed class AnyConverter : ObjectConverter<object>
{
    private static readonly object True = true;
    private static readonly object False = false;

    public override Fit Rate(LuaStack stack, int index) => stack.IsNil(index) ? Fit.None : Fit.Loose;

    public override object Read(LuaStack stack, int index) => stack.TypeAt(index) switch
    {
        LuaType.Boolean => stack.BooleanAt(index) ? True : False,
        LuaType.Number => stack.NumberAt(index),
        LuaType.String => stack.TextAt(index),
        LuaType.Table => new LuaTable(stack, index),
        LuaType.Function => new LuaFunction(stack, index),
        _ => Userdata.BoxAt(stack, index) ?? new LuaReference(stack, index),
    };
}
