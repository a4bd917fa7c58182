namespace Kelmor.Tests.EngineTests;

/// <summary>Blank fonts that count their work, and draw a glyph as a square of its character's low byte.</summary>
internal sealed class RecordingFonts : IFonts
{
    private readonly BlankFonts blank = new();

    public int Shapings { get; private set; }

    /// <summary>Each drawn line from left to right, read back from the draw list and the atlas.</summary>
    public static string ReadScreen(string alphabet) => string.Join('|', Canvases.DrawList.Vertices.ToArray().Chunk(4)
        .Where(quad => quad[0].Paint.X == (int)UiPaint.Glyph)
        .GroupBy(quad => quad[0].Position.Y)
        .Select(line => string.Concat(line.OrderBy(quad => quad[0].Position.X).Select(quad =>
        {
            var middle = (quad[0].Source + quad[2].Source) / 2;
            byte mark = Fonts.Atlas.Pixels[(int)middle.Y * GlyphAtlas.Width + (int)middle.X];
            return alphabet.First(c => (byte)c == mark);
        }))));

    public void Shape(ReadOnlySpan<char> text, Range stretch, bool bold, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        Shapings++;
        blank.Shape(text, stretch, bold, rightToLeft, glyphs);
    }

    public GlyphBitmap Draw(GlyphRequest request)
    {
        int side = (int)request.Size;
        return new(0, side, side, side, Enumerable.Repeat((byte)request.Glyph.Index, side * side).ToArray());
    }
}
