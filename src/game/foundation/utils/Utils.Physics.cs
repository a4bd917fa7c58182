/*
 * Sets up physics and navigation components in single calls, so that a script need not set each
 * property. SetNavMesh gives a walker its measures, and the SetNavigation forms switch agent and
 * obstacle on or off. Only the latter accept null; elsewhere a missing component throws.
 */
namespace Zq;

public static partial class Utils
{
    [LuaVisible]
    public static void SetRigidbody(RigidBody rigidbody, float mass, bool useGravity, bool isKinematic) =>
        (rigidbody.Mass, rigidbody.UsesGravity, rigidbody.IsKinematic) = (mass, useGravity, isKinematic);

    [LuaVisible]
    public static void SetBoxCollider(BoxCollider boxCollider, bool isTrigger, Vector3 center, Vector3 size) =>
        (boxCollider.IsTrigger, boxCollider.Center, boxCollider.Size) = (isTrigger, center, size);

    /// <summary>Measures out a walker, and the slimmer obstacle that it is to others.</summary>
    [LuaVisible]
    public static void SetNavMesh(
        NavigationAgent agent, NavigationObstacle obstacle, float speed, float acceleration, float height, float radius)
    {
        // Half the height as centre stands the capsule on the object's origin: height 2 and radius
        // 0.5 give a centre at y = 1 and a radius of 0.25.
        agent.Avoidance = AvoidanceQuality.Low;
        (agent.Speed, agent.Acceleration, agent.Height, agent.Radius) = (speed, acceleration, height, radius);
        obstacle.Shape = ObstacleShape.Capsule;
        (obstacle.Center, obstacle.Height, obstacle.Radius) = (new(0, height / 2, 0), height, radius / 2);
    }

    [LuaVisible]
    public static void SetNavigation(
        NavigationAgent? agent, bool agentOn, NavigationObstacle? obstacle, bool obstacleOn)
    {
        // Either component may be missing; the other is still switched.
        if (agent != null)
            agent.Enabled = agentOn;
        if (obstacle != null)
            (obstacle.Enabled, obstacle.Carves) = (obstacleOn, false);
    }

    /// <summary>As the shorter form, but an obstacle that is on also carves, moving or not.</summary>
    [LuaVisible]
    public static void SetNavigation(
        NavigationAgent? agent, bool agentOn, NavigationObstacle? obstacle, bool obstacleOn, float move, float time)
    {
        // Has to come first: it turns carving off, and would undo the last assignment if it ran
        // after it.
        SetNavigation(agent, agentOn, obstacle, obstacleOn);
        // The agent has been dealt with by now, so only the obstacle's settings are left out.
        if (obstacle == null)
            return;

        (obstacle.MoveThreshold, obstacle.SecondsToRest) = (move, time);
        (obstacle.CarvesOnlyAtRest, obstacle.Carves) = (false, obstacleOn);
    }
}
