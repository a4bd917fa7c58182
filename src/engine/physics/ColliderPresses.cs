namespace Kelmor.Engine;

/// <summary>
/// Hears of the mouse or first finger on its object's collider. Unlike pointer events this needs no
/// <see cref="ColliderPicker"/>, and the UI does not shield the collider from it.
/// </summary>
public interface IMouseTarget
{
    void OnMousePress();

    /// <summary>The pointer, still down, has slid off the collider that it pressed.</summary>
    void OnMouseLeave();

    /// <summary>The press is over, wherever the pointer is by now.</summary>
    void OnMouseRelease();
}

/// <summary>Follows a press on a collider. It casts rays only while the pointer is down.</summary>
internal static class ColliderPresses
{
    private static IMouseTarget[] pressed = [];
    private static SceneObject? under;

    public static void Update()
    {
        if (Input.PointerPressed)
        {
            under = Pick();
            pressed = under != null ? under.GetAll<IMouseTarget>() : [];
            Tell(static target => target.OnMousePress());
        }
        else if (pressed.Length > 0)
        {
            if (under != null && !ReferenceEquals(under, Pick()))
            {
                under = null;
                Tell(static target => target.OnMouseLeave());
            }

            if (!Input.PointerHeld)
            {
                Tell(static target => target.OnMouseRelease());
                (pressed, under) = ([], null);
            }
        }
    }

    private static SceneObject? Pick()
    {
        // The last camera to draw is the one on top.
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            var (camera, ray) = (cameras[i], cameras[i].ScreenRay(Input.PointerPosition));
            if (camera.Target == null && Physics.CastRay(ray, out var hit, camera.Far, camera.CullingMask))
                return hit.Collider.SceneObject;
        }

        return null;
    }

    private static void Tell(Action<IMouseTarget> hook)
    {
        foreach (var target in pressed)
        {
            var component = target as Component;
            if (component != null && component.IsRunning)
                Guarded.Run(target, hook);
        }
    }
}
