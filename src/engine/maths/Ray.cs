namespace Kelmor.Engine;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Maths.Direction(Direction);

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
