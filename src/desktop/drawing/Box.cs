namespace Kelmor.Desktop;

/// <summary>An upright box by its corners, for the arithmetic of culling and of fitting shadows.</summary>
internal readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public static Box Empty => new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extents => (Max - Min) / 2;

    public bool IsEmpty => !Vector3.LessThanOrEqualAll(Min, Max);

    public static Box Around(Bounds bounds, in Matrix4x4 matrix) => new Box(bounds.Min, bounds.Max).Moved(matrix);

    /// <summary>The box around this one in another space.</summary>
    public Box Moved(in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), Extents);
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new(center - reach.AsVector3(), center + reach.AsVector3());
    }

    public Box Union(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box Intersection(Box other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));
}
