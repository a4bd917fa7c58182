namespace Kelmor.Game;

/// <summary>Looks once, shortly after a press, at which way the pointer has gone, and may raise a signal.</summary>
[LuaLender]
public abstract class PressDirectionJudge : Component, IPressTarget
{
    private const float Delay = 0.2f;

    private Vector2 mouseInitValue;
    private bool isPointDown;

    private protected abstract Signal? Verdict { get; }

    [LuaVisible]
    public void OnPointerDown(PointerEvent? pointer)
    {
        (isPointDown, mouseInitValue) = (true, Input.PointerPosition);
        CallAfter(nameof(CheckMouseOffValue), Delay);
    }

    [LuaVisible]
    public void CheckMouseOffValue()
    {
        CancelCalls(nameof(CheckMouseOffValue));
        if (Verdict is null || !isPointDown)
            return;

        isPointDown = false;
        var move = Input.PointerPosition - mouseInitValue;
        if (Counts(Math.Abs(move.X), Math.Abs(move.Y), upwards: move.Y > 0))
            Verdict.Raise();
    }

    protected override void OnUpdate() => isPointDown &= !Input.PointerReleased;

    protected override void OnDestroy() => Verdict?.Clear();

    /// <summary>The distances are screen pixels.</summary>
    private protected abstract bool Counts(float dx, float dy, bool upwards);
}
