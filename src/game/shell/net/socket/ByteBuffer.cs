using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Morvane;

/// <summary>
/// A binary message, made either for writing or, over given bytes, for reading. On the wire integers and counts are
/// little-endian and floats are big-endian.
/// </summary>
public class ByteBuffer
{
    private readonly MemoryStream stream;
    private bool closed;

    [LuaVisible]
    public ByteBuffer()
        : this(null)
    {
    }

    [LuaVisible]
    public ByteBuffer(byte[]? data)
    {
        stream = data is null ? new() : new(data, writable: false);
        if (data is null)
            Writer = new(stream);
        else
            Reader = new(stream);
    }

    private BinaryWriter Writer => !closed && field is not null ? field : throw NotOpenFor("writing");

    private BinaryReader Reader => !closed && field is not null ? field : throw NotOpenFor("reading");

    private int Remaining => (int)(stream.Length - stream.Position);

    [LuaVisible] public void WriteByte(byte v) => Writer.Write(v);

    [LuaVisible] public void WriteShort(ushort v) => Writer.Write(v);

    [LuaVisible] public void WriteInt(int v) => Writer.Write(v);

    [LuaVisible] public void WriteLong(long v) => Writer.Write(v);

    [LuaVisible] public void WriteFloat(float v) => WriteInt(ReverseEndianness(BitConverter.SingleToInt32Bits(v)));

    [LuaVisible] public void WriteDouble(double v) => WriteLong(ReverseEndianness(BitConverter.DoubleToInt64Bits(v)));

    [LuaVisible]
    public void WriteString(string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        if (bytes.Length > ushort.MaxValue)
            throw new ArgumentException($"A text holds at most {ushort.MaxValue} bytes, not {bytes.Length}.");

        WriteShort((ushort)bytes.Length);
        Writer.Write(bytes);
    }

    [LuaVisible]
    public void WriteBytes(byte[] v)
    {
        WriteInt(v.Length);
        Writer.Write(v);
    }

    [LuaVisible] public void WriteBuffer(byte[] v) => WriteBytes(v);

    [LuaVisible] public byte ReadByte() => Reader.ReadByte();

    [LuaVisible] public ushort ReadShort() => Reader.ReadUInt16();

    [LuaVisible] public int ReadInt() => Reader.ReadInt32();

    [LuaVisible] public long ReadLong() => Reader.ReadInt64();

    [LuaVisible] public float ReadFloat() => BitConverter.Int32BitsToSingle(ReverseEndianness(ReadInt()));

    [LuaVisible] public double ReadDouble() => BitConverter.Int64BitsToDouble(ReverseEndianness(ReadLong()));

    [LuaVisible]
    public string ReadString()
    {
        var count = ReadShort();
        return count <= Remaining ? Encoding.UTF8.GetString(Reader.ReadBytes(count)) : throw new EndOfStreamException();
    }

    /// <summary>A list, so that the scripts get an array object: a <c>byte[]</c> crosses as a string.</summary>
    [LuaVisible] public IList<byte> ReadBytes() => ReadBuffer();

    /// <summary>Gives what is left when the count promises more.</summary>
    [LuaVisible] public byte[] ReadBuffer() => Reader.ReadBytes(Math.Min(ReadInt(), Remaining));

    [LuaVisible]
    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    [LuaVisible] public void Flush() => Writer.Flush();

    /// <summary>Once closed, the buffer takes no further call, a second close included.</summary>
    [LuaVisible]
    public void Close()
    {
        if (closed)
            throw new InvalidOperationException("The buffer is closed.");

        closed = true;
        stream.Dispose();
    }

    private InvalidOperationException NotOpenFor(string use) =>
        new(closed ? "The buffer is closed." : $"The buffer is not open for {use}.");
}
