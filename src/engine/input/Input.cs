using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>
/// The devices during this frame. A finger or key changes state at most once a frame, so even the shortest
/// tap shows as a press in one frame and a release in the next.
/// </summary>
public static class Input
{
    private static readonly List<Touch> Fingers = [];
    private static readonly List<KeyTaker> Takers = [];

    private static int keys;
    private static int keysBefore;
    private static int gameKeysBefore;
    private static int panButtons;

    // Keys held while something took them. The game sees each only after it is let go, so never half a press.
    private static int hidden;

    /// <summary>The fingers in the order they came down, those that left in this frame included.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    public static int TouchCount => Fingers.Count;

    /// <summary>Where the mouse, or finger 0, is or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerPressed => Fingers is [{ Phase: TouchPhase.Began }, ..];

    public static bool PointerHeld => Fingers is [{ Phase: not TouchPhase.Ended }, ..];

    public static bool PointerReleased => Fingers is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>Notches of the wheel in this frame; away from the user is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether the right or middle mouse button is down, which stands for a drag with two fingers.</summary>
    public static bool IsPanning => panButtons != 0;

    public static Touch GetTouch(int index) => Fingers[index];

    public static bool IsButtonHeld(PointerButton button) =>
        button == PointerButton.Primary ? PointerHeld : (panButtons & 1 << (int)button) != 0;

    public static bool IsHeld(Key key) => (GameKeys & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (GameKeys & ~gameKeysBefore & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~GameKeys & gameKeysBefore & Bit(key)) != 0;

    /// <summary>Whether a <see cref="KeyTaker"/> holds the keys, so that the game reads none.</summary>
    internal static bool KeysTaken => Takers.Count > 0;

    private static int GameKeys => KeysTaken ? 0 : keys & ~hidden;

    /// <summary>A press whoever holds the keys: it goes to what lies under the pointer, which is above the game.</summary>
    internal static bool WasPressedAtAll(Key key) => (keys & ~keysBefore & Bit(key)) != 0;

    internal static void Take(KeyTaker taker) => Takers.Add(taker);

    internal static void Give(KeyTaker taker) => Takers.Remove(taker);

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
            touch = touch with { Phase = TouchPhase.Still, Delta = default };
        (PointerDelta, Wheel, keysBefore, gameKeysBefore) = (default, 0, keys, GameKeys);

        while (InputQueue.Events.TryPeek(out var next) && TryApply(next))
            InputQueue.Events.Dequeue();

        hidden = (KeysTaken ? hidden | keys : hidden) & keys;

        // As a phone's back key goes to the ad over the app, and not to the app.
        if (Takers is [.., var top] && WasPressedAtAll(Key.Back))
            top.Back.Raise();
    }

    private static int Bit(Key key) => 1 << (int)key;

    /// <summary>False when the event would hide an earlier one of this frame, and has to wait for the next.</summary>
    private static bool TryApply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.Wheel:
                Wheel += e.Value.Y;
                return true;
            case InputKind.PanStart or InputKind.PanEnd when PointerDelta != default:
                return false;
            case InputKind.PanStart or InputKind.PanEnd:
                panButtons = e.Kind == InputKind.PanStart ? panButtons | 1 << e.Source : panButtons & ~(1 << e.Source);
                return true;
            case InputKind.KeyDown or InputKind.KeyUp:
                int bit = Bit((Key)e.Source);
                if (((keys ^ keysBefore) & bit) != 0)
                    return false;
                keys = e.Kind == InputKind.KeyDown ? keys | bit : keys & ~bit;
                return true;
            default:
                return TryApplyToFinger(e);
        }
    }

    private static bool TryApplyToFinger(InputEvent e)
    {
        int index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Finger != e.Source)
            index--;

        if (index >= 0)
        {
            var touch = Fingers[index];
            bool releasing = e.Kind == InputKind.Release;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (releasing && touch.Phase == TouchPhase.Moved))
                return false;

            var delta = touch.Delta + e.Value - touch.Position;
            var phase = releasing ? TouchPhase.Ended : delta == default ? TouchPhase.Still : TouchPhase.Moved;
            Fingers[index] = new(e.Source, phase, e.Value, delta);
        }
        else if (e.Kind == InputKind.Press)
        {
            Fingers.Add(new(e.Source, TouchPhase.Began, e.Value, default));
        }

        if (e.Source == 0)
        {
            // A finger that comes down somewhere else has not been dragged there.
            PointerDelta = e.Kind == InputKind.Press ? default : PointerDelta + e.Value - PointerPosition;
            PointerPosition = e.Value;
        }

        return true;
    }
}
