using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmor.Engine;

/// <summary>Leads from a shape of the simulation back to the scene.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}

/// <summary>A convex solid, known by its farthest point in each direction. Offset and scale are part of it.</summary>
internal interface IConvex
{
    Vector3 Center { get; }

    Vector3 Farthest(Vector3 direction);
}

internal sealed class ConvexShape<T>(Collider collider, T solid) : RigidBodyShape, IColliderShape
    where T : struct, IConvex
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => result = solid.Farthest(direction);

    public override void GetCenter(out JVector point) => point = solid.Center;
}

/// <summary>The cube from -1 to 1, transformed.</summary>
internal readonly struct Box(Matrix4x4 shape) : IConvex
{
    private readonly Vector3 x = shape.X.AsVector3(), y = shape.Y.AsVector3(), z = shape.Z.AsVector3();

    public Vector3 Center { get; } = shape.Translation;

    public Vector3 Farthest(Vector3 direction) =>
        Center + Along(x, direction) + Along(y, direction) + Along(z, direction);

    public static Vector3 Along(Vector3 axis, Vector3 direction) => Vector3.Dot(axis, direction) < 0 ? -axis : axis;
}

/// <summary>All points within a radius of the line from center - axis to center + axis.</summary>
internal record struct Capsule(Vector3 Center, Vector3 Axis, float Radius) : IConvex, ISupportMappable
{
    public readonly Vector3 Farthest(Vector3 direction) =>
        Center + Box.Along(Axis, direction) + direction * (Radius / Math.Max(direction.Length(), 1e-20f));

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public readonly void GetCenter(out JVector point) => point = Center;
}

internal readonly struct Hull(Vector3[] points) : IConvex
{
    public Vector3 Center { get; } = points.Aggregate(Vector3.Add) / points.Length;

    public Vector3 Farthest(Vector3 direction)
    {
        var (farthest, reach) = (Center, float.NegativeInfinity);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (farthest, reach) = (point, along);
        }

        return farthest;
    }
}
