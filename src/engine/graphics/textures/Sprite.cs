namespace Kelmor.Engine;

/// <summary>The widths, in pixels, of a sprite's edges that keep their size when it is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);

/// <summary>A rectangle of a texture, in pixels from its bottom left.</summary>
public sealed class Sprite(Texture texture, Rect rect) : Asset
{
    /// <summary>A sprite of the whole texture.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture => texture;

    public Rect Rect => rect;

    /// <summary>The sprite's origin, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    [SceneData]
    public Vector2 Pivot { get; init; } = new(0.5f);

    [SceneData]
    public SpriteBorder Border { get; init; }

    [SceneData]
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The rectangle in texture coordinates.</summary>
    public Rect Uv => new(
        rect.X / texture.Width, rect.Y / texture.Height, rect.Width / texture.Width, rect.Height / texture.Height);
}
