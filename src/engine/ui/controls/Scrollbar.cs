namespace Kelmor.Engine;

/// <summary>Shows which part of a longer whole is in view, and moves the view when dragged.</summary>
public sealed class Scrollbar : TrackControl
{
    private const float SmallestHandle = 0.08f;

    public Signal<float> Changed = new();

    private float value;
    private float handleShare = 0.2f;

    // Where the handle is held, from its start, as a share of the track.
    private float grip;

    /// <summary>From 0 at the left or the bottom to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            Follow(value, handleShare);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    private float HandleStart => value * (1 - handleShare);

    public override void OnPointerDown(PointerEvent pointer)
    {
        grip = ShareAt(pointer) - HandleStart;
        if (grip < 0 || grip > handleShare)
            grip = handleShare / 2;
        base.OnPointerDown(pointer);
    }

    /// <summary>Shows a view's position and the share of the whole that it sees, raising nothing.</summary>
    internal void Follow(float position, float shareInView)
    {
        (value, handleShare) = (Math.Clamp(position, 0, 1), Math.Clamp(shareInView, SmallestHandle, 1));
        ShowValue();
    }

    private protected override void MoveTo(float share)
    {
        if (handleShare < 1)
            Value = (share - grip) / (1 - handleShare);
    }

    private protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + handleShare);
}
