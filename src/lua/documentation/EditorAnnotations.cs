/*
 * Renders bound classes, and optionally the functions that the host calls, as one text of Lua
 * annotations. Write puts the classes in a ClassCatalogue and appends to a single StringBuilder in
 * a fixed order: tables for enclosing names, enumerations and classes by name, call stubs, and
 * last the names that the catalogue lists as unbound. Enclosing tables must come first, because a
 * later line such as "A.B = {}" indexes A. Summaries come from XmlComments, and a missing one
 * leaves its line or suffix out.
 */
using System.Text;

namespace Kelmor.Lua;

/// <summary>Writes a set of bound classes as definitions for the Lua language server.</summary>
public static class EditorAnnotations
{
    public static string Write(
        IEnumerable<LuaClass> classes,
        XmlComments? comments = null,
        IEnumerable<(string Id, ScriptFunction Function)>? calls = null)
    {
        comments ??= XmlComments.None;
        var catalogue = new ClassCatalogue(classes);
        var file = new StringBuilder();
        var names = catalogue.Named.Select(bound => bound.Name ?? "").ToList();
        // Except works as a set operation, so a table shared by several classes is written once,
        // and a name that is itself a bound class is left to the loop below.
        foreach (var table in names.SelectMany(Ancestors).Except(names))
            file.Append($"{table} = {{}}\n");

        foreach (var bound in catalogue.Named)
        {
            if (bound.Type.IsEnum)
                WriteEnumeration(file, comments, bound);
            else
                WriteClass(file, catalogue, comments, bound);
        }

        // Null leaves the section out, while an empty sequence still writes its headings. The copy
        // to a list lets WriteCalls go through the calls twice.
        if (calls is not null)
            WriteCalls(file, catalogue, comments, [.. calls], names);

        file.Append("\n-- Objects that scripts can only hold and hand back.\n");
        foreach (var name in catalogue.Names.Unbound)
            file.Append($"\n---@class {name}\n");
        return file.ToString();
    }

    /// <summary>
    /// Cuts the name at each dot, outermost first: "A.B.C" gives "A" and then "A.B". A name without
    /// dots gives nothing.
    /// </summary>
    private static IEnumerable<string> Ancestors(string name) =>
        name.Index().Where(letter => letter.Item == '.').Select(dot => name[..dot.Index]);

    private static void WriteEnumeration(StringBuilder file, XmlComments comments, LuaClass bound)
    {
        file.Append('\n').Append(Described(comments.Of(bound.Type), ""));
        file.Append($"---@enum {bound.Name}\n{bound.Name} = {{\n");
        // A constant arrives as "Name = value", which already is a valid entry of a Lua table, and
        // IdOf takes the part before the first space to find its summary.
        foreach (var constant in ClassCatalogue.Constants(bound.Type))
        {
            var summary = comments.Of(ClassCatalogue.IdOf(bound.Type, constant));
            file.Append(Described(summary, "    ")).Append($"    {constant},\n");
        }

        file.Append("}\n");
    }

    private static void WriteClass(StringBuilder file, ClassCatalogue catalogue, XmlComments comments, LuaClass bound)
    {
        var parent = catalogue.ParentOf(bound.Type);
        file.Append('\n').Append(Described(comments.Of(bound.Type), ""));
        file.Append($"---@class {bound.Name}{(parent is null ? "" : ": " + parent)}\n");
        // Distinct runs on the finished text, summary included, so overloads that read alike share
        // one line, while a different summary keeps them apart. Operators that cannot be annotated
        // are null here and are written as nothing.
        var lines = catalogue.MembersOf(bound)
            .Select(member => Line(catalogue, bound, member) is { } line
                ? line + (comments.Of(catalogue.IdOf(member)) is { } summary ? " " + summary : "")
                : null);
        foreach (var line in lines.Distinct())
            file.Append(line is null ? "" : $"---@{line}\n");
        file.Append($"{bound.Name} = {{}}\n");
    }

    /// <summary>Stubs of what the scripts define for the host to call, so that an editor knows its parameters.</summary>
    private static void WriteCalls(
        StringBuilder file,
        ClassCatalogue catalogue,
        XmlComments comments,
        List<(string Id, ScriptFunction Function)> calls,
        List<string> classes)
    {
        file.Append("\n-- What the host calls: the scripts define these.\n");
        var names = catalogue.Names;
        // OfType drops the null module of global functions and methods. A module that is also a
        // bound class is excluded below, since WriteClass has already written its table.
        var modules = calls.Select(call => call.Function.Module).OfType<string>().Where(IsName).Distinct();
        foreach (var module in modules.Except(classes).Order(StringComparer.Ordinal))
            file.Append($"\n{module} = {{}}\n");

        // Methods collect in a buffer of their own, because the loop writes function stubs to the
        // file in between and the field lines have to follow their class line directly.
        var methods = new StringBuilder("\n---The table that the script of a `Morvane.LuaBehaviour` made.\n");
        methods.Append("---@class ObjectScript\n");
        foreach (var (id, function) in ReferencePage.Ordered(calls))
        {
            var summary = comments.Of(id);
            if (function.IsMethod)
            {
                var parameters = string.Concat(function.Parameters.Select(slot => $", {slot.Name}: {names.Of(slot)}"));
                var result = function.Result is { } type ? $": {names.Of(type)}" : "";
                // The question mark after the function's name makes the field optional, as a
                // script need not define the method.
                methods.Append($"---@field {function.Function}? fun(self: ObjectScript{parameters}){result}");
                methods.Append(summary is null ? "\n" : $" {summary}\n");
                continue;
            }

            // A module such as "a-b" cannot stand in a Lua function statement, so its functions
            // get no stub. Methods were handled above and do not reach this test.
            if (function.Module is { } module && !IsName(module))
                continue;

            file.Append('\n').Append(Described(summary, ""));
            foreach (var slot in function.Parameters)
                file.Append($"---@param {Name(slot)} {names.Of(slot)}\n");
            if (function.Result is { } answer)
                file.Append($"---@return {names.Of(answer)}\n");
            var place = function.Module is null ? function.Function : $"{function.Module}.{function.Function}";
            // The annotation wants "x?" for an optional parameter, but the Lua parameter list
            // allows only "x". A rest parameter stays "..." in both.
            var parameterNames = function.Parameters.Select(slot => Name(slot).TrimEnd('?'));
            file.Append($"function {place}({string.Join(", ", parameterNames)}) end\n");
        }

        file.Append(methods);
    }

    /// <summary>
    /// Rest is tested before Optional, so a slot with both traits is written as "...".
    /// </summary>
    private static string Name(LuaSlot slot) =>
        slot.Is(LuaSlotTraits.Rest) ? "..." : slot.Is(LuaSlotTraits.Optional) ? slot.Name + "?" : slot.Name;

    /// <summary>
    /// Tests each part between dots: "a.b_1" passes, while "a..b", "1a" and "a-b" fail.
    /// </summary>
    private static bool IsName(string module) =>
        module.Split('.').All(part =>
            part.Length > 0 && !char.IsDigit(part[0]) && part.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'));

    /// <summary>A summary as the comment lines that the language server shows with what follows them.</summary>
    private static string Described(string? summary, string indent) =>
        summary is null
            ? ""
            : string.Concat(ReferencePage.Wrapped(summary, 116 - indent.Length).Select(line => $"{indent}---{line}\n"));

    /// <summary>
    /// Gives the annotation without its leading marks, or null for an operator that the language
    /// server cannot express. ResultsOf begins with ": ", which [2..] removes for fields, so a
    /// getter must have a result. Parameter 0 of an indexer is the object and parameter 1 the key.
    /// The third arm takes whatever is not an operator, so the arms after it see operators only;
    /// there [2..] turns "__add" into "add".
    /// </summary>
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
