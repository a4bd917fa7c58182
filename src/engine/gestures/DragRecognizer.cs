/*
 * Reports a drag once the fingers' average travel reaches the drag threshold and each direction
 * agrees with the first finger's. The base class turns Progress into the change for each frame.
 */
namespace Kelmor.Engine;

/// <summary>Recognizes exactly so many fingers, all moving the same way.</summary>
public sealed class DragRecognizer() : GestureRecognizer("OnDrag")
{
    // The cosine of 45 degrees.
    private const float SameWay = 0.707f;

    public int Fingers = 1;

    private protected override bool IsRecognized
    {
        get
        {
            if (Grip.Count != Fingers || Progress.Length() < Pointers.DragThreshold)
                return false;

            // A finger that has not moved gives 0 <= 0 and so blocks the gesture.
            for (int i = 1; i < Fingers; i++)
            {
                var (first, other) = (Grip[0].Travel, Grip[i].Travel);
                if (Vector2.Dot(first, other) <= SameWay * first.Length() * other.Length())
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Travels of (10, 0) and (20, 0) give (15, 0); an empty grip gives zero.
    /// </summary>
    private protected override Vector2 Progress
    {
        get
        {
            var sum = Vector2.Zero;
            for (int i = 0; i < Grip.Count; i++)
                sum += Grip[i].Travel;
            return sum / Math.Max(Grip.Count, 1);
        }
    }

    private protected override Gesture Describe(GesturePhase phase, Vector2 change) => new(phase, Move: change);
}
