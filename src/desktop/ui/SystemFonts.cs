/*
 * Turns text into positioned glyphs and single glyphs into coverage bitmaps. Shape cuts a stretch
 * into runs of one font, chosen by FontLibrary, and ShapeRun appends each run's glyphs to the
 * caller's list; Draw later takes such a glyph's font and index and rasterises its outline. The
 * HarfBuzz buffer and the pixel array are reused from call to call, so calls must not overlap.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Kelmor.Desktop;

/// <summary>The machine's Noto fonts, shaped by HarfBuzz and drawn by Skia.</summary>
public sealed class SystemFonts : IFonts, IDisposable
{
    private readonly FontLibrary library = new(
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ]);

    private Buffer? buffer;
    private byte[] coverage = [];

    public void Shape(ReadOnlySpan<char> text, Range stretch, bool bold, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        // Looks for kana in the whole text and not just the stretch, so that a stretch of Han
        // characters alone still gets the regional forms of the text around it.
        var japanese = text.ContainsAnyInRange('\u3041', '\u30FA');
        // Value drops the from-end mark of an index, so the stretch must count from the start.
        // Font -1 means none yet, which makes even a leading mark go through Choose.
        var (start, index, font) = (stretch.Start.Value, stretch.Start.Value, -1);
        foreach (var rune in text[stretch].EnumerateRunes())
        {
            var next = font >= 0 && Clings(rune) ? font : library.Choose(rune.Value, bold, japanese);
            // Closes the run before the character that changes the font; at the very first one
            // there is nothing to close.
            if (next != font && index > start)
            {
                ShapeRun(text, start..index, font, rightToLeft, glyphs);
                start = index;
            }

            font = next;
            index += rune.Utf16SequenceLength;
        }

        if (index > start)
            ShapeRun(text, start..index, font, rightToLeft, glyphs);
    }

    public unsafe GlyphBitmap Draw(GlyphRequest request)
    {
        using var path = library[request.Glyph.Font]?.Outline(request.Glyph.Index, request.Size);
        if (path is null or { IsEmpty: true })
            return default;

        // The box is widened for shift and outline, then rounded outwards to whole pixels: x from
        // 1.2 to 7.6 with shift 0.5 and outline 1 becomes 0.7 to 9.1, so 0 to 10.
        var bounds = path.Bounds;
        bounds.Offset(request.Shift, 0);
        bounds.Inflate(request.Outline, request.Outline);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var length = box.Width * box.Height;
        if (length == 0)
            return default;
        // Grows to double the need, so that slightly larger glyphs do not allocate again.
        if (coverage.Length < length)
            coverage = new byte[2 * length];

        fixed (byte* pixels = coverage)
        {
            var format = new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8);
            using var surface = SKSurface.Create(format, (nint)pixels, box.Width);
            using var paint = new SKPaint { IsAntialias = true };
            // The array still holds the previous glyph's pixels.
            surface.Canvas.Clear();
            surface.Canvas.Translate(request.Shift - box.Left, -box.Top);
            surface.Canvas.DrawPath(path, paint);
            // A stroke is centred on the path, so twice the outline's width puts one width outside
            // the shape.
            if (request.Outline > 0)
            {
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * request.Outline, SKStrokeJoin.Round);
                surface.Canvas.DrawPath(path, paint);
            }
        }

        // The bitmap points into the shared array, so its pixels must be used before the next Draw
        // overwrites them.
        return new GlyphBitmap(box.Left, -box.Top, box.Width, box.Height, coverage.AsMemory(0, length));
    }

    public void Dispose()
    {
        buffer?.Dispose();
        library.Dispose();
    }

    // Marks and joiners must be shaped with the letter that they belong to.
    private static bool Clings(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>
    /// Appends the glyphs of one run in text order, measured in ems. A font that is not installed
    /// adds nothing.
    /// </summary>
    private void ShapeRun(ReadOnlySpan<char> text, Range run, int font, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        if (library[font] is not { } face)
            return;

        buffer ??= new Buffer();
        buffer.ClearContents();
        // Passing the whole text lets HarfBuzz see the neighbouring letters and makes clusters
        // count from the start of the text, not of the run.
        buffer.AddUtf16(text, run.Start.Value, run.End.Value - run.Start.Value);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // Fills in script and language; the direction stays, as it is already set.
        buffer.GuessSegmentProperties();
        face.Shaping.Shape(buffer);
        // HarfBuzz returns right-to-left glyphs in visual order, so this restores the order of the
        // text.
        if (rightToLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        float em = face.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var glyph = new Glyph(font, (int)infos[i].Codepoint);
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / em;
            glyphs.Add(new ShapedGlyph(glyph, (int)infos[i].Cluster, positions[i].XAdvance / em, offset));
        }
    }
}
