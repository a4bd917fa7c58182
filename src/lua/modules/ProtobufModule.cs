/*
 * Encodes and decodes protocol-buffer messages for scripts, and converts numbers to and from
 * zigzag and raw bits. Encode and Decode work field by field through Write and Read, and both pass
 * the field number and wire type through Check first. Nested messages are not interpreted: they
 * travel as the strings of wire type 2.
 */
using static Kelmor.Lua.LuaMemberKind;

namespace Kelmor.Lua;

/// <summary>
/// The modules "pb" and "protobuf.c": protocol-buffer messages without a schema, as arrays of
/// <c>{ number = 1, wire = 0, value = 150 }</c>. Wire type 2 holds a string, the others an integer.
/// </summary>
internal static class ProtobufModule
{
    /// <summary>
    /// 536870911, the largest number that leaves three bits for the wire type in a 32-bit key.
    /// </summary>
    private const int LargestNumber = (1 << 29) - 1;

    /// <summary>
    /// The values are the low three bits of a field's key. Check refuses the values that are not
    /// named here.
    /// </summary>
    private enum Wire
    {
        Varint = 0,
        Fixed64 = 1,
        Bytes = 2,
        Fixed32 = 5,
    }

    /// <summary>
    /// Zigzag keeps small negative numbers short as varints: 0, -1, 1 and -2 become 0, 1, 2 and 3.
    /// For -1, (value &lt;&lt; 1) is -2, and exclusive or with the sign bits, -1, gives 1.
    /// </summary>
    public static LuaMember[] Members() =>
    [
        new(StaticMethod, "encode", [new(typeof(LuaTable[]), "fields")], [new(typeof(byte[]))], Encode),
        new(StaticMethod, "decode", [new(typeof(byte[]), "message")], [new(typeof(LuaTable))], Decode),
        LuaMember.Function("to_zigzag", (long value) => (value << 1) ^ (value >> 63)),
        LuaMember.Function("from_zigzag", (long value) => (value >>> 1) ^ -(value & 1)),
        LuaMember.Function("float_to_bits", (float value) => BitConverter.SingleToUInt32Bits(value)),
        LuaMember.Function("bits_to_float", (uint value) => BitConverter.UInt32BitsToSingle(value)),
        LuaMember.Function("double_to_bits", (double value) => BitConverter.DoubleToInt64Bits(value)),
        LuaMember.Function("bits_to_double", (long value) => BitConverter.Int64BitsToDouble(value)),
    ];

    private static int Encode(LuaCall call)
    {
        using var message = new MemoryStream();
        using var writer = new BinaryWriter(message);
        foreach (var field in call.Get<LuaTable[]>(1))
        {
            using (field)
                Write(writer, field);
        }

        return call.Return(message.ToArray());
    }

    private static void Write(BinaryWriter writer, LuaTable field)
    {
        var (number, wire) = (field.Get<int>("number"), field.Get<Wire>("wire"));
        Check(number, wire);
        // Number 1 with wire type 0 gives the key 8, and with wire type 2 it gives 10. The number
        // is widened to long first because the largest one, shifted by three, overflows an int.
        writer.Write7BitEncodedInt64(((long)number << 3) | (long)wire);
        switch (wire)
        {
            case Wire.Varint:
                writer.Write7BitEncodedInt64(field.Get<long>("value"));
                break;
            case Wire.Fixed64:
                writer.Write(field.Get<long>("value"));
                break;
            case Wire.Fixed32:
                // Takes the signed and the unsigned 32-bit range, and throws an OverflowException
                // outside both. Decode reads the field as unsigned, so -1 comes back as
                // 4294967295.
                var value = field.Get<long>("value");
                writer.Write(value < 0 ? (uint)checked((int)value) : checked((uint)value));
                break;
            // Only Bytes is left here, since Check has refused undefined wire types.
            default:
                var bytes = field.Get<byte[]>("value") ?? throw new LuaException($"field {number} has no value");
                writer.Write7BitEncodedInt(bytes.Length);
                writer.Write(bytes);
                break;
        }
    }

    private static int Decode(LuaCall call)
    {
        using var reader = new BinaryReader(new MemoryStream(call.Get<byte[]>(1)));
        using var fields = call.Stack.State.NewTable();
        // Counts from 1, as Lua arrays do. An empty message gives an empty table.
        for (var count = 1; Remaining(reader) > 0; count++)
        {
            var key = reader.Read7BitEncodedInt64();
            var (number, wire) = (key >>> 3, (Wire)(key & 7));
            Check(number, wire);

            using var field = call.Stack.State.NewTable();
            field.RawSet("number", number);
            field.RawSet("wire", wire);
            field.RawSet("value", Read(reader, wire));
            fields.RawSet(count, field);
        }

        return call.Return(fields);
    }

    /// <summary>
    /// The length is compared with what remains before anything is read, because ReadBytes returns
    /// a shorter array at the end of the stream instead of failing. The comparison also ensures
    /// that the cast to int loses nothing.
    /// </summary>
    private static object Read(BinaryReader reader, Wire wire) => wire switch
    {
        Wire.Varint => reader.Read7BitEncodedInt64(),
        Wire.Fixed64 => reader.ReadInt64(),
        Wire.Fixed32 => reader.ReadUInt32(),
        _ => reader.Read7BitEncodedInt64() is >= 0 and var length && length <= Remaining(reader)
            ? reader.ReadBytes((int)length)
            : throw new EndOfStreamException("A field is longer than the message."),
    };

    private static long Remaining(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    /// <summary>
    /// Takes the number as a long, so that an oversized key from a decoded message is refused
    /// rather than truncated to a valid number.
    /// </summary>
    private static void Check(long number, Wire wire)
    {
        if (number is < 1 or > LargestNumber || !Enum.IsDefined(wire))
            throw new LuaException($"field number {number} with wire type {(int)wire} is not valid");
    }
}
