using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>Text in a rectangle, in any script. It understands the tags b, color and size.</summary>
public class Text : Graphic
{
    private readonly TextLayout layout = new();

    [SceneData]
    [AllowNull]
    public string Value { get; set => Reshape(ref field, value ?? ""); } = "";

    [SceneData]
    public float FontSize { get; set => Reshape(ref field, UsableSize(value)); } = 36;

    [SceneData]
    public bool Bold { get; set => Reshape(ref field, value); }

    [SceneData]
    public Alignment Alignment { get; set => Reshape(ref field, value); } = Alignment.Center;

    [SceneData]
    public float LineSpacing { get; set => Reshape(ref field, value); } = 1;

    /// <summary>When off, tags show as they are written.</summary>
    [SceneData]
    public bool Tags { get; set => Reshape(ref field, value); } = true;

    [SceneData]
    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    /// <summary>Leaves out the lines, after the first, that the rectangle has no room for.</summary>
    [SceneData]
    public bool Truncate { get; set => Reshape(ref field, value); } = true;

    /// <summary>Lowers the size, down to <see cref="MinFontSize"/>, until the text fits in whole words.</summary>
    [SceneData]
    public bool ShrinkToFit { get; set => Reshape(ref field, value); }

    [SceneData]
    public float MinFontSize { get; set => Reshape(ref field, UsableSize(value)); } = 12;

    /// <summary>The width of the longest line when none is wrapped.</summary>
    public float PreferredWidth => layout.Measure(Value, Style, float.PositiveInfinity).X;

    /// <summary>The height of all lines at the rectangle's present width.</summary>
    public float PreferredHeight => layout.Measure(Value, Style, Area.Rect.Width).Y;

    // A guess that errs on the large side, since text that is out of sight is not worth shaping.
    internal override Rect Reach => base.Reach.Grown(FontSize * (Wrap && Truncate ? 1 : 1 + Value.Length));

    private TextStyle Style => new(FontSize, Alignment)
    {
        Bold = Bold,
        Tags = Tags,
        Wrap = Wrap,
        Truncate = Truncate,
        ShrinkToFit = ShrinkToFit,
        MinFontSize = MinFontSize,
        LineSpacing = LineSpacing,
    };

    /// <summary>How many UTF-16 units of a text would show in this rectangle with these settings.</summary>
    public int CountVisible(string text)
    {
        var trial = new TextLayout();
        trial.Arrange(text, Style, Area.Rect.Size);
        return trial.VisibleCharacters;
    }

    internal override void Draw(UiDrawList list, in ShownGraphic shown)
    {
        // Scaled text gets new glyphs only at powers of two, or a tween would draw new ones in every frame.
        float scale = MathF.Sqrt(Math.Abs(shown.Placement.GetDeterminant())) / shown.Density;
        float step = scale < 0.66f ? 0.5f : scale < 1.33f ? 1 : scale < 2.66f ? 2 : 4;

        // Glyphs are sharp only while the text's origin lies on a whole pixel.
        var placement = shown.Placement with { Translation = Vector2.Round(shown.Placement.Translation) };
        base.Draw(list, shown with { Placement = placement, Density = shown.Density * step });
    }

    private protected override void Build(List<UiQuad> quads, Rect rect, float density)
    {
        layout.Arrange(Value, Style, rect.Size);
        var origin = new Vector2(rect.Min.X, rect.Max.Y);
        if (ShadowOffset != Vector2.Zero)
            GlyphQuads.Add(quads, layout, origin + ShadowOffset, density, OutlineWidth, ShadowColor);
        if (OutlineWidth > 0)
            GlyphQuads.Add(quads, layout, origin, density, OutlineWidth, OutlineColor);
        GlyphQuads.Add(quads, layout, origin, density);
    }

    private static float UsableSize(float size) => size >= 1 ? Math.Min(size, ushort.MaxValue) : 1;
}
