/*
 * Resolve gives each character a kind, lets numbers join left-to-right text before them, settles
 * the neutrals by their neighbours, and turns the kinds into levels 0 to 2. ShapedText needs these
 * levels before shaping, since they decide where runs are cut. Reorder comes much later, on one
 * finished line at a time, because what is reversed depends on where the line was broken.
 */
using System.Globalization;

namespace Kelmor.Engine;

/// <summary>
/// The bidirectional algorithm for text without explicit embeddings. Even levels run left to right, odd ones
/// right to left.
/// </summary>
internal static class TextDirection
{
    private enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>Gives each character of a paragraph its level.</summary>
    public static void Resolve(ReadOnlySpan<char> paragraph, Span<byte> levels)
    {
        // Long paragraphs go to the heap, so that their length cannot exhaust the stack.
        var kinds = paragraph.Length <= 512 ? stackalloc Kind[paragraph.Length] : new Kind[paragraph.Length];
        var main = Classify(paragraph, kinds);

        // A number after a left letter counts as left, as does one before any letter in a left
        // paragraph. This has to come before the neutrals, which take the numbers that remain for
        // right.
        var lastLetter = main;
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            else if (kind == Kind.Number && lastLetter == Kind.Left)
                kind = Kind.Left;
        }

        ResolveNeutrals(paragraph, kinds, main);
        for (var i = 0; i < kinds.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when main == Kind.Left => 0,
                _ => 2,
            };
        }
    }

    /// <summary>Turns a line from reading order into the order in which it is seen.</summary>
    public static void Reorder(Span<PlacedGlyph> line)
    {
        // The deeper level goes first. Right letters A B followed by 1 2 have levels 1 1 2 2: the
        // first pass gives A B 2 1, the second 1 2 B A, so the number still reads forwards.
        for (var level = 2; level > 0; level--)
        {
            for (var end = 0; end < line.Length; end++)
            {
                var start = end;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    private static Kind Classify(ReadOnlySpan<char> text, Span<Kind> kinds)
    {
        Kind? main = null;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            // The order of the cases matters: the comma in 1,5 is part of the number, and a
            // combining mark takes the kind before it ahead of the letter test, which would make
            // it neutral.
            kinds[i] = c switch
            {
                _ when char.IsDigit(c) => Kind.Number,
                '.' or ',' or ':' or '/' or '-' or '+' or '٫' or '٬' when afterDigit && beforeDigit => Kind.Number,
                '%' or '$' or '€' or '#' or '°' when afterDigit || beforeDigit => Kind.Number,
                _ when i > 0 && char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark => kinds[i - 1],
                '\u200E' => Kind.Left,
                '\u200F' or '؟' or '؛' => Kind.Right,
                _ when !char.IsLetter(c) => Kind.Neutral,
                (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') => Kind.Right,
                _ => Kind.Left,
            };
            if (kinds[i] is Kind.Left or Kind.Right)
                main ??= kinds[i];
        }

        return main ?? Kind.Left;
    }

    // Spaces and punctuation follow their neighbours when those agree, and the paragraph otherwise.
    private static void ResolveNeutrals(ReadOnlySpan<char> text, Span<Kind> kinds, Kind main)
    {
        for (var end = 0; end < kinds.Length; end++)
        {
            var start = end;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = start > 0 ? Side(kinds[start - 1]) : main;
            var after = end < kinds.Length ? Side(kinds[end]) : main;
            kinds[start..end].Fill(before == after ? before : main);
        }

        // A closing bracket faces the way its opening one does.
        for (var i = 0; i < text.Length; i++)
        {
            // The loop above has settled the opening bracket's kind. In a left paragraph, a
            // closing bracket between two right words would otherwise turn right while its partner
            // faces left.
            if (text[i] is ')' or ']' && text[..i].LastIndexOf(text[i] == ')' ? '(' : '[') is >= 0 and var opening)
                kinds[i] = kinds[opening];
        }

        static Kind Side(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
    }
}
