namespace Kelmor.Engine;

/// <summary>Where glyphs come from: it shapes text in ems, and draws single glyphs at a size in pixels.</summary>
public interface IFonts
{
    /// <summary>
    /// Appends the glyphs of one stretch of <paramref name="text"/>, in reading order. The text around the stretch
    /// decides how its ends join.
    /// </summary>
    void Shape(ReadOnlySpan<char> text, Range stretch, bool bold, bool rightToLeft, List<ShapedGlyph> glyphs);

    /// <summary>The glyph's coverage, valid until the next call.</summary>
    GlyphBitmap Draw(GlyphRequest request);
}

/// <summary>One glyph of one font.</summary>
public readonly record struct Glyph(int Font, int Index);

/// <param name="Cluster">Index of the first character that the glyph stands for.</param>
public readonly record struct ShapedGlyph(Glyph Glyph, int Cluster, float Advance, Vector2 Offset);

/// <summary>A glyph at a size, shifted right by a fraction of a pixel and grown by an outline, all in pixels.</summary>
public readonly record struct GlyphRequest(Glyph Glyph, float Size, float Shift, float Outline);

/// <summary>A byte a pixel, top row first. Left and Top place it from the pen, with y up.</summary>
public readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, ReadOnlyMemory<byte> Coverage);
