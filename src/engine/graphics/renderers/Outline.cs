namespace Kelmor.Engine;

/// <summary>While enabled, draws a line around its object's mesh, whether or not the mesh itself is drawn.</summary>
public sealed class Outline : Component
{
    private static readonly List<Outline> Shown = [];

    public Color Color = new(1, 0.85f, 0.2f);

    /// <summary>In pixels of a picture 1000 high.</summary>
    public float Width = 4;

    private readonly Material material = new(Shader.Outline);

    /// <summary>The enabled outlines of active objects.</summary>
    public static IReadOnlyList<Outline> All => Shown;

    public Material DrawnMaterial
    {
        get
        {
            (material.Color, material.OutlineWidth) = (Color, Width);
            return material;
        }
    }

    public Mesh? MeshFor(Camera camera) =>
        Get<Renderer>() is { } renderer ? renderer.MeshFor(camera) : Get<MeshHolder>()?.Mesh;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
