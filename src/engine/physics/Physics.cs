namespace Kelmor.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The one physical world. It comes into being with the first collider or rigid body.</summary>
public static class Physics
{
    internal static Simulation? Simulation { get; private set; }

    internal static Queue<PhysicsComponent> Changed { get; } = [];

    /// <summary>Finds the nearest collider along a ray, triggers included, but none that the ray starts in.</summary>
    /// <param name="layers">Bit n admits the colliders on layer n.</param>
    public static bool CastRay(Ray ray, out RayHit hit, float range = float.MaxValue, int layers = Layers.Everything)
    {
        hit = default;
        return CaughtUp() is { } simulation && simulation.Queries.CastRay(ray, range, layers, out hit);
    }

    internal static void Step() => CaughtUp()?.Step(Time.PhysicsStep);

    /// <summary>The simulation, told of every change to the scene so far.</summary>
    internal static Simulation? CaughtUp()
    {
        while (Changed.TryDequeue(out var component))
        {
            try
            {
                component.CatchUp(Simulation ??= new());
            }
            catch (ArgumentException error)
            {
                Log.Error($"'{component.Name}' has a pose or size that physics cannot use: {error.Message}");
            }
        }

        return Simulation;
    }
}
