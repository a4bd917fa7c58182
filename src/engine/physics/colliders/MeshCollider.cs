using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmor.Engine;

/// <summary>The front faces of a mesh. As a trigger or on a falling body it is the mesh's convex hull.</summary>
public sealed class MeshCollider : Collider
{
    [SceneData]
    public Mesh? Mesh { get; set => Set(ref field, value); }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 fit, bool convex)
    {
        if (Mesh == null || Mesh.Positions.Length == 0)
            return [];

        var points = Array.ConvertAll(Mesh.Positions.ToArray(), point => Vector3.Transform(point, fit));
        if (convex)
            return [new ConvexShape<Hull>(this, new([.. points.Distinct()]))];

        // A mirroring scale would turn every face inside out.
        var indices = Enumerable.Range(0, Mesh.SubMeshCount)
            .SelectMany(part => Mesh.GetIndices(part).ToArray()).ToArray();
        if (fit.GetDeterminant() < 0)
            Array.Reverse(indices);

        var faces = new TriangleMesh(Array.ConvertAll(points, point => (JVector)point), indices, true);
        return Enumerable.Range(0, faces.Indices.Length).Select(index => new MeshFace(this, faces, index));
    }
}
