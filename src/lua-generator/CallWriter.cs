/*
 * Builds the C# text of one member entry: its parameter slots, its result slots and the lambda
 * that makes the call. Callers ask for Self first where there is one, then for the arguments in
 * order, and last for Finish, which joins the collected pieces. That order matters, because stack
 * places are handed out on request and written into the returned expressions. The lists are never
 * cleared, so each member needs a writer of its own.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Kelmor.Lua.Generator;

/// <summary>
/// Writes one <c>LuaMember</c>. Each argument that is asked for takes the next place on the Lua stack, and gives the
/// expression that reads it from the <c>LuaCall</c> named c.
/// </summary>
internal sealed class CallWriter
{
    private readonly List<string> parameters = [];
    private readonly List<string> statements = [];
    private readonly List<(string Slot, string Local)> byReference = [];

    public string Self(ITypeSymbol shown, ITypeSymbol declaring)
    {
        parameters.Add($"new(typeof({shown.Code()}), \"self\")");
        return $"c.{(declaring.IsValueType ? "SelfValue" : "Self")}<{declaring.Code()}>()";
    }

    public string Value(ITypeSymbol type, string name, string? trait = null)
    {
        parameters.Add(Slot(type, name, trait));
        var reader = type.IsReferenceType && type.IsNilable() ? "GetOrNull" : "Get";
        // The slot has just been added, so the count is its place, starting from 1: after Self,
        // the first argument reads place 2.
        return $"c.{reader}<{type.Code()}>({parameters.Count})";
    }

    public string Local(string value)
    {
        // Each Local adds one statement, so the count gives a fresh name: v0, then v1.
        var name = $"v{statements.Count}";
        statements.Add($"var {name} = {value};");
        return name;
    }

    public string Arguments(IEnumerable<IParameterSymbol> all) => string.Join(", ", all.Select(Argument));

    public string Argument(IParameterSymbol parameter)
    {
        var (type, name) = (parameter.Type, parameter.Name);
        // Both kinds need a local, since the call must write to a variable. A ref parameter is
        // first read from the stack; an out parameter takes no place there and starts from its
        // default.
        if (parameter.RefKind is RefKind.Ref or RefKind.Out)
        {
            var isOut = parameter.RefKind == RefKind.Out;
            var local = Local(isOut ? $"default({type.Code()})" : Value(type, name));
            byReference.Add((Slot(type, name), local));
            return $"{(isOut ? "out" : "ref")} {local}";
        }

        if (parameter.IsParams && type is IArrayTypeSymbol { ElementType: var item })
        {
            parameters.Add(Slot(item, name, "Rest"));
            return $"c.Rest<{item.Code()}>({parameters.Count})";
        }

        if (!parameter.HasExplicitDefaultValue)
            return Value(type, name);

        var given = Value(type, name, "Optional");
        // The default of an enum arrives as its number. The brackets around it keep a negative one
        // from being parsed as a subtraction, as in (E)(-1).
        return $"c.Has({parameters.Count}) ? {given} : ({type.Code()})({Literal(parameter.ExplicitDefaultValue)})";
    }

    public string Finish(string kind, string name, string expression, ITypeSymbol? result = null) =>
        Finish(kind, name, expression, result is null ? null : Slot(result, "", isCertain: kind == "Constructor"));

    public string Finish(string kind, string name, string expression, string? resultSlot)
    {
        var results = byReference.ToList();
        if (resultSlot is not null)
            results.Insert(0, (resultSlot, expression));
        else
            statements.Add(expression + ";");

        // For a method that returns bool and has one out parameter, this gives c.Return(call) +
        // c.Return(v0). C# evaluates a sum from left to right, so the call has filled v0 before v0
        // is returned.
        var sum = results.Count == 0 ? "0" : string.Join(" + ", results.Select(result => $"c.Return({result.Local})"));
        var body = statements.Count == 0 ? sum : $"{{ {string.Join(" ", statements)} return {sum}; }}";
        var resultSlots = string.Join(", ", results.Select(result => result.Slot));
        return $"new(K.{kind}, \"{name}\", [{string.Join(", ", parameters)}], [{resultSlots}], static c => {body})";
    }

    private static string Slot(ITypeSymbol type, string name, string? trait = null, bool isCertain = false)
    {
        string?[] traits = [type.IsNilable() && !isCertain ? "Nilable" : null, trait];
        var flags = string.Join(" | ", traits.OfType<string>().Select(flag => "S." + flag));
        return $"new(typeof({type.Code()}), \"{name}\"{(flags == "" ? "" : ", " + flags)})";
    }

    private static string Literal(object? value) => value switch
    {
        null => "default",
        float or double => Convert.ToDouble(value) switch
        {
            double.NaN => "double.NaN",
            double.PositiveInfinity => "double.PositiveInfinity",
            double.NegativeInfinity => "double.NegativeInfinity",
            var number => number.ToString("R", CultureInfo.InvariantCulture) + "d",
        },
        _ => SymbolDisplay.FormatPrimitive(value, quoteStrings: true, useHexadecimalNumbers: false) ?? "default",
    };
}
