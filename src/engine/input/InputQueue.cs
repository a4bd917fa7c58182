namespace Kelmor.Engine;

/// <summary>Where the host, or a test, puts what the devices report. Positions are screen pixels.</summary>
public static class InputQueue
{
    internal static Queue<InputEvent> Events { get; } = [];

    public static void Press(Vector2 position, int finger = 0) =>
        Events.Enqueue(new(InputKind.Press, finger, position));

    /// <summary>Finger 0 also moves while it is not down: that is the mouse hovering.</summary>
    public static void Move(Vector2 position, int finger = 0) => Events.Enqueue(new(InputKind.Move, finger, position));

    public static void Release(Vector2 position, int finger = 0) =>
        Events.Enqueue(new(InputKind.Release, finger, position));

    /// <summary>Notches of the wheel; away from the user is positive.</summary>
    public static void Wheel(float notches) => Events.Enqueue(new(InputKind.Wheel, 0, new(0, notches)));

    /// <summary>The right or middle mouse button.</summary>
    public static void SetPanning(bool down, PointerButton button = PointerButton.Secondary) =>
        Events.Enqueue(new(down ? InputKind.PanStart : InputKind.PanEnd, (int)button));

    public static void SetKey(Key key, bool down) =>
        Events.Enqueue(new(down ? InputKind.KeyDown : InputKind.KeyUp, (int)key));
}

internal enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    PanStart,
    PanEnd,
    KeyDown,
    KeyUp,
}

internal readonly record struct InputEvent(InputKind Kind, int Source = 0, Vector2 Value = default);
