using System.Text;

namespace Kelmor.Lua;

/// <summary>Writes a set of bound classes as definitions for the Lua language server.</summary>
public static class EditorAnnotations
{
    public static string Write(IEnumerable<LuaClass> classes)
    {
        var catalogue = new ClassCatalogue(classes);
        var file = new StringBuilder();
        var names = catalogue.Named.Select(bound => bound.Name ?? "").ToList();
        foreach (var table in names.SelectMany(Ancestors).Except(names))
            file.Append($"{table} = {{}}\n");

        foreach (var bound in catalogue.Named)
        {
            if (bound.Type.IsEnum)
                WriteEnumeration(file, bound);
            else
                WriteClass(file, catalogue, bound);
        }

        file.Append("\n-- Objects that scripts can only hold and hand back.\n");
        foreach (var name in catalogue.Names.Unbound)
            file.Append($"\n---@class {name}\n");
        return file.ToString();
    }

    private static IEnumerable<string> Ancestors(string name) =>
        name.Index().Where(letter => letter.Item == '.').Select(dot => name[..dot.Index]);

    private static void WriteEnumeration(StringBuilder file, LuaClass bound)
    {
        file.Append($"\n---@enum {bound.Name}\n{bound.Name} = {{\n");
        foreach (var constant in ClassCatalogue.Constants(bound.Type))
            file.Append($"    {constant},\n");
        file.Append("}\n");
    }

    private static void WriteClass(StringBuilder file, ClassCatalogue catalogue, LuaClass bound)
    {
        var parent = catalogue.ParentOf(bound.Type);
        file.Append($"\n---@class {bound.Name}{(parent is null ? "" : ": " + parent)}\n");
        foreach (var line in catalogue.MembersOf(bound).Select(member => Line(catalogue, bound, member)).Distinct())
            file.Append(line is null ? "" : $"---@{line}\n");
        file.Append($"{bound.Name} = {{}}\n");
    }

    private static string? Line(ClassCatalogue catalogue, LuaClass bound, LuaMember member)
    {
        var (names, results) = (catalogue.Names, catalogue.ResultsOf(member));
        return member switch
        {
            _ when ClassCatalogue.IsField(member) => $"field {member.Name} {results[2..]}",
            { Kind: LuaMemberKind.IndexGetter } => $"field [{names.Of(member.Parameters[1])}] {results[2..]}",
            { Kind: not LuaMemberKind.Operator } => $"field {member.Name} fun({names.Of(member.Parameters)}){results}",

            // The language server knows no comparisons, and only operators whose left operand is the class.
            _ when member.Name is "__lt" or "__le" || member.Parameters[0].Type != bound.Type => null,
            { Parameters: [_, var right] } => $"operator {member.Name[2..]}({names.Of(right)}){results}",
            _ => $"operator {member.Name[2..]}{results}",
        };
    }
}
