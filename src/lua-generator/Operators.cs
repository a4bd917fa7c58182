/*
 * Maps the C# operator methods, known by their metadata names, to the Lua metamethod and the sign
 * that MemberWriter writes into the expression; null sends a method on to be written as a call.
 */
using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>
/// Subtraction and negation share a sign; MemberWriter tells them apart by the number of operands.
/// </summary>
internal static class Operators
{
    /// <summary>An operator's metamethod and sign. Equality needs none: it is always Equals.</summary>
    public static (string Metamethod, string Sign)? Find(IMethodSymbol method) => method.Name switch
    {
        WellKnownMemberNames.AdditionOperatorName => ("__add", "+"),
        WellKnownMemberNames.SubtractionOperatorName => ("__sub", "-"),
        WellKnownMemberNames.MultiplyOperatorName => ("__mul", "*"),
        WellKnownMemberNames.DivisionOperatorName => ("__div", "/"),
        WellKnownMemberNames.ModulusOperatorName => ("__mod", "%"),
        WellKnownMemberNames.UnaryNegationOperatorName => ("__unm", "-"),
        WellKnownMemberNames.LessThanOperatorName => ("__lt", "<"),
        WellKnownMemberNames.LessThanOrEqualOperatorName => ("__le", "<="),
        _ => null,
    };
}
