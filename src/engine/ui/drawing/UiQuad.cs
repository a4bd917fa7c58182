namespace Kelmor.Engine;

/// <summary>What colours a quad.</summary>
public enum UiPaint { Plain, Picture, Glyph }

/// <summary>The rounded box that a quad is cut to. The default cuts nothing.</summary>
/// <param name="Blur">Width of the soft edge; a pixel when zero.</param>
/// <param name="Ring">Only a band this wide along the edge shows; the whole box when zero.</param>
/// <param name="Gap">The share of a full turn, ending at twelve o'clock, that is left out.</param>
internal readonly record struct UiShape(Rect Box, float Radius, float Blur = 0, float Ring = 0, float Gap = 0)
{
    public UiShape Shrunk(float margin) =>
        this with { Box = Box.Grown(-margin), Radius = Math.Max(Radius - margin, 0) };
}

/// <summary>One rectangle of a graphic, in the graphic's own space.</summary>
/// <param name="Source">Texture coordinates: shares of a picture, or pixels of the glyph atlas.</param>
/// <param name="Color">A colour in place of the graphic's, which still lends its alpha.</param>
internal readonly record struct UiQuad(
    Rect Area, UiPaint Paint = UiPaint.Plain, Rect Source = default, Color? Color = null, UiShape Shape = default);
