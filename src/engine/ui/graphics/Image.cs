namespace Kelmor.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection { Right, Up, Clockwise }

/// <summary>A sprite, stretched in nine slices when it has a border; without a sprite, a box of colour.</summary>
public sealed class Image : Graphic
{
    [SceneData]
    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    /// <summary>Shows the sprite in its own proportions, as large as fits.</summary>
    [SceneData]
    public bool KeepAspect { get; set => Reshape(ref field, value); }

    /// <summary>At most half the shorter side counts, so a large radius gives a pill or a disc.</summary>
    [SceneData]
    public float CornerRadius { get; set => Reshape(ref field, value); }

    [SceneData]
    public float ShadowBlur { get; set => Reshape(ref field, value); }

    /// <summary>The share of the image that shows.</summary>
    [SceneData]
    public float Fill { get; set => Reshape(ref field, Math.Clamp(value, 0, 1)); } = 1;

    [SceneData]
    public FillDirection FillDirection { get; set => Reshape(ref field, value); }

    private protected override Texture? Picture => Sprite != null && Sprite.Texture != null ? Sprite.Texture : null;

    internal override Rect Reach => base.Reach.Grown(ShadowBlur);

    /// <summary>Gives the rectangle one unit for each pixel of the sprite.</summary>
    public void UseNativeSize()
    {
        if (Sprite == null)
            return;

        Area.AnchorMax = Area.AnchorMin;
        Area.Size = Sprite.Rect.Size;
    }

    private protected override void Build(List<UiQuad> quads, Rect rect, float density)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || Fill == 0)
            return;

        if (KeepAspect && Sprite != null)
        {
            var size = Sprite.Rect.Size * Math.Min(rect.Width / Sprite.Rect.Width, rect.Height / Sprite.Rect.Height);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var shape = new UiShape(rect, CornerRadius, Gap: FillDirection == FillDirection.Clockwise ? 1 - Fill : 0);
        var filled = new Rect(rect.Min, rect.Size * FillDirection switch
        {
            FillDirection.Right => new Vector2(Fill, 1),
            FillDirection.Up => new Vector2(1, Fill),
            _ => Vector2.One,
        });

        if (ShadowOffset != Vector2.Zero)
        {
            var shadow = shape with { Box = filled.Moved(ShadowOffset), Blur = ShadowBlur };
            quads.Add(new UiQuad(shadow.Box.Grown(ShadowBlur / 2), Color: ShadowColor, Shape: shadow));
        }

        // A square box needs no soft edge, which would show as a seam between neighbours. Under an outline the
        // body stops short, or its colour would fringe the edge.
        var body = OutlineWidth > 0 ? shape.Shrunk(Math.Min(OutlineWidth / 2, 1 / density))
            : CornerRadius > 0 || shape.Gap > 0 ? shape
            : default;

        // The outer half of a soft edge lies beyond the rectangle.
        var padded = filled == rect ? rect.Grown(1 / density) : filled;
        if (Sprite != null && Picture != null)
            SpriteQuads.Add(quads, Sprite, rect, filled, body);
        else
            quads.Add(new UiQuad(body == default ? filled : padded, Shape: body));

        if (OutlineWidth > 0)
            quads.Add(new UiQuad(padded, Color: OutlineColor, Shape: shape with { Ring = OutlineWidth }));
    }
}
