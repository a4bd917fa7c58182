using HarfBuzzSharp;
using SkiaSharp;

namespace Kelmor.Desktop;

/// <summary>One face of a font file, open for shaping and, from the first glyph drawn, for drawing.</summary>
internal sealed class FontFace : IDisposable
{
    private readonly string path;
    private readonly int index;
    private SKTypeface? typeface;
    private SKFont? drawing;

    public FontFace(string path, int index)
    {
        (this.path, this.index) = (path, index);
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaping = new Font(face);
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public int UnitsPerEm { get; }

    public Font Shaping { get; }

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyph's outline in pixels, with y down from the pen.</summary>
    public SKPath? Outline(int glyph, float size)
    {
        typeface ??= SKTypeface.FromFile(path, index);
        drawing ??= new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true };
        drawing.Size = size;
        return drawing.GetGlyphPath((ushort)glyph);
    }

    public void Dispose()
    {
        drawing?.Dispose();
        typeface?.Dispose();
        Shaping.Dispose();
    }
}
