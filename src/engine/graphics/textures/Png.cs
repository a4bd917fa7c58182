/*
 * Turns textures into PNG files and back. Encoding first fetches a render texture's pixels into
 * memory, then writes the signature and three chunks: header, compressed pixels and end. Decoding
 * is left to PngReader, which checks files against the same signature and checksum.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>PNG files. Every colour type and depth is read; eight-bit RGBA is written.</summary>
public static class Png
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    internal static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    /// <exception cref="InvalidDataException">The bytes are no PNG file, or a damaged one.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file) => new PngReader(file).ReadPicture();

    [SuppressMessage(
        "Engine", "KEL001", Justification = "The class decides how the pixels are read, destroyed or not.")]
    public static byte[] Encode(Texture texture)
    {
        if (texture is RenderTexture drawn)
            texture = drawn.Read();

        // Bytes 0 to 7 take width and height. Then come depth 8, colour type 6 (RGBA), and zeros
        // for compression, filter method and no interlacing.
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], texture.Height);

        var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, [.. "IHDR"u8, .. header]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(texture)]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    internal static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        return ~crc;
    }

    private static byte[] Compress(Texture texture)
    {
        // Each byte is stored less the same channel of the pixel to its left, modulo 256: 10 after
        // 250 becomes 16.
        const byte differenceToTheLeft = 1;
        var packed = new MemoryStream();
        // The stream must be disposed before the bytes are taken, since that writes the last of
        // the packed data.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            var line = new byte[1 + texture.Width * 4];
            line[0] = differenceToTheLeft;
            // PNG starts with the top row and textures with the bottom one.
            for (var y = texture.Height - 1; y >= 0; y--)
            {
                var row = MemoryMarshal.AsBytes(texture.Pixels.Slice(y * texture.Width, texture.Width));
                for (var i = 0; i < row.Length; i++)
                    line[1 + i] = (byte)(row[i] - (i < 4 ? 0 : row[i - 4]));
                zlib.Write(line);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        Span<byte> number = stackalloc byte[4];
        // The length counts the data without the four bytes of the type, while the checksum covers
        // both.
        BinaryPrimitives.WriteInt32BigEndian(number, typeAndData.Length - 4);
        file.Write(number);
        file.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typeAndData));
        file.Write(number);
    }

    /// <summary>
    /// Gives the table entry of one byte by shifting out its eight bits, lowest first, so that Crc
    /// can take a whole byte at a time.
    /// </summary>
    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 0 ? crc >> 1 : 0xEDB88320 ^ (crc >> 1);
        return crc;
    }
}
