using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmor.Engine;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class MeshFace(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderShape
{
    // As a share of the triangle. Without it a ray through an edge misses the faces on both sides.
    private const float Overhang = 1e-5f;

    public Collider Collider => collider;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var corners = Mesh.Indices[Index];
        var a = Mesh.Vertices[corners.IndexA];
        var (ab, ac, fromA) = (Mesh.Vertices[corners.IndexB] - a, Mesh.Vertices[corners.IndexC] - a, origin - a);
        var (front, across) = (JVector.Cross(ab, ac), JVector.Cross(fromA, direction));
        var facing = -JVector.Dot(front, direction);
        var (u, v) = (JVector.Dot(ac, across) / facing, -JVector.Dot(ab, across) / facing);

        normal = corners.Normal;
        lambda = JVector.Dot(fromA, front) / facing;
        return facing > 0 && lambda >= 0 && u >= -Overhang && v >= -Overhang && u + v <= 1 + Overhang;
    }
}
