namespace Kelmor.Engine;

/// <summary>Everything but the text and the box that decides where glyphs go.</summary>
internal readonly record struct TextStyle(float FontSize, Alignment Alignment)
{
    public bool Bold { get; init; }
    public bool Tags { get; init; } = true;
    public bool Wrap { get; init; } = true;
    public bool Truncate { get; init; }
    public bool ShrinkToFit { get; init; }
    public float MinFontSize { get; init; }
    public float LineSpacing { get; init; } = 1;
}

/// <summary>A glyph with its pen position, measured from the top left corner of the box with y up.</summary>
internal record struct PlacedGlyph(Glyph Glyph, Vector2 Position, float Advance, float Size, Color? Color, byte Level);
