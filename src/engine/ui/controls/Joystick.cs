namespace Kelmor.Engine;

/// <summary>A stick on the screen, read by the name it is registered under. Its rectangle is its reach.</summary>
public sealed class Joystick : UiComponent, IPressTarget, IDragTarget, IReleaseTarget
{
    /// <summary>The stick of this name also obeys the direction keys.</summary>
    public const string Movement = "Movement";

    private static readonly List<Joystick> Running = [];

    public string RegisteredAs = Movement;

    /// <summary>A child anchored at the centre, which shows the tilt.</summary>
    public AnchoredRect? Knob;

    /// <summary>An axis tilted less than this reads 0, so that a thumb can hold a straight line.</summary>
    public float DeadZone = 0.35f;

    private int? finger;
    private Vector2 held;

    private float Reach => Math.Max(Math.Min(Area.Rect.Width, Area.Rect.Height) / 2, 1);

    private Vector2 Tilt
    {
        get
        {
            var tilt = finger is not null ? held
                : RegisteredAs == Movement ? new(KeyAxis(Key.Left, Key.Right), KeyAxis(Key.Down, Key.Up))
                : Vector2.Zero;
            return tilt / Math.Max(tilt.Length(), 1);
        }
    }

    /// <summary>
    /// The horizontal and vertical axes, from -1 to 1. Zero while no stick of that name is shown, and while a screen
    /// above the game holds the keys: a thumb on the stick does not walk what that screen hides.
    /// </summary>
    public static Vector2 Axes(string name)
    {
        if (Input.KeysTaken)
            return Vector2.Zero;

        foreach (var stick in Running)
        {
            if (stick.RegisteredAs == name)
                return new(stick.Deadened(stick.Tilt.X), stick.Deadened(stick.Tilt.Y));
        }

        return Vector2.Zero;
    }

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        finger ??= pointer.Id;
        Follow(pointer);
    }

    void IDragTarget.OnDragReady(PointerEvent pointer) => pointer.DragsAtOnce = true;

    void IDragTarget.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IReleaseTarget.OnPointerUp(PointerEvent pointer)
    {
        if (finger == pointer.Id)
            finger = null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnUpdate()
    {
        if (Knob != null)
            Knob.Position = Tilt * Reach;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        finger = null;
    }

    private static float KeyAxis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    private float Deadened(float axis) => MathF.Abs(axis) < DeadZone ? 0 : axis;

    private void Follow(PointerEvent pointer)
    {
        if (finger == pointer.Id)
            held = (Area.ToLocal(pointer.Position) - Area.Rect.Center) / Reach;
    }
}
