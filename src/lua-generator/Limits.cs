/*
 * Decides whether the binding can express a symbol, and gives the reason when it cannot. Obstacle
 * tests reachability first, then the kind of symbol, and last the types in its signature, for
 * which ObstacleIn returns the first reason found. ExportedClasses only asks whether there is a
 * reason, and leaves the member out if so.
 */
using Microsoft.CodeAnalysis;
using static Microsoft.CodeAnalysis.Accessibility;
using static Microsoft.CodeAnalysis.MethodKind;

namespace Kelmor.Lua.Generator;

/// <summary>What the binding cannot do.</summary>
internal static class Limits
{
    // The shapes of LuaFunction.Call and LuaFunction.Evaluate.
    private const int MostActionParameters = 6;
    /// <summary>
    /// The lower limit applies to delegates that return a value: a Func with four arguments is
    /// refused, while an Action with four passes.
    /// </summary>
    private const int MostFunctionParameters = 3;

    /// <summary>Why a member or type cannot be bound; null when it can.</summary>
    public static string? Obstacle(ISymbol symbol) => symbol switch
    {
        _ when !IsReachable(symbol) => "it and the types around it must be public or internal",
        INamedTypeSymbol type => ObstacleIn(type),
        IMethodSymbol { IsGenericMethod: true } => "it is generic; add an overload that takes a Type",
        IMethodSymbol { MethodKind: Constructor, ContainingType.IsAbstract: true } => "its class is abstract",
        IMethodSymbol { MethodKind: UserDefinedOperator } method
            when Operators.Find(method) is null => "Lua has no such operator",
        IMethodSymbol { MethodKind: not (Ordinary or Constructor or UserDefinedOperator) }
            => "only ordinary methods, constructors and operators can be marked",
        _ => symbol.Crossing().Select(ObstacleIn).FirstOrDefault(why => why is not null),
    };

    private static string? ObstacleIn(ITypeSymbol type) => type switch
    {
        { IsRefLikeType: true } or IPointerTypeSymbol or IFunctionPointerTypeSymbol => $"{type} cannot leave the stack",
        INamedTypeSymbol { DelegateInvokeMethod: { } invoke }
            when invoke.Parameters.Length > (invoke.ReturnsVoid ? MostActionParameters : MostFunctionParameters)
            => $"{type} has too many parameters for a Lua function",
        INamedTypeSymbol { DelegateInvokeMethod: { } invoke }
            when invoke.Parameters.Any(parameter => parameter.RefKind != RefKind.None)
            => $"{type} takes a parameter by reference",
        _ => null,
    };

    /// <summary>
    /// Walks out to the outermost type, because generated code must be able to name each one: a
    /// public method in a private nested class fails. Protected internal passes, since the
    /// generated code sits in the same assembly, but protected alone does not. A file-local type
    /// cannot be named from another file.
    /// </summary>
    private static bool IsReachable(ISymbol? symbol) =>
        symbol is null
        || (symbol.DeclaredAccessibility is Public or Internal or ProtectedOrInternal
            && symbol is not INamedTypeSymbol { IsFileLocal: true }
            && IsReachable(symbol.ContainingType));
}
