namespace Kelmor.Engine;

public enum AvoidanceQuality
{
    None,
    Low,
    High,
}

/// <summary>The measures of a walker, kept for the scripts. The engine finds no paths.</summary>
public sealed class NavigationAgent : Component
{
    public AvoidanceQuality Avoidance = AvoidanceQuality.High;
    public float Speed = 3;
    public float Acceleration = 10;
    public float Height = 2;
    public float Radius = 0.5f;
}
