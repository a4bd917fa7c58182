namespace Kelmor.Engine;

/// <summary>Turns placed glyphs into quads whose texels fall on whole pixels.</summary>
internal static class GlyphQuads
{
    // Small glyphs are drawn at several fractions of a pixel, or the gaps between letters would be uneven.
    private const float SmallSize = 32;
    private const float Fractions = 3;

    // Larger glyphs are magnified: they would fill the atlas for little gain.
    private const float LargestSize = 256;
    private const float ThickestOutline = LargestSize / 2;

    // Further out, a float no longer tells the fractions apart.
    private const float Farthest = 1 << 22;

    /// <param name="origin">The top left corner of the layout's box.</param>
    /// <param name="density">Pixels to a unit.</param>
    /// <param name="color">One colour for all glyphs, as for a shadow; null keeps their own.</param>
    public static void Add(
        List<UiQuad> quads, TextLayout layout, Vector2 origin, float density, float outline = 0, Color? color = null)
    {
        foreach (var glyph in layout.Glyphs)
        {
            var pixels = Math.Min(density, LargestSize / glyph.Size);
            var size = ToQuarter(glyph.Size * pixels);
            var pen = (origin + glyph.Position) * pixels;
            bool drawable = glyph.Size > 0 && size > 0 && pen.Length() < Farthest;
            if (!drawable)
                continue;

            var grown = outline > 0 ? ToQuarter(Math.Min(outline * pixels, ThickestOutline)) : 0;
            var x = size <= SmallSize ? MathF.Round(pen.X * Fractions) : MathF.Round(pen.X) * Fractions;
            var whole = MathF.Floor(x / Fractions);
            var shift = (x - whole * Fractions) / Fractions;
            var found = Fonts.Atlas.Find(new GlyphRequest(glyph.Glyph, size, shift, grown));
            if (found.Size == Vector2.Zero)
                continue;

            // A blank texel all round keeps the edges smooth when the text is scaled or turned.
            var span = found.Size + new Vector2(2);
            var corner = new Vector2(whole - 1, MathF.Round(pen.Y) + 1 - span.Y) + found.Bearing;
            var source = new Rect(found.Corner.X - 1, found.Corner.Y - 1 + span.Y, span.X, -span.Y);
            quads.Add(new UiQuad(new(corner / pixels, span / pixels), UiPaint.Glyph, source, color ?? glyph.Color));
        }
    }

    private static float ToQuarter(float pixels) => MathF.Round(pixels * 4) / 4;
}
