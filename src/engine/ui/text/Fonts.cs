namespace Kelmor.Engine;

/// <summary>The fonts in use and the glyphs drawn from them so far.</summary>
public static class Fonts
{
    /// <summary>A window brings real fonts, before any text is shown.</summary>
    public static IFonts Current { get; set; } = new BlankFonts();

    public static GlyphAtlas Atlas { get; } = new();
}
