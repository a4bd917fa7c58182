/*
 * Turns boxes and texts into quads in one draw list, in the order of the calls, so later ones lie
 * on top. Begin must come first in each frame: it empties the list and sets turn back to the first
 * layout.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>Fills the overlay's draw list anew each frame. A text that keeps its turn keeps its layout.</summary>
internal sealed class OverlayPainter
{
    private const float FontSize = 14;
    private const float CornerRadius = 5;

    private readonly List<TextLayout> layouts = [];
    private readonly List<UiQuad> quads = [];
    /// <summary>
    /// The index of the next text's layout. A text added or left out shifts those after it to other
    /// layouts.
    /// </summary>
    private int turn;

    public UiDrawList DrawList { get; } = new();

    public void Begin()
    {
        turn = 0;
        DrawList.Clear();
    }

    public void Box(Rect area, Color color) =>
        DrawList.Add([new UiQuad(area, Shape: new(area, CornerRadius))], new UiBrush(Matrix3x2.Identity, color));

    public void Write(Rect area, string? text, Alignment alignment)
    {
        if (turn == layouts.Count)
            layouts.Add(new TextLayout());

        var layout = layouts[turn++];
        layout.Arrange(text ?? "", new TextStyle(FontSize, alignment) { Truncate = true }, area.Size);
        var origin = new Vector2(area.X, area.Max.Y);
        // The quads are scratch space, filled afresh for each text with the outline beneath the
        // letters.
        quads.Clear();
        GlyphQuads.Add(quads, layout, origin, density: 1, outline: 1, Color.Black.WithAlpha(0.6f));
        GlyphQuads.Add(quads, layout, origin, density: 1);
        DrawList.Add(CollectionsMarshal.AsSpan(quads), new UiBrush(Matrix3x2.Identity, Color.White));
    }
}
