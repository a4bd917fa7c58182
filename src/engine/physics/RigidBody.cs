/*
 * Keeps a dynamic body in the simulation that matches this component's settings and the colliders
 * that it holds. Changes to either only mark the component stale and queue it; CatchUp later
 * replaces the body and carries its motion over. While the component is kinematic or disabled, it
 * has no body.
 */
namespace Kelmor.Engine;

/// <summary>Lets the simulation move an object, as one piece with the colliders on and below it.</summary>
public sealed class RigidBody : PhysicsComponent
{
    private readonly List<Collider> parts = [];
    private Vector3 velocity;

    [SceneData]
    public float Mass
    {
        get;
        // The pattern refuses NaN too, and a refused value leaves the old mass in place.
        set => Set(ref field, value is > 0 and < float.PositiveInfinity
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Mass), value, "A mass must be above zero."));
    } = 1;

    [SceneData]
    public bool UsesGravity { get; set => Set(ref field, value); } = true;

    /// <summary>Moved through its transform alone: it pushes other bodies and sets off triggers.</summary>
    [SceneData]
    public bool IsKinematic
    {
        get;
        set
        {
            Set(ref field, value);
            if (IsRunning)
                InvalidateColliders();
        }
    }

    public Vector3 Velocity
    {
        // Without a body the field keeps the value, and the next body starts with it.
        get => Body?.Velocity ?? velocity;
        set
        {
            velocity = value;
            Body?.Velocity = value;
        }
    }

    private protected override bool IsSimulated => true;

    /// <summary>The nearest enabled rigid body on or above <paramref name="transform"/>.</summary>
    internal static RigidBody? Carrying(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            var body = transform.Get<RigidBody>();
            // A kinematic one counts as well, although it has no Body.
            if (body != null && body.IsRunning)
                return body;
        }

        return null;
    }

    internal void Hold(Collider part)
    {
        parts.Add(part);
        Invalidate();
    }

    internal void Release(Collider part)
    {
        parts.Remove(part);
        Invalidate();
    }

    protected override void OnEnable()
    {
        InvalidateColliders();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        InvalidateColliders();
        base.OnDisable();
    }

    private protected override void CatchUp(Simulation simulation, bool rebuild)
    {
        if (rebuild || Body is null)
        {
            // Read before the body goes, as the getter would then fall back on an older value.
            // Spin has no such field, so it is lost when a rebuild leaves no body.
            velocity = Velocity;
            var spin = Body?.Spin ?? Vector3.Zero;
            Body?.Remove();
            Body = null;
            if (IsRunning && !IsKinematic)
            {
                Body = Body.Dynamic(simulation, this, parts);
                (Body.Velocity, Body.Spin) = (velocity, spin);
            }
        }

        // A mere move of the transform comes here without a rebuild.
        Body?.FollowTransform();
    }

    /// <summary>
    /// Needed when this component starts or stops running, since Carrying may then give the
    /// colliders a different body.
    /// </summary>
    private void InvalidateColliders()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.Invalidate();
    }
}
