namespace Kelmor.Engine;

/// <summary>
/// An object's rectangle on a canvas, tied to its parent's by anchors. It drives the x and y of the transform, and
/// follows when something else moves that.
/// </summary>
public sealed partial class AnchoredRect : Component
{
    private Vector2 position;

    /// <summary>The anchors' lower left corner, in shares of the parent's rectangle.</summary>
    [SceneData]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    [SceneData]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Where the object's origin lies, in shares of its own rectangle.</summary>
    [SceneData]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's distance from the matching point between the anchors.</summary>
    [SceneData]
    public Vector2 Position { get => position; set => Change(ref position, value); }

    /// <summary>The size beyond the anchors; the whole size while they meet in one point.</summary>
    [SceneData]
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>The lower left corner's distance from its anchor. Setting it moves only this corner.</summary>
    [SceneData]
    public Vector2 OffsetMin { get => Position - Size * Pivot; set => SetOffsets(value, OffsetMax); }

    [SceneData]
    public Vector2 OffsetMax { get => OffsetMin + Size; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(Placement);

    [LiveOnly]
    public AnchoredRect? Parent => Transform.Parent?.Observer as AnchoredRect;

    /// <summary>From the object's own space to the screen.</summary>
    internal Matrix3x2 Placement => Flatten(Transform.LocalToWorld);

    /// <summary>Fills the parent's rectangle, less a margin all round.</summary>
    public void Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    /// <summary>A point of the screen in the object's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Placement, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>The box around this rectangle in an ancestor's space, unblurred by wherever the ancestor is.</summary>
    internal Rect RectIn(AnchoredRect ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var step = Transform; step != null && step != ancestor.Transform; step = step.Parent)
        {
            matrix *= Matrix3x2.CreateScale(step.LocalScale.AsVector2())
                * Flatten(Matrix4x4.CreateFromQuaternion(step.LocalRotation));
            matrix.Translation += step.LocalPosition.AsVector2();
        }

        return Rect.Transformed(matrix);
    }

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private void SetOffsets(Vector2 min, Vector2 max) => (Size, Position) = (max - min, min + (max - min) * Pivot);

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Arrange();
    }
}
