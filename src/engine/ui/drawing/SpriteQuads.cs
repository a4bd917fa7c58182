/*
 * Cuts sprite and rectangle along their borders into three by three cells and adds a quad for each
 * cell that shows in the visible part.
 */
namespace Kelmor.Engine;

/// <summary>Stretches a sprite over a rectangle, its borders keeping their size as long as they fit.</summary>
internal static class SpriteQuads
{
    /// <param name="visible">The part of the rectangle to draw.</param>
    public static void Add(List<UiQuad> quads, Sprite sprite, Rect rect, Rect visible, UiShape shape)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        // This is 1 while the borders fit. Borders of 30 and 30 in a width of 40 give 40 / 60, so
        // each shrinks to 20; the tighter axis rules both, which keeps the corners in proportion.
        var room = rect.Size / Vector2.Max(low + high, rect.Size);
        var squeeze = Math.Min(room.X, room.Y);
        var texture = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var from = sprite.Rect;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        ReadOnlySpan<Vector2> sourceCuts = [from.Min, from.Min + low, from.Max - high, from.Max];

        for (var slice = 0; slice < 9; slice++)
        {
            var whole = Cell(cuts, slice);
            var area = whole.Intersect(visible);
            // This also keeps cells of no size away from the division below.
            if (area.Width <= 0 || area.Height <= 0)
                continue;

            var source = Cell(sourceCuts, slice);
            var scale = source.Size / whole.Size;
            // A cell cut by the visible part takes only the matching part of its source, as shares
            // of the texture.
            source = new Rect((source.Min + (area.Min - whole.Min) * scale) / texture, area.Size * scale / texture);
            quads.Add(new UiQuad(area, UiPaint.Picture, source, Shape: shape));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int slice)
    {
        // Rows count from the bottom: slice 5 is row 1, column 2.
        var (row, column) = Math.DivRem(slice, 3);
        var min = new Vector2(cuts[column].X, cuts[row].Y);
        return new Rect(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
    }
}
