/*
 * Checks the bytes that ByteBuffer writes and reads, the byte swaps of Converter, and how
 * FrameSplitter rebuilds messages from a cut stream. A buffer made without bytes only writes, one
 * made from bytes only reads, and Close ends either. The tests need no game or Lua state.
 */
using CsCheck;
using Kelmor.Game;
using Morvane;

namespace Kelmor.Tests.GameTests;

public class ByteBufferTests
{
    [Fact]
    public void Writes_and_reads_each_field_in_its_own_byte_order()
    {
        var written = new ByteBuffer();
        written.WriteShort(1);
        written.WriteInt(-2);
        written.WriteLong(3);
        written.WriteFloat(1);
        written.WriteDouble(-2);
        written.WriteString("aé");
        written.WriteBuffer([7]);

        // Integers are little endian, while float and double are big endian. The string's two-byte
        // length counts UTF-8 bytes, so "aé" is 0300 and then 61C3A9. WriteBuffer puts a four-byte
        // count first.
        Assert.Equal(
            "0100 FEFFFFFF 0300000000000000 3F800000 C000000000000000 030061C3A9 0100000007".Replace(" ", ""),
            Convert.ToHexString(written.ToBytes()));
        var read = new ByteBuffer(written.ToBytes());
        // Nothing in the bytes marks a field's type, so the reads must follow the order of the
        // writes.
        Assert.Equal([1, -2, 3], (long[])[read.ReadShort(), read.ReadInt(), read.ReadLong()]);
        Assert.Equal((1f, -2d, "aé"), (read.ReadFloat(), read.ReadDouble(), read.ReadString()));
        Assert.Equal([7], read.ReadBuffer());
    }

    [Fact]
    public void Counts_are_not_trusted()
    {
        // The count says 2,147,483,647 but one byte follows, and only that byte is returned. Four
        // FF bytes make the count -1, which is refused, and a string of two announced bytes with
        // one left hits the end of the stream.
        Assert.Equal([9], new ByteBuffer([0xFF, 0xFF, 0xFF, 0x7F, 9]).ReadBytes());
        Assert.Throws<ArgumentOutOfRangeException>(new ByteBuffer([0xFF, 0xFF, 0xFF, 0xFF]).ReadBytes);
        Assert.Throws<EndOfStreamException>(new ByteBuffer([2, 0, 65]).ReadString);

        var buffer = new ByteBuffer();
        // "é" takes two bytes in UTF-8, so 32,768 of them make 65,536, one more than a two-byte
        // length can hold. The buffer must stay empty, with no stray length written before the
        // refusal.
        Assert.Throws<ArgumentException>(() => buffer.WriteString(new('é', 32_768)));
        Assert.Empty(buffer.ToBytes());
    }

    [Fact]
    public void Works_in_one_mode_and_only_until_closed()
    {
        Assert.Throws<InvalidOperationException>(new ByteBuffer([1]).ToBytes);
        var buffer = new ByteBuffer();
        Assert.Throws<InvalidOperationException>(() => buffer.ReadInt());

        var reading = new ByteBuffer([1, 0, 0, 0]);
        buffer.Close();
        reading.Close();
        // A second Close fails like any other call. ThrowsAny also accepts exceptions derived from
        // InvalidOperationException, so the shared message is what is compared.
        Assert.All(
            (Action[])[buffer.Close, () => buffer.ToBytes(), buffer.Flush, () => buffer.WriteInt(1), reading.Close,
                () => reading.ReadInt()],
            call => Assert.Equal("The buffer is closed.", Assert.ThrowsAny<InvalidOperationException>(call).Message));
    }

    [Fact]
    public void The_converter_swaps_to_big_endian_and_leaves_little_endian()
    {
        byte[][] converted =
        [
            BitConverter.GetBytes(Converter.GetBigEndian((ushort)1)),
            BitConverter.GetBytes(Converter.GetBigEndian(-2)),
            BitConverter.GetBytes(Converter.GetBigEndian(3u)),
            BitConverter.GetBytes(Converter.GetBigEndian(4L)),
            BitConverter.GetBytes(Converter.GetBigEndian(1f)),
            BitConverter.GetBytes(Converter.GetBigEndian(-2d)),
            BitConverter.GetBytes(Converter.GetLittleEndian((ushort)1)),
            BitConverter.GetBytes(Converter.GetLittleEndian(-2)),
            BitConverter.GetBytes(Converter.GetLittleEndian(3u)),
            BitConverter.GetBytes(Converter.GetLittleEndian(-2d)),
        ];

        // GetBytes shows the bytes as they lie in memory, so on a little endian machine a swapped
        // 1 reads 0001 and an untouched one 0100.
        Assert.Equal(
            "0001 FFFFFFFE 00000003 0000000000000004 3F800000 C000000000000000 0100 FEFFFFFF 03000000 00000000000000C0",
            string.Join(' ', converted.Select(bytes => Convert.ToHexString(bytes))));
    }

    /// <summary>
    /// Generates up to 8 messages of 2 to 300 bytes, joins their frames and cuts them into reads of
    /// 1 to 400 bytes. One read may hold several frames or a piece of one, and the messages must
    /// still arrive whole and in order.
    /// </summary>
    [Fact]
    public void Frames_survive_however_the_stream_is_cut() =>
        Gen.Select(Gen.Byte.Array[2, 300].Array[0, 8], Gen.Int[1, 400]).Sample((messages, readSize) =>
        {
            // The splitter carries an unfinished frame from one Receive to the next, so each
            // sample needs a new one.
            var (splitter, delivered) = (new FrameSplitter(), new List<byte[]>());
            foreach (var read in messages.SelectMany(message => FrameSplitter.Frame(message)).Chunk(readSize))
                splitter.Receive(read, delivered.Add);

            Assert.Equal(messages, delivered);
        });
}
