/*
 * Read walks the source once and stores a mark beside each character it keeps, so characters and
 * marks share their indices. Apply keeps the open colours, sizes and bold tags apart, which lets
 * tags of different kinds overlap without nesting. The style is worked out anew only when a tag is
 * accepted, and the characters after it carry it. The span of characters is a view that holds
 * until the next Read.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>What the tags around a character ask for; null where none does.</summary>
internal readonly record struct TagStyle(Color? Color, float? Size, bool Bold);

/// <summary>
/// Text with its tags taken out: <c>&lt;b&gt;</c>, <c>&lt;color=#ff8800&gt;</c> and <c>&lt;size=40&gt;</c>. Anything
/// else between angle brackets is ordinary text.
/// </summary>
internal sealed class StyledText
{
    private readonly List<char> characters = [];
    private readonly List<(TagStyle Style, int Source)> marks = [];
    private readonly List<Color> colors = [];
    private readonly List<float> sizes = [];
    private int boldDepth;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public TagStyle StyleAt(int index) => marks[index].Style;

    /// <summary>Where a character stood in the text with its tags.</summary>
    public int SourceOf(int index) => marks[index].Source;

    public void Read(string source, bool tags)
    {
        characters.Clear();
        marks.Clear();
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;

        var style = default(TagStyle);
        for (var i = 0; i < source.Length; i++)
        {
            // Without a closing bracket IndexOf gives -1 and the opening one stays as text. A
            // refused tag also keeps just its first bracket, and reading goes on behind it, so a
            // tag that starts inside is still found.
            if (tags && source[i] == '<' && source.IndexOf('>', i) is > 0 and var end
                && Apply(source.AsSpan((i + 1)..end)))
            {
                style = new TagStyle(Top(colors), Top(sizes), boldDepth > 0);
                i = end;
                continue;
            }

            // One character replaces one, and line feeds stay, because paragraphs are split at
            // them.
            characters.Add(source[i] is '\t' or '\r' ? ' ' : source[i]);
            marks.Add((style, i));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        // Without an equals sign this is the whole tag, which does no harm: the branches that read
        // it have checked for the sign.
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        // A closing tag with nothing open is refused and so shows as text. Sizes are whole numbers
        // up to 65535; 12.5 is refused too.
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b" && boldDepth > 0)
            boldDepth--;
        else if (tag.StartsWith("color=") && Color.TryParse(Spell(value), out var color))
            colors.Add(color);
        else if (tag is "/color" && colors.Count > 0)
            colors.RemoveAt(colors.Count - 1);
        else if (tag.StartsWith("size=") && ushort.TryParse(value, CultureInfo.InvariantCulture, out var size))
            sizes.Add(size);
        else if (tag is "/size" && sizes.Count > 0)
            sizes.RemoveAt(sizes.Count - 1);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Brings names and short forms to six digits, so #f80 becomes #ff8800. Anything else passes
    /// unchanged for TryParse to judge.
    /// </summary>
    private static ReadOnlySpan<char> Spell(ReadOnlySpan<char> color) => color switch
    {
        "red" => "#ff0000",
        "green" => "#008000",
        "blue" => "#0000ff",
        "yellow" => "#ffff00",
        "orange" => "#ffa500",
        "purple" => "#800080",
        "white" => "#ffffff",
        "black" => "#000000",
        "grey" or "gray" => "#808080",
        ['#', var r, var g, var b] => $"#{r}{r}{g}{g}{b}{b}",
        _ => color,
    };

    private static T? Top<T>(List<T> stack) where T : struct => stack.Count > 0 ? stack[^1] : null;
}
