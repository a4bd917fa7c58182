/*
 * Turns one marked member into C# source text for LuaMember expressions. Write chooses by the kind
 * of symbol: a method or event gives one expression, a field or property up to two, one for
 * reading and one for writing. Each expression has a CallWriter of its own, which is asked for the
 * object, if there is one, then for the arguments in order, and last for Finish.
 */
using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>Writes the <c>LuaMember</c> expressions of one class: one for each overload and accessor.</summary>
internal sealed class MemberWriter(BoundClass owner)
{
    public IEnumerable<string> Write(BoundMember member) => member.Symbol switch
    {
        IMethodSymbol method => [Method(method)],
        IEventSymbol @event => [Event(@event)],
        IFieldSymbol field => Value(
            field, field.Type, [], canRead: true, canWrite: !(member.IsReadOnly || field.IsReadOnly || field.IsConst)),
        IPropertySymbol property => Value(
            property,
            property.Type,
            property.Parameters,
            IsOpen(property, property.GetMethod),
            IsOpen(property, property.SetMethod) && !member.IsReadOnly),
        _ => [],
    };

    /// <summary>
    /// An accessor counts only if it is as accessible as its property, so { get; private set; }
    /// gives a getter alone. An init accessor cannot be assigned once the object exists.
    /// </summary>
    private static bool IsOpen(IPropertySymbol property, IMethodSymbol? accessor) =>
        accessor is { IsInitOnly: false } && accessor.DeclaredAccessibility == property.DeclaredAccessibility;

    private static string Kind(ISymbol member, string kind) => member.IsStatic ? "Static" + kind : kind;

    /// <summary>What stands before the dot: the class, or the object that the script passed first.</summary>
    private string Target(ISymbol member, CallWriter call) =>
        member.IsStatic ? member.ContainingType.Code() : call.Self(owner.Type, member.ContainingType);

    /// <summary>
    /// Constructors are handled first: Roslyn reports them as returning void, yet the script gets
    /// the new object.
    /// </summary>
    private string Method(IMethodSymbol method)
    {
        var call = new CallWriter();
        if (method.MethodKind == MethodKind.Constructor)
            return call.Finish("Constructor", "New", Calling("new " + owner.Type.Code()), owner.Type);

        var result = method.ReturnsVoid ? null : method.ReturnType;
        if (Operators.Find(method) is var (metamethod, sign))
        {
            // The list asks the writer for each operand once; a lazy query would ask again at each
            // use.
            var operands = method.Parameters.Select(call.Argument).ToList();
            var operation = operands.Count == 1 ? sign + operands[0] : $"{operands[0]} {sign} {operands[1]}";
            return call.Finish("Operator", metamethod, operation, result);
        }

        var callee = $"{Target(method, call)}.@{method.Name}";
        if (owner.Name is not null)
            return call.Finish(Kind(method, "Method"), method.Name, Calling(callee), result);

        // For a class without a name, the script's object takes the place of the method's first
        // parameter. A static Grow(Tree tree, int by) is thus called on a tree with one argument.
        string[] extended = [call.Self(owner.Type, owner.Type), .. method.Parameters.Skip(1).Select(call.Argument)];
        return call.Finish("Method", method.Name, $"{callee}({string.Join(", ", extended)})", result);

        string Calling(string function) => $"{function}({call.Arguments(method.Parameters)})";
    }

    private IEnumerable<string> Value(
        ISymbol member, ITypeSymbol type, IReadOnlyList<IParameterSymbol> keys, bool canRead, bool canWrite)
    {
        // Indexers share the name "[]", so ClassTable groups them as overloads of one another.
        var (name, prefix) = keys.Count == 0 ? (member.Name, "") : ("[]", "Index");
        if (canRead)
        {
            var call = new CallWriter();
            yield return call.Finish(Kind(member, prefix + "Getter"), name, Place(call), type);
        }

        if (canWrite)
        {
            var call = new CallWriter();
            // The place is written before the value, so the object and keys are asked for ahead of
            // it.
            var assignment = $"{Place(call)} = {call.Value(type, "value")}";
            yield return call.Finish(Kind(member, prefix + "Setter"), name, assignment);
        }

        string Place(CallWriter call) =>
            Target(member, call) + (keys.Count == 0 ? $".@{name}" : $"[{call.Arguments(keys)}]");
    }

    private string Event(IEventSymbol @event)
    {
        var call = new CallWriter();
        var target = Target(@event, call);
        // The two lambdas run after the getter has returned, so the object goes through Local
        // instead of being read inside them.
        var place = $"{(@event.IsStatic ? target : call.Local(target))}.@{@event.Name}";
        var type = $"HostEvent<{@event.Type.Code()}>";
        var creation = $"new {type}(h => {place} += h, h => {place} -= h)";
        return call.Finish(Kind(@event, "Getter"), @event.Name, creation, $"new(typeof({type}))");
    }
}
