/*
 * Turns a column, a row and two scales into a pixel rectangle and hands it to the matching overlay
 * widget. The cell layout is one shared static value, so changing it moves and resizes every
 * widget drawn afterwards. In all the methods the height scale comes before the width scale.
 */
namespace vornix.util;

/// <summary>The size and spacing of a grid's cells, in pixels.</summary>
public readonly record struct DrawRect(float m_w, float m_h, float m_gap, float m_margin);

/// <summary>Immediate-mode widgets placed by column and row, counted from the top left.</summary>
public static class GUI_Drawer
{
    public static DrawRect m_def { get; set; } = new(150, 30, 10, 10);

    /// <summary>
    /// With the default layout, column 2 and row 1 start at x = 10 + 160 * 2 = 330 and y = 10 + 40
    /// * 1 = 50. The scales change the size but not the spacing: a width scale of 2 gives 300
    /// pixels and runs over column 3, which starts at 490.
    /// </summary>
    public static Rect GetDefRect(int idX, int idY, float hScale, float wScale)
    {
        var (width, height, gap, margin) = m_def;
        return new(margin + (width + gap) * idX, margin + (height + gap) * idY, width * wScale, height * hScale);
    }

    public static bool DrawBtn(int idX, string text, int idY, float hScale, float wScale) =>
        Overlay.Button(GetDefRect(idX, idY, hScale, wScale), text);

    public static void DrawLabel(int idX, string text, int idY, float hScale, float wScale) =>
        Overlay.Label(GetDefRect(idX, idY, hScale, wScale), text);

    public static float DrawHSlider(
        int idX, float value, float leftValue, float rightValue, int idY, float hScale, float wScale) =>
        Overlay.HorizontalSlider(GetDefRect(idX, idY, hScale, wScale), value, leftValue, rightValue);

    public static float DrawVSlider(
        int idX, float value, float topValue, float bottomValue, int idY, float hScale, float wScale) =>
        Overlay.VerticalSlider(GetDefRect(idX, idY, hScale, wScale), value, topValue, bottomValue);

    public static bool DrawToogle(int idX, bool value, string text, int idY, float hScale, float wScale) =>
        Overlay.Toggle(GetDefRect(idX, idY, hScale, wScale), value, text);
}
