/*
 * Reads a PNG file in two stages. The constructor walks the chunks, verifies their checksums and
 * keeps the header, palette, transparency and still compressed pixels. ReadPicture then checks the
 * stated size, inflates the pixels and runs one pass, or seven for an interlaced picture; each
 * pass undoes the line filters and converts samples to pixels. Faults found in the file surface as
 * InvalidDataException.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kelmor.Engine;

/// <summary>Takes one PNG file apart: its chunks on construction, its pixels on request.</summary>
internal sealed class PngReader
{
    private const int Grey = 0, Rgb = 2, Indexed = 3, GreyAlpha = 4, Rgba = 6;

    // Deflate packs no better than this, so a header that promises more is lying.
    private const int BestCompression = 1032;

    private static readonly (int X, int Y, int StepX, int StepY)[] InterlacedPasses =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// A file may split its pixels over several IDAT chunks, which are joined here into one zlib
    /// stream.
    /// </summary>
    private readonly MemoryStream packed = new();
    private readonly byte[] header = [], palette = [], transparency = [];

    public PngReader(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Png.Signature))
            throw new InvalidDataException("Not a PNG picture.");

        for (file = file[Png.Signature.Length..]; ;)
        {
            // Length, type and checksum take 12 bytes even without data. Reading the length as
            // unsigned rejects values that would be negative in the signed read below.
            if (file.Length < 12 || ReadUInt32BigEndian(file) > file.Length - 12)
                throw Damaged("it is cut short");

            // The type stays in front of the data because the checksum covers both. A 13-byte
            // header makes a chunk of 17 bytes, and its checksum starts at byte 21.
            var chunk = file.Slice(4, 4 + ReadInt32BigEndian(file));
            file = file[(4 + chunk.Length)..];
            if (Png.Crc(chunk) != ReadUInt32BigEndian(file))
                throw Damaged("a checksum is wrong");
            file = file[4..];

            // Bytes after the end chunk are ignored. Chunks of other types are skipped, though
            // their checksums still have to match.
            if (chunk.StartsWith("IEND"u8))
                break;
            if (chunk.StartsWith("IDAT"u8))
                packed.Write(chunk[4..]);
            else if (chunk.StartsWith("IHDR"u8))
                header = chunk[4..].ToArray();
            else if (chunk.StartsWith("PLTE"u8))
                palette = chunk[4..].ToArray();
            else if (chunk.StartsWith("tRNS"u8))
                transparency = chunk[4..].ToArray();
        }

        if (header.Length != 13)
            throw Damaged("it has no header");
    }

    private int Depth => header[8];

    private int ColorType => header[9];

    /// <summary>
    /// The switch yields the number of channels and also rejects unsupported pairs of type and
    /// depth. Size evaluates it before a picture is allocated, so later code meets only valid
    /// pairs.
    /// </summary>
    private int BitsPerPixel => Depth * (ColorType, Depth) switch
    {
        (Grey, 1 or 2 or 4 or 8 or 16) or (Indexed, 1 or 2 or 4 or 8) => 1,
        (GreyAlpha, 8 or 16) => 2,
        (Rgb, 8 or 16) => 3,
        (Rgba, 8 or 16) => 4,
        _ => throw Damaged($"there is no colour type {ColorType} of depth {Depth}"),
    };

    /// <summary>The bytes that the decoded picture takes, known before it is decoded.</summary>
    /// <exception cref="InvalidDataException">The header states a size that the picture cannot have.</exception>
    public long PixelBytes
    {
        get
        {
            var (width, height) = Size();
            return (long)width * height * Unsafe.SizeOf<Pixel>();
        }
    }

    public Texture ReadPicture()
    {
        var (width, height) = Size();
        var texture = new Texture(width, height);
        packed.Position = 0;
        using var lines = new ZLibStream(packed, CompressionMode.Decompress);
        try
        {
            // Without interlacing, a single pass with steps of 1 covers the picture.
            foreach (var pass in header[12] == 0 ? [(0, 0, 1, 1)] : InterlacedPasses)
                ReadPass(lines, texture, pass);
        }
        catch (IOException)
        {
            // ReadExactly reports a stream that ends early as an IOException. InvalidDataException
            // is not one, so the more exact messages from below pass through.
            throw Damaged("pixels are missing");
        }

        return texture;
    }

    private (int Width, int Height) Size()
    {
        var (width, height) = (ReadInt32BigEndian(header), ReadInt32BigEndian(header.AsSpan(4)));
        if (width is < 1 or > Texture.MaxSide || height is < 1 or > Texture.MaxSide)
            throw Damaged($"its size is {width}x{height}");
        // This runs before the texture is allocated, so a tiny file cannot claim a huge picture.
        // For example, 1000x1000 at 32 bits needs 4,000,000 bytes, hence at least 3876 packed
        // ones.
        if ((long)width * height * BitsPerPixel / 8 > packed.Length * BestCompression)
            throw Damaged("pixels are missing");
        return (width, height);
    }

    private void ReadPass(Stream lines, Texture texture, (int X, int Y, int StepX, int StepY) pass)
    {
        // Rounds up, and gives 0 when the pass starts right of the picture: from X 4 in steps of
        // 8, width 5 has one pixel and width 4 none. An empty pass has no lines in the stream, not
        // even filter bytes, so the loop must not read for it.
        var count = (texture.Width - pass.X + pass.StepX - 1) / pass.StepX;
        var pixels = texture.Edit();
        // Filters refer to the decoded line above, which counts as zeros at the start of each
        // pass. Swapping the two arrays after each line keeps it without copying.
        var (line, above) = (new byte[(count * BitsPerPixel + 7) / 8], new byte[(count * BitsPerPixel + 7) / 8]);
        for (var y = pass.Y; y < texture.Height && count > 0; y += pass.StepY)
        {
            var filter = lines.ReadByte();
            lines.ReadExactly(line);
            Unfilter(filter, line, above, Math.Max(BitsPerPixel / 8, 1));
            // Lines come from the top down, but the texture's rows count from the bottom.
            var first = (texture.Height - 1 - y) * texture.Width + pass.X;
            for (var i = 0; i < count; i++)
                pixels[first + i * pass.StepX] = PixelAt(line, i);
            (line, above) = (above, line);
        }
    }

    /// <summary>
    /// Works in place from left to right, so the bytes to the left are already decoded. The step is
    /// one whole pixel in bytes, or 1 where pixels are smaller than a byte. Sums wrap modulo 256.
    /// </summary>
    private static void Unfilter(int filter, byte[] line, byte[] above, int step)
    {
        for (var i = 0; i < line.Length && filter != 0; i++)
        {
            var (left, corner) = i < step ? (0, 0) : (line[i - step], above[i - step]);
            line[i] += (byte)(filter switch
            {
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => Paeth(left, above[i], corner),
                _ => throw Damaged($"there is no filter {filter}"),
            });
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - corner; ties go to left, then up. With 10, 20 and
    /// 12 the estimate is 18, so up wins. Another tie order would garble pictures.
    /// </summary>
    private static int Paeth(int left, int up, int corner)
    {
        var (toLeft, toUp, toCorner) =
            (Math.Abs(up - corner), Math.Abs(left - corner), Math.Abs(left + up - 2 * corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private Pixel PixelAt(byte[] line, int i)
    {
        return ColorType switch
        {
            Rgba => new(Level(4 * i), Level(4 * i + 1), Level(4 * i + 2), Level(4 * i + 3)),
            Rgb => new(Level(3 * i), Level(3 * i + 1), Level(3 * i + 2), KeyedAlpha(3)),
            GreyAlpha => new(Level(2 * i), Level(2 * i), Level(2 * i), Level(2 * i + 1)),
            Grey => new(Level(i), Level(i), Level(i), KeyedAlpha(1)),
            _ => FromPalette(Sample(line, i)),
        };

        // Stretches a sample to the full range of a byte: 2 at depth 2 becomes 2 * 255 / 3 = 170.
        byte Level(int index) =>
            Depth == 8 ? line[index] : (byte)(Sample(line, index) * 255 / ((1 << Depth) - 1));

        // Pictures without alpha may name one colour as transparent.
        byte KeyedAlpha(int channels)
        {
            // The key holds two bytes a channel at any depth. It is compared with raw samples,
            // since two 16-bit colours may become equal once reduced to 8 bits.
            var keyed = transparency.Length == 2 * channels;
            for (var c = 0; c < channels && keyed; c++)
                keyed = Sample(line, channels * i + c) == ReadUInt16BigEndian(transparency.AsSpan(2 * c));
            return keyed ? byte.MinValue : byte.MaxValue;
        }
    }

    /// <summary>
    /// Small samples are packed from the high bits down. At depth 2, index 5 lies in byte 1 and is
    /// shifted right by 8 - 2 - 2 = 4.
    /// </summary>
    private int Sample(byte[] line, int index) => Depth == 16
        ? ReadUInt16BigEndian(line.AsSpan(2 * index))
        : (line[index * Depth / 8] >> (8 - Depth - index * Depth % 8)) & ((1 << Depth) - 1);

    /// <summary>
    /// The transparency list may be shorter than the palette; entries beyond its end are opaque.
    /// </summary>
    private Pixel FromPalette(int entry) => 3 * entry + 2 < palette.Length
        ? new(palette[3 * entry], palette[3 * entry + 1], palette[3 * entry + 2],
            entry < transparency.Length ? transparency[entry] : byte.MaxValue)
        : throw Damaged("a colour is not in its palette");

    private static InvalidDataException Damaged(string cause) => new($"Damaged PNG picture: {cause}.");
}
