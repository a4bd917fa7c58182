using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>Finds the types that are marked <c>[LuaVisible]</c> or have a member that is.</summary>
internal sealed class MarkedClasses(Action<Diagnostic> report)
{
    /// <summary>
    /// Binds the types that carry marks, in the order of a walk through the container, going only into the
    /// namespaces and types that hold one of them.
    /// </summary>
    public IEnumerable<BoundClass> Find(INamespaceOrTypeSymbol container, IReadOnlyCollection<INamedTypeSymbol> types)
    {
        var holders = new HashSet<ISymbol>(types.SelectMany(Holders), SymbolEqualityComparer.Default);
        var bindable = new HashSet<ISymbol>(types, SymbolEqualityComparer.Default);
        return Find(container, bindable, holders);
    }

    private IEnumerable<BoundClass> Find(
        INamespaceOrTypeSymbol container, HashSet<ISymbol> types, HashSet<ISymbol> holders)
    {
        foreach (var child in container.GetMembers().OfType<INamespaceOrTypeSymbol>())
        {
            if (child is INamedTypeSymbol type && types.Contains(type) && Bind(type) is { } bound)
                yield return bound;

            if (holders.Contains(child))
            {
                foreach (var nested in Find(child, types, holders))
                    yield return nested;
            }
        }
    }

    private static IEnumerable<ISymbol> Holders(ISymbol type)
    {
        var holder = type.ContainingSymbol;
        for (; holder is INamedTypeSymbol or INamespaceSymbol { IsGlobalNamespace: false }; holder = holder.ContainingSymbol)
            yield return holder;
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
