using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>A type and those of its members that scripts may use. Without a name it gets no class table.</summary>
internal sealed class BoundClass(INamedTypeSymbol type, string? name, IEnumerable<BoundMember> members)
{
    public INamedTypeSymbol Type => type;

    public string? Name => name;

    public IReadOnlyList<BoundMember> Members { get; } = [.. members];
}

internal sealed class BoundMember(ISymbol symbol, bool isReadOnly)
{
    public ISymbol Symbol => symbol;

    public bool IsReadOnly => isReadOnly;
}
