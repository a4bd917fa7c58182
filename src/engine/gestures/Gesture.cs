namespace Kelmor.Engine;

public enum GesturePhase
{
    Started,
    Updated,
    Ended,
}

/// <summary>One report of a recognizer: what the fingers did since the last one, in screen pixels.</summary>
/// <param name="Move">How far a drag moved.</param>
/// <param name="Spread">How much the gap between the fingers of a pinch grew.</param>
public readonly record struct Gesture(GesturePhase Phase, Vector2 Move = default, float Spread = 0)
{
    private const float UsualDpi = 96;
    private const float CentimetresPerInch = 2.54f;

    public Vector2 MoveInCentimetres => Move / (Screen.Dpi > 0 ? Screen.Dpi : UsualDpi) * CentimetresPerInch;
}
