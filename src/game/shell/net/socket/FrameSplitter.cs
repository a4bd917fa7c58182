using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kelmor.Game;

/// <summary>The socket's framing: a 16-bit little-endian length, then that many bytes.</summary>
public sealed class FrameSplitter
{
    private const int Prefix = sizeof(ushort);

    private readonly List<byte> pending = [];

    public static byte[] Frame(ReadOnlySpan<byte> message)
    {
        if (message.Length > ushort.MaxValue)
            throw new ArgumentException($"A message holds at most {ushort.MaxValue} bytes, not {message.Length}.");

        byte[] frame = [0, 0, .. message];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)message.Length);
        return frame;
    }

    /// <summary>Delivers each payload that these bytes complete, and keeps the rest.</summary>
    public void Receive(ReadOnlySpan<byte> bytes, Action<byte[]> deliver)
    {
        pending.AddRange(bytes);
        var rest = CollectionsMarshal.AsSpan(pending);
        while (rest.Length > Prefix && Prefix + BinaryPrimitives.ReadUInt16LittleEndian(rest) is var end
            && end <= rest.Length)
        {
            deliver(rest[Prefix..end].ToArray());
            rest = rest[end..];
        }

        pending.RemoveRange(0, pending.Count - rest.Length);
    }
}
