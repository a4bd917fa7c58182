namespace Kelmor.Engine;

/// <summary>The sun: parallel light along its object's forward. Of several, the active scene's shines.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shining = [];

    public Color Color = new(0.91f, 0.85f, 0.71f);
    public float Intensity = 1;

    /// <summary>From 0, no shadows, to 1, where only ambient light reaches them.</summary>
    public float ShadowStrength = 1;

    /// <summary>How far from the camera shadows reach. The shorter, the sharper they are.</summary>
    public float ShadowDistance = 80;

    /// <summary>The least width of a shadow's soft edge, in world units.</summary>
    public float ShadowBlur = 0.2f;

    public static Light? Sun => Shining.OfActiveScene();

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
