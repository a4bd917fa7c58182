/*
 * Owns the physics world, along with the list of travelling bodies, the map from shape ids to
 * colliders and the counts of trigger and dynamic bodies, which Add and Remove keep in step. Step
 * advances the world, lets active dynamic bodies move their objects, then gathers solid contacts
 * and trigger overlaps for each traveller into Contacts, which reports them last. As the broad
 * phase filter, it also decides which pairs the solver sees.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kelmor.Engine;

/// <summary>Steps the bodies, moves their objects, and finds out which colliders touch.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    private readonly List<Body> travellers = [];
    /// <summary>
    /// A body can hold shapes of several colliders, and the solver's contacts name only shape ids,
    /// so the map goes by shape.
    /// </summary>
    private readonly Dictionary<ulong, Collider> colliderOfShape = [];
    private readonly Contacts contacts = new();
    private int triggers;
    private int dynamics;

    public Simulation()
    {
        World = new() { BroadPhaseFilter = this };
        Queries = new(World.DynamicTree);
    }

    public World World { get; }

    public Queries Queries { get; }

    public bool IsMovingObjects { get; private set; }

    public void Add(Body body, bool travels)
    {
        Count(body, 1);
        if (travels)
            travellers.Add(body);
        foreach (var shape in body.Inner.Shapes)
            colliderOfShape.Add(shape.ShapeId, ((IColliderShape)shape).Collider);
    }

    /// <summary>
    /// The body's motion type, trigger flag and shapes must be the same as at Add, or the counts
    /// and the map drift.
    /// </summary>
    public void Remove(Body body)
    {
        Count(body, -1);
        travellers.Remove(body);
        foreach (var shape in body.Inner.Shapes)
            colliderOfShape.Remove(shape.ShapeId);
        World.Remove(body.Inner);
    }

    public void Step(float seconds)
    {
        World.Step(seconds, multiThread: false);
        if (dynamics > 0)
        {
            // Objects move before contacts are reported, so hooks see the poses that this step
            // produced.
            MoveObjects();
            Physics.CaughtUp();
        }

        foreach (var body in travellers)
        {
            FindCollisions(body);
            if (triggers > 0)
                FindTriggerOverlaps(body);
        }

        // Comes after the search, because a pair not found again since the last report is told as
        // an exit. Hooks run here, outside the loop over travellers.
        contacts.Report();
    }

    /// <summary>
    /// Without a dynamic body there is nothing to solve, so every pair is dropped. Triggers are
    /// kept out since they must not push.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        dynamics > 0 && (triggers == 0 || !(IsTrigger(a) || IsTrigger(b)));

    private static bool IsTrigger(IDynamicTreeProxy shape) => ((IColliderShape)shape).Collider.IsTrigger;

    private void Count(Body body, int change)
    {
        triggers += body.IsTrigger ? change : 0;
        dynamics += body.Inner.MotionType == MotionType.Dynamic ? change : 0;
    }

    private void MoveObjects()
    {
        IsMovingObjects = true;
        foreach (var body in travellers)
        {
            if (body.Inner is { MotionType: MotionType.Dynamic, IsActive: true })
                body.LeadTransform();
        }

        IsMovingObjects = false;
    }

    private void FindCollisions(Body body)
    {
        if (body.Inner.Shapes is [IColliderShape { Collider: var collider }]
            && collider as CharacterMover != null)
            ((CharacterMover)collider).ReportCollisions(contacts);

        // Two travellers that touch each list the contact, but Contacts keys a pair regardless of
        // order and reports it once.
        foreach (var arbiter in body.Inner.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            // An empty mask has a multiple of 4 trailing zeros and would wrongly pick Contact0. A
            // mask of 0x20 has 5, which picks Contact1.
            if (data.UsageMask == 0)
                continue;

            // Of the four slots for points, the mask tells those that hold now and those just used.
            var point = (BitOperations.TrailingZeroCount(data.UsageMask) % 4) switch
            {
                0 => data.Contact0,
                1 => data.Contact1,
                2 => data.Contact2,
                _ => data.Contact3,
            };
            contacts.Touch(colliderOfShape[data.Key.Key1], colliderOfShape[data.Key.Key2],
                arbiter.Body1.Position + point.RelativePosition1, point.Normal);
        }
    }

    // The solver reports nothing between bodies that it does not move, so overlaps are looked for each step.
    private void FindTriggerOverlaps(Body body)
    {
        foreach (var shape in body.Inner.Shapes)
        {
            var collider = ((IColliderShape)shape).Collider;
            // Near reuses its list, so nothing inside this loop may call it again.
            foreach (var candidate in Queries.Near(shape.WorldBoundingBox))
            {
                var other = ((IColliderShape)candidate).Collider;
                // Meeting bounds only make a candidate; the exact and costlier shape test runs
                // last.
                if ((collider.IsTrigger || other.IsTrigger) && !collider.IsOnePieceWith(other)
                    && Overlap(shape, (RigidBodyShape)candidate))
                    contacts.Overlap(collider, other);
            }
        }
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) => NarrowPhase.Overlap(
        a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);
}
