/*
 * Reads XML documentation into a dictionary from documentation id to summary, flattened to one
 * line of Markdown. Load and Parse create an instance and fill it through Add, which uses Text and
 * the recursive Append to turn a summary's nodes into text. After that an instance is only read,
 * through Of.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kelmor.Lua;

/// <summary>The summaries of the XML documentation files that the compiler writes, as one line of Markdown each.</summary>
public sealed partial class XmlComments
{
    private readonly Dictionary<string, string> summaries = new(StringComparer.Ordinal);

    /// <summary>
    /// One shared empty instance. It stays empty because the private Add is called only on
    /// instances that Load and Parse have just created.
    /// </summary>
    public static XmlComments None { get; } = new();

    /// <summary>Reads documentation files; a later file's summary of the same member wins.</summary>
    public static XmlComments Load(IEnumerable<string> paths)
    {
        var comments = new XmlComments();
        foreach (var path in paths)
            comments.Add(XDocument.Load(path));
        return comments;
    }

    public static XmlComments Parse(string xml)
    {
        var comments = new XmlComments();
        comments.Add(XDocument.Parse(xml));
        return comments;
    }

    /// <summary>The summary of the member with that documentation id; null when it has none.</summary>
    public string? Of(string? id) => id is not null && summaries.TryGetValue(id, out var summary) ? summary : null;

    public string? Of(Type type) => Of(IdOf(type));

    /// <summary>The id under which the compiler writes a type's comment.</summary>
    public static string IdOf(Type type) => "T:" + (type.FullName ?? type.Name).Replace('+', '.');

    private void Add(XDocument document)
    {
        foreach (var member in document.Descendants("member"))
        {
            // A member without a name, or whose summary comes out empty, is skipped, so Of answers
            // null for it and never an empty string.
            if (member.Attribute("name")?.Value is { } id && member.Element("summary") is { } summary
                && Text(summary) is { Length: > 0 } text)
            {
                summaries[id] = text;
            }
        }
    }

    private static string Text(XElement summary)
    {
        var text = new StringBuilder();
        foreach (var node in summary.Nodes())
            Append(text, node);
        // Folds line breaks and indentation into single spaces. The writers depend on this, since
        // a line break inside a summary would break out of a Lua comment or a table row.
        return Spaces().Replace(text.ToString(), " ").Trim();
    }

    /// <summary>
    /// The named elements must come before the general XElement case, which would otherwise take
    /// them. Nodes that are neither text nor elements, such as XML comments, add nothing.
    /// </summary>
    private static void Append(StringBuilder text, XNode node)
    {
        switch (node)
        {
            case XText plain:
                text.Append(plain.Value);
                break;
            case XElement { Name.LocalName: "c" } code:
                text.Append('`').Append(code.Value).Append('`');
                break;
            case XElement { Name.LocalName: "see" or "seealso" } reference:
                var named = reference.Attribute("cref")?.Value is { } cref ? Shown(cref) : reference.Attribute("langword")?.Value;
                // Words inside the element win over the name of what it refers to.
                text.Append(reference.Value is { Length: > 0 } words ? words : $"`{named}`");
                break;
            case XElement { Name.LocalName: "paramref" or "typeparamref" } parameter:
                text.Append('`').Append(parameter.Attribute("name")?.Value).Append('`');
                break;
            // The spaces keep neighbouring blocks apart: two para elements "a" and "b" give "a b",
            // not "ab". Text folds any surplus.
            case XElement element:
                text.Append(' ');
                foreach (var inner in element.Nodes())
                    Append(text, inner);
                text.Append(' ');
                break;
        }
    }

    /// <summary>"M:Morvane.LuaManager.DoFile(System.String)" as "LuaManager.DoFile"; a type by its own name.</summary>
    private static string Shown(string cref)
    {
        // Cuts off the parameter list and the generic arity, so "T:A.List`1" ends as "List", while
        // "P:A.B.Name" ends as "B.Name".
        var name = cref.Split('(')[0].Split('`')[0];
        var parts = name[(name.IndexOf(':') + 1)..].Split('.');
        return cref.StartsWith("T:", StringComparison.Ordinal) || parts.Length < 2
            ? parts[^1]
            : $"{parts[^2]}.{parts[^1]}";
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
