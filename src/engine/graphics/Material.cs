namespace Kelmor.Engine;

/// <summary>
/// A shader and its inputs. A surface's colour is its vertex colour times the colour times the texture.
/// </summary>
public sealed class Material(Shader shader) : Asset
{
    private int? queue;

    public Material()
        : this(Shader.Lit)
    {
    }

    [SceneData]
    public Shader Shader { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = shader;

    [SceneData]
    public Color Color { get; set; } = Color.White;

    [SceneData]
    public Texture? Texture { get; set; }

    [SceneData]
    public Vector2 Tiling { get; set; } = Vector2.One;

    [SceneData]
    public Vector2 Offset { get; set; }

    /// <summary>Light that a lit surface gives off by itself.</summary>
    [SceneData]
    public Color Emission { get; set; } = Color.Black;

    [SceneData]
    public bool TwoSided { get; set; }

    /// <summary>In pixels of a picture 1000 high.</summary>
    [SceneData]
    public float OutlineWidth { get; set; } = 4;

    /// <summary>Lower queues are drawn first. A negative value goes back to the shader's.</summary>
    [SceneData]
    public int Queue { get => queue ?? Shader.Queue; set => queue = value < 0 ? null : value; }

    public Material Copy() => new(Shader)
    {
        Name = Name,
        Color = Color,
        Texture = Texture,
        Tiling = Tiling,
        Offset = Offset,
        Emission = Emission,
        TwoSided = TwoSided,
        OutlineWidth = OutlineWidth,
        queue = queue,
    };
}
