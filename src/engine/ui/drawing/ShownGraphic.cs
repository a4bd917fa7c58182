namespace Kelmor.Engine;

/// <summary>A graphic with what it inherits from the objects above it.</summary>
/// <param name="Density">Screen pixels to a unit of its canvas.</param>
internal readonly record struct ShownGraphic(
    Graphic Graphic, Matrix3x2 Placement, float Density, float Alpha, Rect? Clip, bool CatchesPointer)
{
    public bool Catches(Vector2 point) =>
        CatchesPointer
        && Clip?.Contains(point) != false
        && Matrix3x2.Invert(Placement, out var inverse)
        && Graphic.Area.Rect.Contains(Vector2.Transform(point, inverse));
}
