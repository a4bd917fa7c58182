/*
 * Builds one capsule shape, with its centre, axis and radius already carried through the fit.
 */
using Jitter2.Collision.Shapes;

namespace Kelmor.Engine;

/// <summary>A capsule along the object's y axis.</summary>
public class CapsuleCollider : Collider
{
    [SceneData]
    public Vector3 Center { get; set => Set(ref field, value); }

    [SceneData]
    public float Radius { get; set => Set(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [SceneData]
    public float Height { get; set => Set(ref field, value); } = 2;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 fit, bool convex) =>
        [new ConvexShape<Capsule>(this, Fitted(fit))];

    private protected Capsule Fitted(Matrix4x4 fit)
    {
        // The wider of the scaled x and z axes sets the radius, so the cross-section stays round.
        var radius = Math.Abs(Radius) * Math.Max(fit.X.Length(), fit.Z.Length());
        var toTip = fit.Y.AsVector3() * (Height / 2);
        // The round ends add the radius again: with Height 2 and Radius 0.5 unscaled, the axis
        // reaches 0.5 and the tip 1. A capsule too short for its radius becomes a sphere.
        var axis = toTip.Length() > radius ? toTip * (1 - radius / toTip.Length()) : Vector3.Zero;
        return new(Vector3.Transform(Center, fit), axis, radius);
    }
}
