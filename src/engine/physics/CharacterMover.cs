namespace Kelmor.Engine;

/// <summary>An upright capsule that slides along what is in its way, collides with it, and sets off triggers.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const int MostStrides = 1000;
    private const int MostPushes = 4;

    /// <summary>The steepest slope it can stand on and walk up, in degrees.</summary>
    public float SteepestSlope = 50;

    // What the last move pressed against. The simulation cannot tell: the move has already backed out of it.
    private readonly List<(Collider Other, Vector3 Point, Vector3 Normal)> pressed = [];

    /// <summary>Whether the last move ended pressed against ground.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool Travels => true;

    /// <summary>Moves as far as the world allows. Gravity is the caller's to add.</summary>
    public void Move(Vector3 offset)
    {
        if (!float.IsFinite(offset.LengthSquared()))
            throw new ArgumentException($"'{Name}' cannot move by {offset}.", nameof(offset));
        if (!IsRunning || Physics.CaughtUp() is not { } simulation)
            return;

        // Strides shorter than the radius cannot carry the capsule's axis through a wall, however thin.
        var capsule = Fitted(Transform.LocalToWorld);
        var strides = (int)Math.Clamp(MathF.Ceiling(offset.Length() / (capsule.Radius / 2)), 1, MostStrides);
        var start = capsule.Center;
        pressed.Clear();
        for (var stride = 0; stride < strides; stride++)
        {
            IsGrounded = false;
            capsule.Center += offset / strides;
            for (var i = 0; i < MostPushes && simulation.Queries.Deepest(capsule, this) is { } met; i++)
            {
                capsule.Center += WayOut(met.Normal, met.Depth);
                pressed.Add((met.Other, capsule.Farthest(-met.Normal), met.Normal));
            }
        }

        Transform.Position += capsule.Center - start;
    }

    internal void ReportCollisions(Contacts contacts)
    {
        foreach (var (other, point, normal) in pressed)
        {
            if (other.IsRunning)
                contacts.Touch(other, this, point, normal);
        }
    }

    protected override void OnDisable()
    {
        pressed.Clear();
        base.OnDisable();
    }

    private Vector3 WayOut(Vector3 normal, float depth)
    {
        // Straight up out of ground, so as not to slip down it; level out of a steep slope, so as not to climb it.
        if (normal.Y >= MathF.Cos(float.DegreesToRadians(Math.Clamp(SteepestSlope, 1, 89))))
        {
            IsGrounded = true;
            return Vector3.UnitY * (depth / normal.Y);
        }

        var way = normal with { Y = Math.Min(normal.Y, 0) };
        return way * (depth / way.LengthSquared());
    }
}
