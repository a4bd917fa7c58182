/*
 * Translates SDL's device events into calls on InputQueue, with positions in pixels counted from
 * the bottom of the screen. Handle sorts the events by type, and OnButton, OnKey and OnFinger turn
 * them into presses, moves and releases. Two tables carry state between events: the mapped keys
 * that are down, and the small number given to each finger on the screen. ReleaseAll ends pointer
 * input whose closing events may not come.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Kelmor.Desktop;

/// <summary>Passes mouse, touch and key events on to the engine's input.</summary>
internal sealed class Devices
{
    // Keys go by their place, so the four under the left hand work on every layout.
    private static readonly Dictionary<SDL_Scancode, Key> Meanings = new()
    {
        [SDL_SCANCODE_ESCAPE] = Key.Back,
        [SDL_SCANCODE_RETURN] = Key.Submit,
        [SDL_SCANCODE_KP_ENTER] = Key.Submit,
        [SDL_SCANCODE_W] = Key.Up,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_S] = Key.Down,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_A] = Key.Left,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_D] = Key.Right,
        [SDL_SCANCODE_RIGHT] = Key.Right,
    };

    /// <summary>
    /// Holds only keys found in Meanings, which OnKey relies on when it looks them up again.
    /// </summary>
    private readonly HashSet<SDL_Scancode> held = [];
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];

    public void Handle(in SDL_Event e, float pixelDensity)
    {
        switch (e.Type)
        {
            // The mouse does not move the pointer while a finger is down.
            case SDL_EVENT_MOUSE_MOTION when fingers.Count == 0:
                // Mouse positions come in window units: at density 2, (100, 50) is pixel (200,
                // 100), which on a screen 1200 high becomes (200, 1100).
                InputQueue.Move(FromTop(new Vector2(e.motion.x, e.motion.y) * pixelDensity));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button, FromTop(new Vector2(e.button.x, e.button.y) * pixelDensity));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                OnKey(e.key.scancode, e.key.down);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger);
                break;
        }
    }

    /// <summary>A window that is put away never hears of the buttons and fingers that then come up.</summary>
    public void ReleaseAll()
    {
        InputQueue.SetPanning(false, PointerButton.Secondary);
        InputQueue.SetPanning(false, PointerButton.Middle);
        foreach (var touch in Input.Touches)
            InputQueue.Release(touch.Position, touch.Finger);
        // Later motion or lifting of these fingers finds no entry and is ignored, and mouse motion
        // counts again.
        fingers.Clear();
    }

    private static Vector2 FromTop(Vector2 pixels) => pixels with { Y = Screen.Height - pixels.Y };

    private static void OnButton(in SDL_MouseButtonEvent e, Vector2 position)
    {
        if (e.Button == SDLButton.SDL_BUTTON_RIGHT)
            InputQueue.SetPanning(e.down, PointerButton.Secondary);
        else if (e.Button == SDLButton.SDL_BUTTON_MIDDLE)
            InputQueue.SetPanning(e.down, PointerButton.Middle);
        else if (e.Button == SDLButton.SDL_BUTTON_LEFT && e.down)
            InputQueue.Press(position);
        else if (e.Button == SDLButton.SDL_BUTTON_LEFT)
            InputQueue.Release(position);
    }

    /// <summary>
    /// Add and Remove return false when nothing changes, so a repeated press or a stray release
    /// goes no further. The key stays down while another with the same meaning is held: with W and
    /// the up arrow down, letting go of W still reports Up as held.
    /// </summary>
    private void OnKey(SDL_Scancode code, bool down)
    {
        if (Meanings.TryGetValue(code, out var key) && (down ? held.Add(code) : held.Remove(code)))
            InputQueue.SetKey(key, held.Any(other => Meanings[other] == key));
    }

    /// <summary>
    /// Among Count + 1 candidates at least one is free, so First cannot fail. With 0 and 2 in use
    /// the candidates are 0, 1 and 2, and the result is 1.
    /// </summary>
    private int LowestFreeFinger() => Enumerable.Range(0, fingers.Count + 1).Except(fingers.Values).First();

    private void OnFinger(in SDL_TouchFingerEvent e)
    {
        // Touch positions run from 0 to 1 across the window, so they are scaled by the screen's
        // size and not by the pixel density.
        var (id, position) = ((e.touchID, e.fingerID), FromTop(new Vector2(e.x, e.y) * Screen.Size));
        if (e.type == SDL_EVENT_FINGER_DOWN)
            InputQueue.Press(position, fingers[id] = LowestFreeFinger());
        else if (e.type == SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(id, out var moving))
            InputQueue.Move(position, moving);
        else if (fingers.Remove(id, out var leaving))
            InputQueue.Release(position, leaving);
    }
}
