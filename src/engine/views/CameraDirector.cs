using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>Keeps its camera at the live virtual camera, and glides over when another goes live.</summary>
[Requires<Camera>]
public sealed class CameraDirector : Component
{
    private static readonly List<CameraDirector> Running = [];

    public float BlendSeconds = 0.7f;

    private VirtualCamera? shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float elapsed;

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A blend starts from the screen: only whether a view was shown counts.")]
    public bool IsBlending => shown is not null && elapsed < BlendSeconds;

    /// <summary>Runs after the late hooks, in which rigs move their virtual cameras.</summary>
    internal static void DirectAll()
    {
        foreach (var director in Running)
        {
            var (live, camera) = (VirtualCamera.Live, director.Get<Camera>());
            if (live != null && camera != null)
                director.Direct(camera, live);
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        shown = null;
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A blend starts from the screen: only whether a view was shown counts.")]
    private void Direct(Camera camera, VirtualCamera live)
    {
        if (!ReferenceEquals(live, shown))
        {
            // The first view is a cut. Later ones start from what is on screen, also in the middle of a blend.
            elapsed = shown is null ? float.PositiveInfinity : 0;
            from = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            shown = live;
        }

        elapsed += Time.Delta;
        float t = IsBlending ? Ease.InOutSine.At(elapsed / BlendSeconds) : 1;
        Transform.Position = Vector3.Lerp(from.Position, live.Transform.Position, t);
        Transform.Rotation = Quaternion.Slerp(from.Rotation, live.Transform.Rotation, t);
        camera.FieldOfView = float.Lerp(from.FieldOfView, live.FieldOfView, t);
    }
}
