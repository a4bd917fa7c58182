/*
 * Arrange shapes the text, picks a scale, breaks the lines, drops those that the box cuts off and
 * places the glyphs of the rest. Since shaping is in ems, trying another size only means breaking
 * and adding up again. Measure uses the same shaped text and line list and overwrites both, but
 * leaves the placed glyphs and VisibleCharacters of the last Arrange alone. Sizes and room stay
 * unscaled while a line's end is sought; stored lines and placed glyphs are scaled.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>Breaks shaped text into lines and places its glyphs in a box. It remembers its last layout.</summary>
internal sealed class TextLayout
{
    // The same for every font, so that a fallback glyph moves no line and capitals sit in the middle of one.
    private const float LineHeight = 1.3f;
    /// <summary>
    /// In font sizes below the line's top: a line at size 40 is 52 high and has its baseline 40
    /// down.
    /// </summary>
    private const float Baseline = 1;

    // A box made to the preferred size must hold its text in spite of rounding.
    private const float Slack = 0.01f;

    private readonly ShapedText shaped = new();
    private readonly List<Line> lines = [];
    private readonly List<PlacedGlyph> placed = [];
    private (string Text, TextStyle Style, Vector2 Box)? arranged;

    /// <summary>
    /// Start and End index the shaped glyphs, without the spaces at the line's end. Width and
    /// FontSize include the scale.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float FontSize);

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>How many characters of the text, tags included, come before the first line that is cut off.</summary>
    public int VisibleCharacters { get; private set; }

    /// <summary>The room that the text takes at its full size when its lines may be this wide.</summary>
    public Vector2 Measure(string text, in TextStyle style, float width)
    {
        shaped.Shape(text, style.Bold, style.Tags);
        return BreakLines(style, 1, width, out _);
    }

    public void Arrange(string text, in TextStyle style, Vector2 box)
    {
        if (arranged == (text, style, box))
            return;

        arranged = (text, style, box);
        shaped.Shape(text, style.Bold, style.Tags);
        var scale = style.ShrinkToFit ? LargestFit(style, box) : 1;
        // The search for a fit leaves the lines of the last size it tried, which need not be the
        // one chosen.
        BreakLines(style, scale, box.X, out _);

        var shown = style.Truncate ? LinesWithin(box.Y + Slack, style) : lines.Count;
        // An empty line at the very end has no glyph to ask for its place, so the full length
        // stands in.
        VisibleCharacters = shown < lines.Count && lines[shown].Start < shaped.Glyphs.Length
            ? shaped.Styled.SourceOf(shaped.Glyphs[lines[shown].Start].Cluster)
            : text.Length;

        placed.Clear();
        var shares = style.Alignment.Shares();
        // With y up, the box runs from 0 down to -box.Y. Text 52 high, centred in a box of 100,
        // starts at (52 - 100) * 0.5 = -24.
        var top = (HeightOf(shown, style) - box.Y) * shares.Y;
        foreach (var line in CollectionsMarshal.AsSpan(lines)[..shown])
        {
            Place(line, new Vector2((box.X - line.Width) * shares.X, top - line.FontSize * Baseline), style, scale);
            top -= line.FontSize * LineHeight * style.LineSpacing;
        }
    }

    private float LargestFit(in TextStyle style, Vector2 box)
    {
        if (Fits(style, 1, box))
            return 1;

        // Halves the gap until it is at most half a pixel, and returns the lower end. That end
        // starts untested, so text that fits at no size gets the minimum. From 10 and 40 it tries
        // 25, then 32.5 if that fits.
        var (fitting, tooLarge) = (Math.Min(style.MinFontSize, style.FontSize), style.FontSize);
        while (tooLarge - fitting > 0.5f)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(style, size / style.FontSize, box) ? (size, tooLarge) : (fitting, size);
        }

        return fitting / style.FontSize;
    }

    private bool Fits(in TextStyle style, float scale, Vector2 box)
    {
        var size = BreakLines(style, scale, box.X, out var splitAWord);
        // A split word counts as not fitting, so text shrinks before its words are broken.
        return !splitAWord && size.X <= box.X + Slack && size.Y <= box.Y + Slack;
    }

    private Vector2 BreakLines(in TextStyle style, float scale, float width, out bool splitAWord)
    {
        lines.Clear();
        splitAWord = false;
        var widest = 0f;
        foreach (var paragraph in shaped.Paragraphs)
        {
            var (start, limit) = (paragraph.Start.Value, paragraph.End.Value);
            // The body runs at least once, so an empty paragraph still gets a line.
            do
            {
                var end = style.Wrap ? EndOfLine(start, limit, style, (width + Slack) / scale, ref splitAWord) : limit;
                lines.Add(MeasureLine(start, end, style, scale));
                widest = Math.Max(widest, lines[^1].Width);
                start = end;
            }
            while (start < limit);
        }

        return new Vector2(widest, HeightOf(lines.Count, style));
    }

    /// <summary>
    /// Returns the first glyph of the next line. At 10 pixels a character and a room of 35, "ab cd"
    /// overflows at c; the last break lies before c, so the line ends there.
    /// </summary>
    private int EndOfLine(int start, int limit, in TextStyle style, float room, ref bool splitAWord)
    {
        var glyphs = shaped.Glyphs;
        var (lastBreak, lastCluster) = (start, start);
        for (var i = start; i < limit; i++)
        {
            var character = shaped.CharacterOf(glyphs[i]);
            // Glyphs that share a cluster stand for the same characters and must not be parted.
            if (i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster)
            {
                lastCluster = i;
                if (LineBreaks.Allows(shaped.CharacterOf(glyphs[i - 1]), character))
                    lastBreak = i;
            }

            room -= glyphs[i].Advance * SizeOf(glyphs[i], style);
            // Spaces may hang over the edge, as MeasureLine drops them. The first cluster stays
            // however wide it is; otherwise the line would be empty and BreakLines would never
            // advance.
            if (room >= 0 || lastCluster == start || LineBreaks.IsSpace(character))
                continue;
            splitAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : lastCluster;
        }

        return limit;
    }

    private Line MeasureLine(int start, int end, in TextStyle style, float scale)
    {
        while (end > start && LineBreaks.IsSpace(shaped.CharacterOf(shaped.Glyphs[end - 1])))
            end--;

        // A line without glyphs takes the style's size, so that blank lines keep their height.
        var (width, largest) = (0f, end == start ? style.FontSize : 0);
        foreach (var glyph in shaped.Glyphs[start..end])
        {
            width += glyph.Advance * SizeOf(glyph, style);
            largest = Math.Max(largest, SizeOf(glyph, style));
        }

        return new Line(start, end, width * scale, largest * scale);
    }

    private void Place(Line line, Vector2 pen, in TextStyle style, float scale)
    {
        var first = placed.Count;
        foreach (var glyph in shaped.Glyphs[line.Start..line.End])
        {
            var size = SizeOf(glyph, style) * scale;
            var color = shaped.Styled.StyleAt(glyph.Cluster).Color;
            placed.Add(new(glyph.Glyph, glyph.Offset * size, glyph.Advance * size, size, color, shaped.LevelOf(glyph)));
        }

        // Until here a position holds only the glyph's own offset. The pen is added after
        // reordering, because it moves from left to right over what is seen.
        var glyphs = CollectionsMarshal.AsSpan(placed)[first..];
        TextDirection.Reorder(glyphs);
        foreach (ref var glyph in glyphs)
        {
            glyph.Position += pen;
            pen.X += glyph.Advance;
        }
    }

    // The first line always counts: a box a little too low is no reason to show nothing.
    private int LinesWithin(float height, in TextStyle style)
    {
        for (var i = 1; i < lines.Count; i++)
        {
            height -= lines[i - 1].FontSize * LineHeight * style.LineSpacing;
            if (lines[i].FontSize * LineHeight > height)
                return i;
        }

        return lines.Count;
    }

    private float HeightOf(int lineCount, in TextStyle style)
    {
        var height = 0f;
        for (var i = 0; i < lineCount; i++)
            height += lines[i].FontSize * LineHeight * (i < lineCount - 1 ? style.LineSpacing : 1);
        return height;
    }

    /// <summary>
    /// Without the scale, which callers apply, so tagged sizes shrink along with the rest.
    /// </summary>
    private float SizeOf(in ShapedGlyph glyph, in TextStyle style) =>
        shaped.Styled.StyleAt(glyph.Cluster).Size ?? style.FontSize;
}
