namespace Kelmor.Engine;

/// <summary>Measures text without any font file: half an em a character, a whole one for ideographs.</summary>
public sealed class BlankFonts : IFonts
{
    public void Shape(ReadOnlySpan<char> text, Range stretch, bool bold, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        var index = stretch.Start.GetOffset(text.Length);
        foreach (var rune in text[stretch].EnumerateRunes())
        {
            var advance = LineBreaks.IsIdeographic(text[index]) ? 1 : 0.5f;
            glyphs.Add(new ShapedGlyph(new Glyph(0, rune.Value), index, advance, Vector2.Zero));
            index += rune.Utf16SequenceLength;
        }
    }

    public GlyphBitmap Draw(GlyphRequest request) => default;
}
