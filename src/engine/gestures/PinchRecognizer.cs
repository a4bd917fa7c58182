/*
 * Reports the change in the gap between two fingers through the base class, and the wheel as a
 * separate gesture lasting while it turns in successive frames.
 */
namespace Kelmor.Engine;

/// <summary>Recognizes two fingers parting or closing, and the wheel: away from the player spreads them.</summary>
public sealed class PinchRecognizer() : GestureRecognizer("OnPinch")
{
    public float PixelsPerNotch = 30;

    private bool wasRolling;

    /// <summary>
    /// The count is tested first because Progress reads two contacts. A dot product of 0 lets one
    /// finger rest while the other moves.
    /// </summary>
    private protected override bool IsRecognized =>
        Grip.Count == 2
        && MathF.Abs(Progress.X) >= Pointers.DragThreshold
        && Vector2.Dot(Grip[0].Travel, Grip[1].Travel) <= 0;

    private protected override Vector2 Progress => new(
        Vector2.Distance(Grip[0].Position, Grip[1].Position) - Vector2.Distance(Grip[0].Start, Grip[1].Start), 0);

    private protected override Gesture Describe(GesturePhase phase, Vector2 change) => new(phase, Spread: change.X);

    protected override void OnUpdate()
    {
        // Runs first so that IsActive is current: an active pinch silences the wheel.
        base.OnUpdate();

        bool rolling = Input.Wheel != 0 && !IsActive && !Pointers.IsOverUi();
        if (rolling)
            Report(new(wasRolling ? GesturePhase.Updated : GesturePhase.Started, Spread: Input.Wheel * PixelsPerNotch));
        else if (wasRolling)
            Report(new(GesturePhase.Ended));
        wasRolling = rolling;
    }
}
