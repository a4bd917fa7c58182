namespace Kelmor.Engine;

public enum ObstacleShape
{
    Box,
    Capsule,
}

/// <summary>The measures of something in a walker's way, kept for the scripts. The engine finds no paths.</summary>
public sealed class NavigationObstacle : Component
{
    public ObstacleShape Shape;
    public Vector3 Center;
    public float Height = 1;
    public float Radius = 0.5f;

    /// <summary>Whether it cuts its outline out of the walkable ground.</summary>
    public bool Carves;

    public bool CarvesOnlyAtRest = true;

    /// <summary>How far it has to move to count as moving.</summary>
    public float MoveThreshold = 0.1f;

    public float SecondsToRest = 0.5f;
}
