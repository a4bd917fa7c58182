/*
 * Renders the same classes and calls as EditorAnnotations, but as a Markdown page for people.
 * Write begins with a line of links, then gives each named class a heading, its summary, its
 * parent and a code block of members, and ends with a table of the host's calls if there are any
 * to describe. Ordered and Wrapped are shared with EditorAnnotations, so a change to either alters
 * both outputs.
 */
using System.Text;

namespace Kelmor.Lua;

/// <summary>Writes the Markdown reference of a set of bound classes and of the functions that the host calls.</summary>
public static class ReferencePage
{
    /// <summary>
    /// The widest comment line in a code block. Commented wraps at three less, to leave room for
    /// "-- ".
    /// </summary>
    private const int Width = 120;

    public static string Write(
        IEnumerable<LuaClass> classes,
        XmlComments? comments = null,
        IEnumerable<(string Id, ScriptFunction Function)>? calls = null)
    {
        comments ??= XmlComments.None;
        var catalogue = new ClassCatalogue(classes);
        var page = new StringBuilder();
        page.AppendJoin(" · ", catalogue.Named.Select(bound => $"[{bound.Name}](#{Anchor(bound.Name)})")).Append('\n');
        foreach (var bound in catalogue.Named)
        {
            page.Append($"\n## {bound.Name}\n");
            if (comments.Of(bound.Type) is { } summary)
                page.Append('\n').Append(summary).Append('\n');
            // ParentOf climbs past base types that are not bound, so the link leads to the nearest
            // ancestor that has a section on this page.
            if (catalogue.ParentOf(bound.Type) is { } parent)
                page.Append($"\nInherits from [{parent}](#{Anchor(parent)}).\n");

            // Distinct compares a member's line together with its summary, so overloads that look
            // the same appear once. A class without lines gets no code block.
            string[] lines = bound.Type.IsEnum
                ? [.. ClassCatalogue.Constants(bound.Type).Select(constant =>
                    Commented(comments.Of(ClassCatalogue.IdOf(bound.Type, constant)), "." + constant))]
                : [.. catalogue.MembersOf(bound).Select(member =>
                    Commented(comments.Of(catalogue.IdOf(member)), Line(catalogue, bound, member))).Distinct()];
            if (lines.Length > 0)
                page.Append("\n```\n").AppendJoin('\n', lines).Append("\n```\n");
        }

        if (calls is not null)
            WriteCalls(page, catalogue, comments, [.. calls]);
        return page.ToString();
    }

    private static void WriteCalls(
        StringBuilder page,
        ClassCatalogue catalogue,
        XmlComments comments,
        List<(string Id, ScriptFunction Function)> calls)
    {
        // The blank line before the closing quotes ends the separator row with a line break.
        // Without it the first row of the loop would be joined to the separator.
        page.Append("""

            ## What the host calls

            The functions that a game's scripts define and the host calls by name. A missing one is skipped, silently for a
            method and with a warning otherwise, unless its line says that it must exist. A method (`self`) is called on the
            table that the script of a `Morvane.LuaBehaviour` made; the world's components use that of their own object or
            of their nearest ancestor.

            | module | function | arguments | answer | when |
            |---|---|---|---|---|

            """);
        foreach (var (id, function) in Ordered(calls))
        {
            var module = function.IsMethod ? "self" : function.Module is { } table ? $"`{table}`" : "global";
            var arguments = function.Parameters.Count == 0 ? "" : $"`{catalogue.Names.Of(function.Parameters)}`";
            var answer = function.Result is { } result ? $"`{catalogue.Names.Of(result)}`" : "";
            // An unescaped pipe in a summary would end the table cell early. A call without a
            // summary leaves the cell empty.
            var when = comments.Of(id)?.Replace("|", "\\|", StringComparison.Ordinal);
            page.Append($"| {module} | `{function.Function}` | {arguments} | {answer} | {when} |\n");
        }
    }

    /// <summary>The global tables' functions, then the global functions, then the methods.</summary>
    internal static IEnumerable<(string Id, ScriptFunction Function)> Ordered(
        IEnumerable<(string Id, ScriptFunction Function)> calls) =>
        calls.OrderBy(call => (call.Function.IsMethod, call.Function.Module is null))
            .ThenBy(call => call.Function.Module, StringComparer.Ordinal)
            .ThenBy(call => call.Function.Function, StringComparer.Ordinal)
            .ThenBy(call => call.Id, StringComparer.Ordinal);

    /// <summary>A line of code with its summary above it, as Lua comments.</summary>
    private static string Commented(string? summary, string line) =>
        summary is null ? line : string.Concat(Wrapped(summary, Width - 3).Select(part => $"-- {part}\n")) + line;

    /// <summary>
    /// Fills lines greedily. With a width of 10, "aaaa bbbb cccc" gives "aaaa bbbb" (4 + 1 + 4 = 9)
    /// and then "cccc", which would have brought the line to 14. A word longer than the width is
    /// not cut but gets a line to itself, and an empty text gives no lines.
    /// </summary>
    internal static IEnumerable<string> Wrapped(string text, int width)
    {
        var line = new StringBuilder();
        foreach (var word in text.Split(' '))
        {
            // The test for a non-empty line keeps an overlong first word from producing an empty
            // line before it.
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line.ToString();
                line.Clear();
            }

            line.Append(line.Length > 0 ? " " : "").Append(word);
        }

        if (line.Length > 0)
            yield return line.ToString();
    }

    /// <summary>
    /// Has to match the anchor that the Markdown renderer derives from the heading: "A.B" becomes
    /// "ab".
    /// </summary>
    private static string? Anchor(string? heading) => heading?.Replace(".", "").ToLowerInvariant();

    private static string Line(ClassCatalogue catalogue, LuaClass bound, LuaMember member)
    {
        var (names, results) = (catalogue.Names, catalogue.ResultsOf(member));
        // Static members are shown on the last part of the class's name, so "A.B" gives "B.Name".
        // Only the three kinds of getter use the access note.
        var (owner, access) = (bound.Name?.Split('.')[^1], catalogue.IsWritable(bound, member) ? "" : " (read-only)");
        // Skip(1) leaves out the object, which is already shown as self. Operators keep their full
        // parameter list, and the last arm covers constructors and static methods.
        return member.Kind switch
        {
            LuaMemberKind.Getter => $"self.{member.Name}{results}{access}",
            LuaMemberKind.StaticGetter => $"{owner}.{member.Name}{results}{access}",
            LuaMemberKind.IndexGetter => $"self[{names.Of(member.Parameters.Skip(1))}]{results}{access}",
            LuaMemberKind.Method => $"self:{member.Name}({names.Of(member.Parameters.Skip(1))}){results}",
            LuaMemberKind.Operator => $"{member.Name}({names.Of(member.Parameters)}){results}",
            _ => $"{owner}.{member.Name}({names.Of(member.Parameters)}){results}",
        };
    }
}
