using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>Something drawn in its object's rectangle. Its quads are kept until its looks or its size change.</summary>
public abstract class Graphic : UiComponent
{
    private const string GreyShader = "Custom/UI-Gray";

    private readonly List<UiQuad> quads = [];
    private (Rect Rect, float Density, int Atlas, bool HasPicture)? builtFor;

    [SceneData]
    public Color Color { get; set => Show(ref field, value); } = Color.White;

    /// <summary>With the shader "Custom/UI-Gray" the graphic is drawn in grey; any other draws it plainly.</summary>
    [SceneData]
    public Material? Material { get; set => Show(ref field, value); }

    [SceneData]
    public bool CatchesPointer { get; set => Show(ref field, value); } = true;

    [SceneData]
    public float OutlineWidth { get; set => Reshape(ref field, value); }

    [SceneData]
    public Color OutlineColor { get; set => Reshape(ref field, value); } = Color.Black;

    /// <summary>No shadow is drawn while this is zero.</summary>
    [SceneData]
    public Vector2 ShadowOffset { get; set => Reshape(ref field, value); }

    [SceneData]
    public Color ShadowColor { get; set => Reshape(ref field, value); } = new(0, 0, 0, 0.35f);

    /// <summary>A control's sign of its state, kept apart from the colour that the game sets.</summary>
    internal Color Tint { get; set => Show(ref field, value); } = Color.White;

    private protected virtual Texture? Picture => null;

    /// <summary>A rectangle that holds all that the graphic may draw.</summary>
    internal virtual Rect Reach => Area.Rect.Grown(OutlineWidth + ShadowOffset.Length());

    internal virtual void Draw(UiDrawList list, in ShownGraphic shown)
    {
        var wanted = (Area.Rect, shown.Density, Fonts.Atlas.Generation, Picture != null);
        if (builtFor != wanted)
        {
            builtFor = wanted;
            quads.Clear();
            Build(quads, wanted.Rect, shown.Density);
        }

        var color = Color with { A = Color.A * shown.Alpha };
        var grey = Material != null && Material.Shader.Name == GreyShader;
        var brush = new UiBrush(shown.Placement, color, Picture, shown.Clip, grey) { Tint = Tint };
        list.Add(CollectionsMarshal.AsSpan(quads), brush);
    }

    /// <param name="density">Screen pixels to a unit of the canvas.</param>
    private protected abstract void Build(List<UiQuad> quads, Rect rect, float density);

    /// <summary>Stores a value that the quads depend on.</summary>
    private protected void Reshape<T>(ref T stored, T value)
    {
        if (Show(ref stored, value))
            builtFor = null;
    }

    /// <summary>Has the quads built anew, for looks that change by themselves.</summary>
    private protected void Rebuild()
    {
        builtFor = null;
        Canvases.Invalidate();
    }
}
