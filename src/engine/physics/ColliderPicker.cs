namespace Kelmor.Engine;

/// <summary>Put beside a camera, lets the colliders that it sees take pointer events as UI elements do.</summary>
[Requires<Camera>]
public sealed class ColliderPicker : Component, IPointerSurface
{
    /// <summary>Bit n lets the pointer meet the colliders on layer n; it passes through the others.</summary>
    public int LayerMask = Layers.Everything;

    public void Raycast(Vector2 screenPoint, List<PointerHit> hits)
    {
        var camera = Get<Camera>();
        if (camera == null || !camera.IsRunning)
            return;

        var (ray, layers) = (camera.ScreenRay(screenPoint), LayerMask & camera.CullingMask);
        Physics.CaughtUp()?.Queries.Pierce(ray, camera.Far, layers, hits);
    }

    protected override void OnEnable() => Pointers.AddSurface(this);

    protected override void OnDisable() => Pointers.RemoveSurface(this);
}
