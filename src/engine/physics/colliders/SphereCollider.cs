/*
 * Builds a sphere as a capsule whose axis has no length, so it needs no solid type of its own.
 */
using Jitter2.Collision.Shapes;

namespace Kelmor.Engine;

/// <summary>Stays round under an uneven scale, by following the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    [SceneData]
    public Vector3 Center { get; set => Set(ref field, value); }

    [SceneData]
    public float Radius { get; set => Set(ref field, value); } = 0.5f;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 fit, bool convex)
    {
        // Under a scale of (1, 2, 3) a Radius of 0.5 becomes 1.5.
        var scale = Math.Max(fit.X.Length(), Math.Max(fit.Y.Length(), fit.Z.Length()));
        var sphere = new Capsule(Vector3.Transform(Center, fit), Vector3.Zero, Math.Abs(Radius) * scale);
        yield return new ConvexShape<Capsule>(this, sphere);
    }
}
