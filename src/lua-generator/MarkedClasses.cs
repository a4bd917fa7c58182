using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>Finds the types that are marked <c>[LuaVisible]</c> or have a member that is.</summary>
internal sealed class MarkedClasses(Action<Diagnostic> report)
{
    public IEnumerable<BoundClass> Find(INamespaceOrTypeSymbol container)
    {
        foreach (var child in container.GetMembers().OfType<INamespaceOrTypeSymbol>())
        {
            if (child is INamedTypeSymbol type && Bind(type) is { } bound)
                yield return bound;

            foreach (var nested in Find(child))
                yield return nested;
        }
    }

    private BoundClass? Bind(INamedTypeSymbol type)
    {
        var marked = type.GetMembers()
            .Where(member => member is not ITypeSymbol && MarkOf(member) is not null)
            .ToList();
        if (MarkOf(type) is not null)
            marked.Add(type);

        foreach (var symbol in marked)
        {
            if (Limits.Obstacle(symbol) is { } obstacle)
                report(Problems.Unbindable(symbol, obstacle));
        }

        // A delegate type needs no table, and a lender shows its members through the classes derived from it.
        if (marked.Count == 0 || type.TypeKind == TypeKind.Delegate || Lends(type))
            return null;
        if (Limits.Obstacle(type) is not null)
            return null;

        var inherited = type.Bases().Where(Lends).SelectMany(parent => parent.GetMembers())
            .Where(member => member is not IMethodSymbol { MethodKind: MethodKind.Constructor });
        return new(type, type.ToDisplayString(), type.GetMembers().Concat(inherited).SelectMany(Bind));
    }

    private static IEnumerable<BoundMember> Bind(ISymbol member) =>
        member is not ITypeSymbol && MarkOf(member) is { } mark && Limits.Obstacle(member) is null
            ? [new(member, mark.Option("ReadOnly") is true)]
            : [];

    private static bool Lends(INamedTypeSymbol type) =>
        type.IsGenericType || type.Attributes("LuaLenderAttribute").Any();

    private static AttributeData? MarkOf(ISymbol symbol) => symbol.Attributes("LuaVisibleAttribute").FirstOrDefault();
}
