/*
 * Turns a string into glyphs, and does so again only when the text, a flag or the font source
 * differs from the last request. StyledText first takes out the tags; then each paragraph gets its
 * levels, is cut into runs of one level and weight, and the fonts append their glyphs. A glyph's
 * cluster indexes the stripped text, through which its level, character and style are found.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>A text as glyphs in reading order. It is in ems, so no change of size or box shapes it again.</summary>
internal sealed class ShapedText
{
    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<byte> levels = [];
    private readonly List<Range> paragraphs = [];
    private (string Source, bool Bold, bool Tags, IFonts Fonts)? shapedFrom;

    public StyledText Styled { get; } = new();

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The glyphs of each stretch between line feeds.</summary>
    public ReadOnlySpan<Range> Paragraphs => CollectionsMarshal.AsSpan(paragraphs);

    public byte LevelOf(in ShapedGlyph glyph) => levels[glyph.Cluster];

    public char CharacterOf(in ShapedGlyph glyph) => Styled.Characters[glyph.Cluster];

    public void Shape(string source, bool bold, bool tags)
    {
        var request = (source, bold, tags, Fonts.Current);
        if (shapedFrom == request)
            return;

        shapedFrom = request;
        Styled.Read(source, tags);
        glyphs.Clear();
        paragraphs.Clear();
        var text = Styled.Characters;
        // The new count leaves old bytes in place. Resolve overwrites them for each paragraph, and
        // line feeds, which belong to none, have no glyphs to ask for theirs.
        CollectionsMarshal.SetCount(levels, text.Length);
        foreach (var paragraph in text.Split('\n'))
        {
            TextDirection.Resolve(text[paragraph], CollectionsMarshal.AsSpan(levels)[paragraph]);
            var first = glyphs.Count;
            ShapeRuns(paragraph.Start.Value, paragraph.End.Value, bold);
            paragraphs.Add(first..glyphs.Count);
        }
    }

    private void ShapeRuns(int start, int limit, bool allBold)
    {
        for (var end = start; start < limit; start = end)
        {
            // The character at start matches itself, so a run holds at least one and the loop
            // moves on.
            var bold = Styled.StyleAt(start).Bold;
            while (end < limit && levels[end] == levels[start] && Styled.StyleAt(end).Bold == bold)
                end++;
            Fonts.Current.Shape(Styled.Characters, start..end, allBold || bold, levels[start] % 2 == 1, glyphs);
        }
    }
}
