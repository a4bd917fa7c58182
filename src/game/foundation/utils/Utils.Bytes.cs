/*
 * Turns text and numbers into raw bytes and back. Whole arrays go through BytesOf and ItemsOf,
 * which reinterpret memory instead of converting item by item; the public methods hand out copies.
 * Single numbers are read through Take, which moves the caller's offset on, so successive calls
 * read successive fields.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zq;

// Everything here is little-endian, as is the memory of every machine that the game runs on.
public static partial class Utils
{
    /// <summary>The text's UTF-16 code units as they are, an unpaired surrogate included.</summary>
    [LuaVisible]
    public static byte[] StringToBytes(string str) => BytesOf(str.ToCharArray());

    /// <summary>
    /// Two bytes make one character, so an odd length throws.
    /// </summary>
    [LuaVisible]
    public static string BytesToString(byte[] bytes) => new(ItemsOf<char>(bytes));

    [LuaVisible]
    public static byte[] ToBytes(float[] values) => BytesOf(values);

    [LuaVisible]
    public static byte[] ToBytes(List<float> values) => BytesOf(values.ToArray());

    [LuaVisible]
    public static float[] FromBytes(byte[] bytes) => ItemsOf<float>(bytes).ToArray();

    /// <summary>
    /// The low byte comes first: 0x1234 gives 0x34, then 0x12.
    /// </summary>
    [LuaVisible]
    public static void ShortToBytes(short val, ref byte byte1, ref byte byte2) =>
        (byte1, byte2) = ((byte)val, (byte)(val >> 8));

    [LuaVisible]
    public static byte[] IntToBytes(int val) => BitConverter.GetBytes(val);

    [LuaVisible]
    public static int BytesToInt(byte[] bytes, ref int offset) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(bytes, ref offset, sizeof(int)));

    [LuaVisible]
    public static short BytesToShort(byte[] bytes, ref int offset) =>
        BinaryPrimitives.ReadInt16LittleEndian(Take(bytes, ref offset, sizeof(short)));

    /// <summary>
    /// Writes each byte as a decimal number: 65 becomes "65", not "A".
    /// </summary>
    [LuaVisible]
    public static string[] GetStringArray(byte[] bytes) => Array.ConvertAll(bytes, value => value.ToString());

    private static ReadOnlySpan<byte> Take(byte[] bytes, ref int offset, int count)
    {
        // Subtracting from the length keeps a huge offset from overflowing past the check. Of 8
        // bytes, a count of 4 allows offsets 0 to 4.
        if (offset < 0 || offset > bytes.Length - count)
            throw new IndexOutOfRangeException($"No {count} bytes at offset {offset} of {bytes.Length}.");

        // Moved only after the check, so a failed read leaves the caller's offset as it was.
        offset += count;
        return bytes.AsSpan(offset - count, count);
    }

    /// <summary>
    /// Reading items.Length makes a null array throw; a plain AsSpan() would turn it into an empty
    /// result.
    /// </summary>
    private static byte[] BytesOf<T>(T[] items)
        where T : unmanaged => MemoryMarshal.AsBytes(items.AsSpan(0, items.Length)).ToArray();

    /// <summary>
    /// The span is a view of the caller's array, not a copy, so callers copy it before returning.
    /// </summary>
    private static unsafe ReadOnlySpan<T> ItemsOf<T>(byte[] bytes)
        where T : unmanaged => bytes.Length % sizeof(T) == 0
            ? MemoryMarshal.Cast<byte, T>(bytes)
            : throw new ArgumentException($"The length {bytes.Length} is no multiple of {sizeof(T)}.", nameof(bytes));
}
