/*
 * Creates the generator's three build errors, each from a fixed descriptor, the place to show it
 * and the names that fill its message; reporting is left to the caller.
 */
using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>The build errors for marks that cannot be honoured.</summary>
internal static class Problems
{
    /// <summary>
    /// In the message, {0} is the marked symbol and {1} the obstacle that was found.
    /// </summary>
    private static readonly DiagnosticDescriptor BadMark = new(
        "LUA001", "A marked member cannot be bound", "Scripts cannot reach '{0}': {1}",
        "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor BadExport = new(
        "LUA002", "An export names an unknown member", "'{0}' has no member '{1}' that can be bound",
        "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly DiagnosticDescriptor Twice = new(
        "LUA003", "A type is bound twice", "'{0}' is marked or exported more than once",
        "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// A symbol may have several locations, as a partial type does; the first is used.
    /// </summary>
    public static Diagnostic Unbindable(ISymbol symbol, string reason) =>
        Diagnostic.Create(BadMark, symbol.Locations.FirstOrDefault(), symbol.ToDisplayString(), reason);

    /// <summary>
    /// The error points at the attribute, not the type. An attribute without source syntax gives an
    /// error without a place.
    /// </summary>
    public static Diagnostic UnknownMember(AttributeData export, ISymbol type, string name) =>
        Diagnostic.Create(BadExport, export.ApplicationSyntaxReference?.GetSyntax().GetLocation(), type.Name, name);

    public static Diagnostic Repeated(AttributeData export, ISymbol type) =>
        Diagnostic.Create(Twice, export.ApplicationSyntaxReference?.GetSyntax().GetLocation(), type.Name);
}
