using System.Diagnostics.CodeAnalysis;
using Jitter2.Collision.Shapes;

namespace Kelmor.Engine;

/// <summary>
/// A shape in the physical world: solid, or a trigger that only notices what is inside. Two colliders meet only if
/// one of them travels, which is to say that a rigid body carries it or that it is a character's.
/// </summary>
public abstract class Collider : PhysicsComponent
{
    private RigidBody? holder;

    private protected Collider()
    {
    }

    [SceneData]
    public bool IsTrigger { get; set => Set(ref field, value); }

    internal RigidBody? Carrier { get; private set; }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "The collider itself lets go of its body's link, destroyed body or not.")]
    internal virtual bool Travels => Carrier is not null;

    /// <summary>From the collider's own space to that of its body, which has a pose but no scale.</summary>
    internal Matrix4x4 Fit { get; private set; }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "The collider itself lets go of its body's link, destroyed body or not.")]
    private protected override bool IsSimulated => holder is not null;

    [SuppressMessage(
        "Engine", "KEL001", Justification = "The collider itself lets go of its body's link, destroyed body or not.")]
    internal bool IsOnePieceWith(Collider other) =>
        ReferenceEquals(SceneObject, other.SceneObject)
        || (Carrier is not null && ReferenceEquals(Carrier, other.Carrier));

    /// <param name="convex">Whether the shape needs an inside, as triggers and falling things do.</param>
    internal abstract IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 fit, bool convex);

    [SuppressMessage(
        "Engine", "KEL001", Justification = "The collider itself lets go of its body's link, destroyed body or not.")]
    private protected override void CatchUp(Simulation simulation, bool rebuild)
    {
        // A collider that is switched off remembers its carrier, which has yet to hear of the exits.
        var carrier = IsRunning ? RigidBody.Carrying(Transform) : Carrier;
        var newHolder = IsRunning && carrier != null && !carrier.IsKinematic && !IsTrigger ? carrier : null;
        var fit = IsRunning ? FitTo(newHolder?.Transform ?? Transform) : default;

        if (rebuild || !ReferenceEquals(carrier, Carrier) || !Near(fit, Fit))
        {
            holder?.Release(this);
            Body?.Remove();
            (Carrier, holder, Fit, Body) = (carrier, newHolder, fit, null);

            if (holder is not null)
                holder.Hold(this);
            else if (IsRunning)
                Body = Body.Placed(simulation, this);
        }

        Body?.FollowTransform();
    }

    private Matrix4x4 FitTo(Transform frame) =>
        Transform.LocalToWorld
        * Matrix4x4.CreateTranslation(-frame.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(frame.Rotation));

    private static bool Near(Matrix4x4 a, Matrix4x4 b) =>
        Near(a.X, b.X) && Near(a.Y, b.Y) && Near(a.Z, b.Z) && Near(a.W, b.W);

    private static bool Near(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) <= 1e-8f * (1 + a.LengthSquared());
}
