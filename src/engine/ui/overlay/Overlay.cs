/*
 * Draws each widget and answers for it in the same call, keeping no state per widget. Run notes
 * where the press began, empties the painter's list and then lets the hooks call the widgets. A
 * widget knows its press only by its rectangle, which should therefore stay put from press to
 * release.
 */
namespace Kelmor.Engine;

/// <summary>
/// Immediate-mode widgets for developers, drawn above the canvases. Call them from <c>OnOverlay</c>; rectangles are
/// in screen pixels, with y down from the top.
/// </summary>
public static class Overlay
{
    private const float Knob = 14;

    private static readonly Color Well = new(0.12f, 0.13f, 0.16f, 0.85f);
    private static readonly Color Accent = new(0.95f, 0.55f, 0.1f);
    private static readonly OverlayPainter Painter = new();
    private static Vector2? pressPosition;

    public static UiDrawList DrawList => Painter.DrawList;

    public static void Label(Rect rect, string? text) => Painter.Write(OnScreen(rect), text, Alignment.TopLeft);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect rect, string? text)
    {
        var area = OnScreen(rect);
        Painter.Box(area, Holds(area) ? Accent : Well);
        Painter.Write(area, text, Alignment.Center);
        return WasClicked(area);
    }

    public static bool Toggle(Rect rect, bool value, string? text)
    {
        var area = OnScreen(rect);
        // Flips before the painting, so the box shows the new state in the frame of the click.
        value ^= WasClicked(area);
        var box = new Rect(area.X, area.Center.Y - Knob / 2, Knob, Knob);
        Painter.Box(box.Grown(2), Well);
        if (value)
            Painter.Box(box.Grown(-1), Accent);
        Painter.Write(Rect.FromCorners(area.Min + new Vector2(1.5f * Knob, 0), area.Max), text, Alignment.Left);
        return value;
    }

    public static float HorizontalSlider(Rect rect, float value, float left, float right) =>
        Slider(OnScreen(rect), axis: 0, value, left, right);

    public static float VerticalSlider(Rect rect, float value, float top, float bottom) =>
        Slider(OnScreen(rect), axis: 1, value, bottom, top);

    internal static void Run()
    {
        // The position outlives the release by design of the second test: WasClicked needs it in
        // that frame, and the next idle frame clears it.
        if (Input.PointerPressed)
            pressPosition = Input.PointerPosition;
        else if (!Input.PointerHeld && !Input.PointerReleased)
            pressPosition = null;
        Painter.Begin();
        HookLists.RunOverlays();
    }

    private static float Slider(Rect area, int axis, float value, float low, float high)
    {
        // The knob's centre travels the length less one knob; the minimum of 1 keeps the division
        // below from being by zero. In a width of 114 it travels 100, so a pointer 25 from the
        // start gives a quarter of the range.
        var travel = Vector2.Zero.WithElement(axis, Math.Max(area.Size[axis] - Knob, 1));
        var start = area.Center - travel / 2;
        if (Holds(area))
            value = float.Lerp(low, high, Maths.Clamp01((Input.PointerPosition - start)[axis] / travel[axis]));

        // A value outside the range is returned as it came unless the slider is held; only the
        // knob is clamped. Low may exceed high.
        float share = low == high ? 0 : Maths.Clamp01((value - low) / (high - low));
        Painter.Box(new Rect(start, travel).Grown(3), Well);
        Painter.Box(new Rect(start + travel * share, Vector2.Zero).Grown(Knob / 2), Accent);
        return value;
    }

    /// <summary>
    /// Input has y up: on a screen 1080 high, Y 10 with height 30 becomes 1040.
    /// </summary>
    private static Rect OnScreen(Rect rect) => rect with { Y = Screen.Height - rect.Y - rect.Height };

    private static bool Holds(Rect area) => pressPosition is { } press && area.Contains(press);

    private static bool WasClicked(Rect area) =>
        Input.PointerReleased && Holds(area) && area.Contains(Input.PointerPosition);
}
