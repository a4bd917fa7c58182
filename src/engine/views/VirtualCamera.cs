namespace Kelmor.Engine;

/// <summary>A point of view. It draws nothing: a <see cref="CameraDirector"/> takes the real camera there.</summary>
public sealed class VirtualCamera : Component
{
    [LiveOnly]
    private static readonly List<VirtualCamera> Running = [];

    public int Priority = 10;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 40;

    /// <summary>The one with the highest priority; of equals, the one that has been enabled the longest.</summary>
    [LiveOnly]
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Running)
            {
                if (best is null || camera.Priority > best.Priority)
                    best = camera;
            }

            return best;
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
