using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>Turns the fingers and the mouse into events for the UI and for what lies beneath it.</summary>
public static class Pointers
{
    private static readonly List<IPointerSurface> Surfaces = [];
    private static readonly List<PointerHit> Hits = [];

    // The first is the mouse, which stays; a finger's goes when it lifts.
    private static readonly List<PointerTracker> Trackers = [new(0)];

    /// <summary>The pixels that a press must move to become a drag.</summary>
    public static float DragThreshold { get; set; } = 10;

    public static void AddSurface(IPointerSurface surface) => Surfaces.Add(surface);

    public static void RemoveSurface(IPointerSurface surface) => Surfaces.Remove(surface);

    public static bool IsOverUi() => IsOverUi(Input.PointerPosition);

    public static bool IsOverUi(Vector2 screenPoint)
    {
        if (PressCover.Covers(screenPoint))
            return true;

        Hits.Clear();
        Canvases.Raycast(screenPoint, Hits);
        return Hits.Count > 0;
    }

    /// <summary>Lists everything under a point: the UI from the top, then the world from the front.</summary>
    public static void Raycast(Vector2 screenPoint, List<PointerHit> hits)
    {
        hits.Clear();
        if (PressCover.Covers(screenPoint))
            return;

        Canvases.Raycast(screenPoint, hits);
        int ui = hits.Count;
        foreach (var surface in Surfaces)
            surface.Raycast(screenPoint, hits);
        CollectionsMarshal.AsSpan(hits)[ui..].Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Calls an object's enabled components of one kind; false when it has none.</summary>
    public static bool Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        bool taken = false;

        // By index, since a handler may add components or destroy the object.
        for (int i = 0; target != null && i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            if (component.IsRunning && component is T handler)
            {
                taken = true;
                Guarded.Run((handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));
            }
        }

        return taken;
    }

    internal static SceneObject? TopmostAt(Vector2 screenPoint)
    {
        if (PressCover.Covers(screenPoint))
            return null;
        if (!IsOverUi(screenPoint))
            Raycast(screenPoint, Hits);
        return Hits.Count > 0 ? Hits[0].Target : null;
    }

    /// <summary>The finger's press has become something else, and will not end in a click.</summary>
    internal static void CancelClick(int finger) => Trackers.Find(tracker => tracker.Finger == finger)?.CancelClick();

    internal static void Dispatch()
    {
        var mouse = Trackers[0];
        bool mouseDown = false;
        foreach (var touch in Input.Touches)
        {
            var tracker = TrackerOf(touch.Finger);
            tracker.Follow(touch);
            mouseDown |= tracker == mouse;
            if (touch.Phase == TouchPhase.Ended && tracker != mouse)
            {
                tracker.Leave();
                Trackers.Remove(tracker);
            }
        }

        if (!mouseDown)
            mouse.MoveTo(Input.PointerPosition, Input.PointerDelta);
        if (Input.Wheel != 0)
            mouse.Turn(Input.Wheel);
        if (Input.WasPressedAtAll(Key.Submit))
            mouse.Submit();
    }

    private static PointerTracker TrackerOf(int finger)
    {
        foreach (var tracker in Trackers)
        {
            if (tracker.Finger == finger)
                return tracker;
        }

        Trackers.Add(new PointerTracker(finger));
        return Trackers[^1];
    }
}
