namespace Kelmor.Engine;

/// <summary>A finger or the mouse, in screen pixels. Each pointer has one, which changes from event to event.</summary>
public sealed class PointerEvent
{
    public int Id { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Set in <see cref="IDragTarget.OnDragReady"/> to have the drag begin with the first movement.</summary>
    public bool DragsAtOnce { get; set; }
}
