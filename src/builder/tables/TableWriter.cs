/*
 * Serialises rows in memory: a 32-bit row count, then for each row a 16-bit length and its cells.
 * Integers take four bytes, texts a 16-bit length and their UTF-8 bytes. Column types are not
 * written, so a reader has to know them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kelmor.Builder;

/// <summary>Writes the big-endian table format that <see cref="TableTool.LocalBean"/> reads.</summary>
public static class TableWriter
{
    /// <summary>A text's length is a signed 16-bit number that counts itself.</summary>
    public const int MaxTextBytes = short.MaxValue - sizeof(short);

    /// <summary>The file of a table whose cells are integers and texts.</summary>
    public static byte[] Write(IReadOnlyCollection<object[]> rows)
    {
        var file = new MemoryStream();
        WriteInt(file, rows.Count);
        foreach (var row in rows)
        {
            // Unlike a text's length, a row's leaves out its own two bytes: [7, "ab"] gives 4 + (2
            // + 2) = 8.
            var length = row.Sum(cell => cell is string text ? SizeOf(text) : sizeof(int));
            // For a longer row the length stays at 32767, while its cells are still written in
            // full.
            WriteShort(file, (short)Math.Min(length, short.MaxValue));
            foreach (var cell in row)
            {
                if (cell is string text)
                {
                    // Checked, so that a text beyond MaxTextBytes throws instead of wrapping to a
                    // negative length.
                    WriteShort(file, checked((short)SizeOf(text)));
                    file.Write(Encoding.UTF8.GetBytes(text));
                }
                else
                {
                    // Unboxing accepts only a boxed int; a boxed short or long would throw.
                    WriteInt(file, (int)cell);
                }
            }
        }

        return file.ToArray();
    }

    private static int SizeOf(string text) => sizeof(short) + Encoding.UTF8.GetByteCount(text);

    private static void WriteShort(Stream file, short value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(short)];
        BinaryPrimitives.WriteInt16BigEndian(bytes, value);
        file.Write(bytes);
    }

    private static void WriteInt(Stream file, int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        file.Write(bytes);
    }
}
