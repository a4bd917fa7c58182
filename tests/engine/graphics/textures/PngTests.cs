/*
 * Tests Png against SkiaSharp and against broken input. Noise makes repeatable textures that are
 * encoded here and read by SkiaSharp, then encoded by SkiaSharp and read here. Small embedded
 * files cover further pixel formats, and the last test damages, cuts or splices a sound file and
 * expects InvalidDataException.
 */
using CsCheck;
using SkiaSharp;

namespace Kelmor.Tests.EngineTests;

public class PngTests
{
    [Fact]
    public void Another_decoder_reads_what_is_written_top_row_first_and_its_own_files_read_back()
    {
        var picture = Noise(37, 21);
        using var codec = SKCodec.Create(new MemoryStream(Png.Encode(picture)));
        // Unpremul keeps the colour bytes as stored; premultiplied alpha would round them, and
        // noise with low alpha could not be compared exactly.
        using var theirs = SKBitmap.Decode(codec, new SKImageInfo(37, 21, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Textures count rows from the bottom and SkiaSharp from the top, so row 20 of 21 here is
        // row 0 there.
        var (r, g, b, a) = picture[5, 20];
        Assert.Equal(new SKColor(r, g, b, a), theirs.GetPixel(5, 0));

        using var pixels = theirs.PeekPixels();
        foreach (var filter in Enum.GetValues<SKPngEncoderFilterFlags>())
        {
            using var file = pixels.Encode(new SKPngEncoderOptions(filter, zLibLevel: 6))!;
            Assert.Equal(picture.Pixels, Png.Decode(file.AsSpan()).Pixels);
        }
    }

    // Each is 3x3: a transparent top left corner, a white bottom row and black elsewhere.
    [Theory]
    [InlineData("palette", """
        iVBORw0KGgoAAAANSUhEUgAAAAMAAAADCAMAAABh9kWNAAAACVBMVEWAgIAAAAD///8+paC1AAAAAXRSTlMAQObYZgAAABJJREFU
        CNdjYGBkBCJGBiYmJgAAPQAMQB3G3AAAAABJRU5ErkJggg==
        """)]
    [InlineData("grey and alpha", """
        iVBORw0KGgoAAAANSUhEUgAAAAMAAAADCAQAAAD8IX00AAAAGUlEQVQI1wXBAQ0AAAjAINwMbvMLjjSCDTw8DQSC5n25vQAAAABJ
        RU5ErkJggg==
        """)]
    [InlineData("keyed colour", """
        iVBORw0KGgoAAAANSUhEUgAAAAMAAAADCAIAAADZSiLoAAAABnRSTlMAgACAAIDTzS+jAAAAFElEQVQI12NoaGhgQAOM////h7AA
        QhAEf4Q64n4AAAAASUVORK5CYII=
        """)]
    [InlineData("16 bits, interlaced", """
        iVBORw0KGgoAAAANSUhEUgAAAAMAAAADEAYAAAFxv1lqAAAAJUlEQVQI12NoaGhoaGhggIH//xn/QwEDKvj/nwkmzggTQVPCAAA1
        Sxbx6X7trgAAAABJRU5ErkJggg==
        """)]
    [InlineData("2 bits", """
        iVBORw0KGgoAAAANSUhEUgAAAAMAAAADAgMAAAArRl0sAAAACVBMVEWAgIAAAAD///8+paC1AAAAAXRSTlMAQObYZgAAAA5JREFU
        CNdjEGEIYVgBAAIOAREIPp7OAAAAAElFTkSuQmCC
        """)]
    public void Every_kind_of_file_reads(string kind, string file)
    {
        var picture = Png.Decode(Convert.FromBase64String(file));
        var seen = picture.Pixels.ToArray().Select(pixel => pixel switch
        {
            { A: 0 } => '.',
            (255, 255, 255, 255) => 'w',
            (0, 0, 0, 255) => 'b',
            _ => '?',
        });
        // Pixels come bottom row first, so .bb at the end is the top row with its transparent left
        // corner.
        Assert.Equal($"{kind}: wwwbbb.bb", $"{kind}: {string.Concat(seen)}");
    }

    [Fact]
    public void A_damaged_file_is_refused_with_one_kind_of_error()
    {
        var file = Png.Encode(Noise(8, 8));
        // A flip of 1 to 255 changes at least one bit and a cut drops at least the last byte, so
        // neither input equals the sound file.
        Gen.Select(Gen.Int[0, file.Length - 1], Gen.Byte[1, 255]).Sample((at, flipped) =>
        {
            byte[] damaged = [.. file];
            damaged[at] ^= flipped;
            Assert.Throws<InvalidDataException>(() => Png.Decode(damaged));
            Assert.Throws<InvalidDataException>(() => Png.Decode(file.AsSpan(0, at)));
        });

        // Sound chunks, but the header is that of a larger picture.
        const int headerEnd = 33;
        // The 33 bytes are the signature (8) and the header chunk (4 + 4 + 13 + 4), whose checksum
        // still holds. What is wrong is that the pixel data is that of an 8x8 picture.
        foreach (var side in new[] { 9, 2000 })
        {
            byte[] spliced = [.. Png.Encode(new(side, side))[..headerEnd], .. file[headerEnd..]];
            Assert.Throws<InvalidDataException>(() => Png.Decode(spliced));
        }
    }

    private static Texture Noise(int width, int height)
    {
        var picture = new Texture(width, height);
        // The fixed seed repeats the same pixels on each run, and AsBytes views them in place, so
        // the noise lands in the texture.
        new Random(1).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(picture.Edit()));
        return picture;
    }
}
