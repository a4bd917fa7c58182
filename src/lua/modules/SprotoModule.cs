namespace Kelmor.Lua;

/// <summary>
/// The module "sproto.core": zero-packing. Each group of eight bytes becomes a mask and its non-zero bytes; the mask
/// 0xFF instead begins a run of groups that are copied whole, and is followed by their number less one.
/// </summary>
internal static class SprotoModule
{
    private const int Group = 8;
    private const byte Run = 0xFF;

    // Inside a run, a group with this many non-zero bytes is no longer copied than packed.
    private const int DenseEnough = 6;

    public static LuaMember[] Members() =>
    [
        LuaMember.Function<byte[], byte[]>("pack", Pack),
        LuaMember.Function<byte[], byte[]>("unpack", Unpack),
    ];

    private static byte[] Pack(byte[] data)
    {
        Array.Resize(ref data, (data.Length + Group - 1) / Group * Group);
        List<byte> packed = [];
        int? runCounter = null;
        foreach (var group in data.Chunk(Group))
        {
            var mask = group.Select((value, i) => value == 0 ? 0 : 1 << i).Sum();
            if (runCounter is { } counter && packed[counter] < byte.MaxValue && int.PopCount(mask) >= DenseEnough)
            {
                packed[counter]++;
                packed.AddRange(group);
            }
            else if (mask == Run)
            {
                runCounter = packed.Count + 1;
                packed.AddRange([Run, 0, .. group]);
            }
            else
            {
                runCounter = null;
                packed.AddRange([(byte)mask, .. group.Where(value => value != 0)]);
            }
        }

        return [.. packed];
    }

    /// <summary>The result keeps the zeros that filled the last group.</summary>
    private static byte[] Unpack(byte[] packed)
    {
        List<byte> data = [];
        var position = 0;
        while (position < packed.Length)
        {
            var mask = Next();
            var length = mask == Run ? (Next() + 1) * Group : Group;
            for (var i = 0; i < length; i++)
                data.Add((mask & (1 << (i % Group))) == 0 ? (byte)0 : Next());
        }

        return [.. data];

        byte Next() =>
            position < packed.Length ? packed[position++] : throw new EndOfStreamException("The data is cut off.");
    }
}
