/*
 * Paints a text into a texture, pixel by pixel, and shows it on a quad that all labels share.
 * Matrix and DrawnMaterials both call Paint, so whichever is read first brings the picture up to
 * date and the other finds it ready. Paint compares the present settings with those last painted,
 * which is how a change to the plain public fields is noticed. The texture lives in the one
 * material of drawn, and is destroyed when its size changes or the component goes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>A label in the world, centred on its object: the text is painted once and shown on a quad.</summary>
public sealed class MeshText : Renderer
{
    private const float PixelsPerEm = 64;
    private const int MaxSide = 4096;

    private static readonly Mesh Quad = Primitives.Create(Primitive.Quad);

    [AllowNull]
    public string Value = "";

    /// <summary>
    /// The alpha is kept out of the painted picture and goes to the material, so a fade repaints
    /// nothing.
    /// </summary>
    public Color Color = Color.White;
    public bool Bold;

    /// <summary>The height of an em in world units.</summary>
    public float FontSize = 1;

    /// <summary>In ems, up to one.</summary>
    public float OutlineWidth;

    public Color OutlineColor = Color.Black;

    private readonly TextLayout layout = new();
    private readonly List<UiQuad> quads = [];
    private readonly Material[] drawn = [new(Shader.UnlitTransparent) { TwoSided = true }];
    private (string Value, Color Color, bool Bold, float OutlineWidth, Color OutlineColor)? painted;

    public override Matrix4x4 Matrix
    {
        get
        {
            var picture = Paint();
            // A picture 128 pixels wide at a FontSize of 0.5 gives a scale of 128 * 0.5 / 64 = 1.
            // FontSize acts only here, so changing it needs no painting.
            var size = new Vector2(picture.Width, picture.Height) * FontSize / PixelsPerEm;
            return Matrix4x4.CreateScale(new Vector3(size, 1)) * base.Matrix;
        }
    }

    public override ReadOnlySpan<Material?> DrawnMaterials
    {
        get
        {
            // Must run before drawn is returned, since it puts the texture into the material.
            Paint();
            drawn[0].Color = Color.White with { A = Color.A };
            drawn[0].Queue = Material != null ? Material.Queue : -1;
            return drawn;
        }
    }

    public override Mesh? MeshFor(Camera camera) => string.IsNullOrEmpty(Value) ? null : Quad;

    protected override void OnDestroy()
    {
        var picture = drawn[0].Texture;
        if (picture != null)
            picture.Destroy();
    }

    private Texture Paint()
    {
        var wanted = (Value: Value ?? "", Color: Color with { A = 1 }, Bold, OutlineWidth, OutlineColor);
        var picture = drawn[0].Texture;
        if (painted == wanted && picture != null)
            return picture;

        var style = new TextStyle(PixelsPerEm, Alignment.Center) { Bold = Bold, Wrap = false };
        var outline = OutlineWidth > 0 ? Math.Min(OutlineWidth, 1) * PixelsPerEm : 0;
        // The extra em leaves half an em free on each side of the centred text, beyond the
        // outline: without one, 100 by 70 pixels become 164 by 134.
        var size = layout.Measure(wanted.Value, style, float.PositiveInfinity) + new Vector2(2 * outline + PixelsPerEm);
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(MaxSide));
        layout.Arrange(wanted.Value, style, size);
        quads.Clear();
        // The outline goes in first so that the letters cover its inner part.
        if (outline > 0)
            GlyphQuads.Add(quads, layout, size with { X = 0 }, 1, outline, OutlineColor);
        GlyphQuads.Add(quads, layout, size with { X = 0 }, 1);

        if (picture == null || new Vector2(picture.Width, picture.Height) != size)
        {
            if (picture != null)
                picture.Destroy();
            picture = new Texture((int)size.X, (int)size.Y) { Mipmaps = true, Wrap = TextureWrap.Clamp };
        }

        // Even clear texels have the edge's colour, since filtering mixes them in.
        picture.Edit().Fill(Pixel.From((outline > 0 ? OutlineColor : Color).WithAlpha(0)));
        foreach (var quad in quads)
            Stamp(picture, quad, quad.Color ?? wanted.Color);
        // After an overflow of the atlas the picture is still shown but not recorded as done, so
        // the next call paints it again.
        painted = Fonts.Atlas.Overflowed ? null : wanted;
        return drawn[0].Texture = picture;
    }

    private static void Stamp(Texture picture, in UiQuad glyph, Color color)
    {
        var pixels = picture.Edit();
        var area = glyph.Area.Intersect(new Rect(0, 0, picture.Width, picture.Height));
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));

        // The largest glyphs are smaller in the atlas than on the picture.
        var step = glyph.Source.Size / glyph.Area.Size;
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var texel = glyph.Source.Min + (new Vector2(x + 0.5f, y + 0.5f) - glyph.Area.Min) * step;
                var cover = Fonts.Atlas.Pixels[(int)texel.Y * GlyphAtlas.Width + (int)texel.X] / 255f * color.A;
                // This also keeps 0 / 0 out of the blend below, where the pixel beneath is clear
                // too.
                if (cover == 0)
                    continue;

                // Cover 0.5 over alpha 0.5 gives alpha 0.75, and the colour moves 0.5 / 0.75, or
                // two thirds, of the way to the glyph's.
                var under = pixels[y * picture.Width + x].ToColor();
                var alpha = cover + under.A * (1 - cover);
                pixels[y * picture.Width + x] = Pixel.From(Color.Lerp(under, color, cover / alpha).WithAlpha(alpha));
            }
        }
    }
}
