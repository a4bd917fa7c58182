/*
 * Places one shared quad over a sprite's rectangle and draws it with a material that belongs to
 * this renderer alone. The three overrides give the mesh, its matrix and its material, and each
 * reads the sprite anew, so a changed sprite shows without further calls.
 */
namespace Kelmor.Engine;

/// <summary>Draws a sprite in the world: upright, unlit and visible from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Mesh Quad = Primitives.Create(Primitive.Quad);

    public Sprite? Sprite;
    public Color Color = Color.White;

    private readonly Material[] drawn = [new(Shader.UnlitTransparent) { TwoSided = true }];

    public override Matrix4x4 Matrix
    {
        get
        {
            if (Sprite == null)
                return base.Matrix;

            var size = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) / Sprite.PixelsPerUnit;
            // The leftmost matrix applies first, so the pivot shifts the quad before it is scaled.
            // A 200x100 sprite at 100 pixels a unit with pivot (0, 0) moves by (0.5, 0.5), which
            // scaling to 2x1 turns into (1, 0.5) units.
            return Matrix4x4.CreateTranslation(new Vector3(new Vector2(0.5f) - Sprite.Pivot, 0))
                * Matrix4x4.CreateScale(new Vector3(size, 1))
                * base.Matrix;
        }
    }

    /// <summary>A shared material, when there is one, lends its shader, queue and tint.</summary>
    public override ReadOnlySpan<Material?> DrawnMaterials
    {
        get
        {
            var (material, sprite, shared) =
                (drawn[0], Sprite != null ? Sprite : null, Material != null ? Material : null);
            var uv = sprite != null ? sprite.Uv : default;
            // Only the renderer's own material is written, never the shared one.
            material.Shader = shared != null ? shared.Shader : Shader.UnlitTransparent;
            material.Queue = shared != null ? shared.Queue : -1;
            material.Color = Color * (shared != null ? shared.Color : Color.White);
            material.Texture = sprite != null ? sprite.Texture : null;
            (material.Offset, material.Tiling) = (new(uv.X, uv.Y), new(uv.Width, uv.Height));
            return drawn;
        }
    }

    public override Mesh? MeshFor(Camera camera) => Sprite != null ? Quad : null;
}
