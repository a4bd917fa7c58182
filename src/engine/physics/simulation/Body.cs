using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kelmor.Engine;

/// <summary>One body of the simulation, tied to a transform: the body follows it, or it follows the body.</summary>
internal sealed class Body
{
    private const float ThinnestSide = 0.01f;

    private readonly Simulation simulation;
    private readonly Transform transform;

    // Where the centre of mass, which the simulation takes for the body's origin, lies from the transform.
    private readonly Vector3 center;

    private Body(
        Simulation simulation, Transform transform, Vector3 center, MotionType motion, RigidBodyShape[] shapes)
    {
        if (!shapes.Select(BoxAround).All(box => float.IsFinite((box.Max - box.Min).LengthSquared())))
            throw new ArgumentException("Its bounds are not finite.");

        (this.simulation, this.transform, this.center) = (simulation, transform, center);
        Inner = simulation.World.CreateRigidBody();
        try
        {
            Inner.MotionType = motion;
            FollowTransform();
            Inner.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        }
        catch (ArgumentException)
        {
            simulation.World.Remove(Inner);
            throw;
        }
    }

    public Jitter2.Dynamics.RigidBody Inner { get; }

    public bool IsTrigger { get; private init; }

    public Vector3 Velocity { get => Inner.Velocity; set => Inner.Velocity = value; }

    public Vector3 Spin { get => Inner.AngularVelocity; set => Inner.AngularVelocity = value; }

    /// <summary>The body of one collider that only its transform moves.</summary>
    public static Body Placed(Simulation simulation, Collider collider)
    {
        var motion = collider.Travels && !collider.IsTrigger ? MotionType.Kinematic : MotionType.Static;
        RigidBodyShape[] shapes = [.. collider.CreateShapes(collider.Fit, convex: collider.IsTrigger)];
        var body = new Body(simulation, collider.Transform, default, motion, shapes) { IsTrigger = collider.IsTrigger };
        simulation.Add(body, collider.Travels);
        return body;
    }

    /// <summary>A body that falls and tumbles, with its mass spread over the box around its parts.</summary>
    public static Body Dynamic(Simulation simulation, RigidBody owner, List<Collider> parts)
    {
        var box = ShapesAround(Vector3.Zero).Select(BoxAround).DefaultIfEmpty()
            .Aggregate((all, one) => JBoundingBox.CreateMerged(all, one));
        var body = new Body(simulation, owner.Transform, box.Center, MotionType.Dynamic, [.. ShapesAround(box.Center)]);

        var size = Vector3.Max(box.Max - box.Min, new(ThinnestSide));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * (owner.Mass / 12);
        body.Inner.SetMassInertia(new() { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, owner.Mass);
        body.Inner.AffectedByGravity = owner.UsesGravity;
        simulation.Add(body, travels: true);
        return body;

        IEnumerable<RigidBodyShape> ShapesAround(Vector3 center) =>
            parts.SelectMany(part => part.CreateShapes(part.Fit * Matrix4x4.CreateTranslation(-center), convex: true));
    }

    public void FollowTransform()
    {
        var rotation = Quaternion.Normalize(transform.Rotation);
        var position = transform.Position + Vector3.Transform(center, rotation);
        if (!float.IsFinite(position.LengthSquared()))
            throw new ArgumentException($"It is at {position}.");

        // Setting a pose wakes the body and drops its contacts, even when the pose is the same.
        if (position != (Vector3)Inner.Position)
            Inner.Position = position;
        if (rotation != (Quaternion)Inner.Orientation)
            Inner.Orientation = rotation;
    }

    public void LeadTransform()
    {
        Quaternion rotation = Inner.Orientation;
        transform.Rotation = rotation;
        transform.Position = (Vector3)Inner.Position - Vector3.Transform(center, rotation);
    }

    public void Remove() => simulation.Remove(this);

    private static JBoundingBox BoxAround(RigidBodyShape shape)
    {
        shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
        return box;
    }
}
