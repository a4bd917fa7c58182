namespace Kelmor.Lua;

/// <summary>Text is UTF-8 in Lua. A number serves as its text, as it does in Lua's own library.</summary>
internal sealed class StringConverter : Converter<string>
{
    public override Fit Rate(LuaStack stack, int index) => stack.TypeAt(index) switch
    {
        LuaType.String => Fit.Exact,
        LuaType.Number => Fit.Coerced,
        _ => Fit.None,
    };

    public override string Read(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Number ? stack.Spell(stack.NumberAt(index)) : stack.TextAt(index);

    public override void Push(LuaStack stack, string value) => stack.PushText(value);
}

internal sealed class CharConverter : Converter<char>
{
    public override Fit Rate(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.String && stack.TextAt(index).Length == 1 ? Fit.Good : Fit.None;

    public override char Read(LuaStack stack, int index) => stack.TextAt(index)[0];

    public override void Push(LuaStack stack, char value) => stack.PushText([value]);
}

/// <summary>Bytes are a Lua string, byte for byte. An array of numbers is accepted too.</summary>
internal sealed class BytesConverter : SequenceConverter<byte[], byte>
{
    public override Fit Rate(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.String ? Fit.Close : base.Rate(stack, index);

    public override byte[] Read(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.String ? stack.BytesAt(index).ToArray() : base.Read(stack, index);

    public override void Push(LuaStack stack, byte[] value) => stack.PushBytes(value);
}
