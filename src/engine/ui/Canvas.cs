namespace Kelmor.Engine;

/// <summary>
/// The root of a piece of UI. It covers the screen, above all cameras, and world positions on it are screen pixels.
/// A canvas inside another serves only to give its part a sort order of its own.
/// </summary>
public sealed class Canvas : UiComponent
{
    private (Vector2 Screen, float Scale)? covered;

    /// <summary>Higher orders are drawn later; among equals, the canvas enabled later.</summary>
    [SceneData]
    public int SortOrder { get; set => Show(ref field, value); }

    /// <summary>Inside another canvas: sort by the own order, free of the clipping around it.</summary>
    [SceneData]
    public bool OverrideSorting { get; set => Show(ref field, value); }

    /// <summary>Screen pixels to a unit.</summary>
    public float ScaleFactor =>
        Root.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFactor : 1;

    public Vector2 PixelSize => Root.Area.Rect.Size * ScaleFactor;

    /// <summary>The outermost canvas around this one, which may be itself.</summary>
    public Canvas Root => Around(Transform) ?? this;

    internal bool IsRoot => Root == this;

    [LiveOnly]
    internal static Canvas? Around(Transform? transform)
    {
        Canvas? outermost = null;
        for (; transform != null; transform = transform.Parent)
            outermost = transform.Get<Canvas>() ?? outermost;
        return outermost;
    }

    internal void CoverScreen()
    {
        var wanted = (Screen.Size, Scale: ScaleFactor);
        if (covered == wanted)
            return;

        covered = wanted;
        Transform.LocalScale = new Vector3(wanted.Scale);
        (Area.AnchorMin, Area.AnchorMax, Area.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        Area.Size = Screen.Size / wanted.Scale;
        Transform.Position = new Vector3(Screen.Size / 2, Transform.Position.Z);
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        if (IsRoot)
            CoverScreen();
    }

    protected override void OnDisable() => Canvases.Remove(this);
}
