/*
 * Moves a scroll view's content by drag, wheel and momentum. Pointer events shift Content.Position
 * at once, while Move, called in each late update with the real frame time, either measures the
 * speed of a drag or lets the content glide on and spring back. Both ways ask Excess how far a
 * shift would overshoot the ends, and Velocity hands the speed of the drag on to the glide.
 */
namespace Kelmor.Engine;

public sealed partial class ScrollView : IDragTarget, IWheelTarget
{
    private const float Tolerance = 0.01f;
    private const float RestingSpeed = 2;
    private const float WheelStep = 120;

    // Rates a second.
    private const float Friction = 2.5f;
    private const float Spring = 14;
    private const float SpeedTracking = 20;

    /// <summary>Whether the content glides on after a fling.</summary>
    public bool Inertia = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic = true;

    /// <summary>
    /// While this is set, Move measures speed and neither glides nor springs; OnDisable clears it
    /// too.
    /// </summary>
    private PointerEvent? dragger;
    private Vector2 grip;
    private Vector2 lastPosition;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void Stop() => Velocity = Vector2.Zero;

    public void OnDragReady(PointerEvent pointer) => Stop();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content == null)
            return;

        dragger = pointer;
        lastPosition = Content.Position;
        grip = Content.Position - Window.ToLocal(pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != dragger || Content == null)
            return;

        // The goal is worked out from the grip, not added to the last step, so the resistance
        // below does not pile up from event to event.
        var shift = (grip + Window.ToLocal(pointer.Position) - Content.Position) * Axes;
        var excess = Excess(shift);

        // The further past an end, the less the content follows, and never by more than the window's size.
        var resistance = new Vector2(2) + Vector2.Abs(excess) / Vector2.Max(Window.Rect.Size, Vector2.One);
        // Pulled 100 past the end of a window of 100, the content lies 100 / (2 + 1), about 33,
        // past it. Without Elastic it stops at the end.
        Content.Position += shift - excess + (Elastic ? excess / resistance : Vector2.Zero);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer == dragger)
            dragger = null;
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (Content == null)
            return;

        var shift = (Vertical ? -Vector2.UnitY : Axes) * pointer.Wheel * WheelStep;
        Content.Position += shift - Excess(shift);
        Stop();
    }

    /// <summary>How far past its ends the content would lie after a shift.</summary>
    private Vector2 Excess(Vector2 shift)
    {
        var (view, content) = (Window.Rect, ContentBox().Moved(shift));
        // Positive where a gap opens at the left or bottom, negative at the right or top.
        // ContentBox is at least as large as the window, so an axis never has both: with a view of
        // 0 to 100, content at 20 to 320 gives 20.
        return (Vector2.Max(content.Min - view.Min, Vector2.Zero) + Vector2.Min(content.Max - view.Max, Vector2.Zero))
            * Axes;
    }

    private void Move(float seconds)
    {
        if (Content == null || seconds <= 0)
            return;

        if (dragger is not null)
        {
            var speed = (Content.Position - lastPosition) / seconds;
            // Blends out jitter at the same rate whatever the frame time: a frame of 1/60 s keeps
            // about 72% of the old speed.
            Velocity = Inertia ? Vector2.Lerp(speed, Velocity, MathF.Exp(-SpeedTracking * seconds)) : Vector2.Zero;
            lastPosition = Content.Position;
            return;
        }

        var excess = Excess(Vector2.Zero);
        var (x, y) = (Glide(excess.X, Velocity.X, seconds), Glide(excess.Y, Velocity.Y, seconds));
        var shift = new Vector2(x.Shift, y.Shift) * Axes;
        Velocity = new Vector2(x.Speed, y.Speed) * Axes;
        if (!Elastic && Excess(shift) is var past && past.Length() > Tolerance)
        {
            shift -= past;
            Stop();
        }

        Content.Position += shift;
    }

    private (float Shift, float Speed) Glide(float excess, float speed, float seconds)
    {
        if (Math.Abs(excess) > Tolerance)
        {
            // A critically damped spring, solved exactly so that a long frame cannot upset it.
            var (pull, decay) = (speed + Spring * excess, MathF.Exp(-Spring * seconds));
            // From an excess of 10 at rest, 0.1 s gives a pull of 140 and a decay of 0.247, which
            // leaves about 5.9.
            var left = (excess + pull * seconds) * decay;
            speed = (speed - Spring * pull * seconds) * decay;
            // The spring only ever nears its end, so a small, slow remainder is closed in one
            // step.
            return Math.Abs(left) < 0.1f && Math.Abs(speed) < RestingSpeed ? (-excess, 0) : (left - excess, speed);
        }

        speed *= Inertia ? MathF.Exp(-Friction * seconds) : 0;
        return Math.Abs(speed) < RestingSpeed ? (0, 0) : (speed * seconds, speed);
    }
}
