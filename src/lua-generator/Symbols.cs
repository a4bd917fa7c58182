using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

internal static class Symbols
{
    public static IEnumerable<AttributeData> Attributes(this ISymbol symbol, string name) =>
        symbol.GetAttributes().Where(attribute => attribute.AttributeClass?.Name == name);

    public static object? Option(this AttributeData attribute, string name) =>
        attribute.NamedArguments.FirstOrDefault(argument => argument.Key == name).Value.Value;

    /// <summary>The base classes, nearest first, without those that the language supplies.</summary>
    public static IEnumerable<INamedTypeSymbol> Bases(this INamedTypeSymbol type)
    {
        for (var parent = type.BaseType; parent is { SpecialType: SpecialType.None }; parent = parent.BaseType)
            yield return parent;
    }

    /// <summary>The type as generated code spells it.</summary>
    public static string Code(this ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    public static bool IsNilable(this ITypeSymbol type) =>
        type.IsValueType
            ? type.OriginalDefinition.SpecialType == SpecialType.System_Nullable_T
            : type.NullableAnnotation != NullableAnnotation.NotAnnotated;

    /// <summary>The types of a member's value, result and parameters.</summary>
    public static IEnumerable<ITypeSymbol> Signature(this ISymbol member) => member switch
    {
        IMethodSymbol { ReturnsVoid: true } method => method.Parameters.Select(parameter => parameter.Type),
        IMethodSymbol method => [method.ReturnType, .. method.Parameters.Select(parameter => parameter.Type)],
        IPropertySymbol property => [property.Type, .. property.Parameters.Select(parameter => parameter.Type)],
        IFieldSymbol field => [field.Type],
        IEventSymbol @event => [@event.Type],
        _ => [],
    };

    /// <summary>A type and all that it is made of: items, type arguments, a delegate's signature.</summary>
    public static IEnumerable<ITypeSymbol> Ingredients(this ITypeSymbol type)
    {
        var inner = type switch
        {
            IArrayTypeSymbol array => [array.ElementType],
            INamedTypeSymbol { DelegateInvokeMethod: { } invoke } => invoke.Signature(),
            INamedTypeSymbol named => named.TypeArguments,
            _ => [],
        };
        var others = inner.Where(part => !SymbolEqualityComparer.Default.Equals(part, type));
        return [type, .. others.SelectMany(Ingredients)];
    }

    /// <summary>Every type that crosses the border when the member is used.</summary>
    public static IEnumerable<ITypeSymbol> Crossing(this ISymbol member) => member.Signature().SelectMany(Ingredients);
}
