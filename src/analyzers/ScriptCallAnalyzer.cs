using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kelmor.Analyzers;

/// <summary>
/// A function that the host calls in the scripts by name is declared once, as a static readonly field, where the Lua
/// reference finds it. One made anywhere else would call a name that no reference shows. In the game, a table's or
/// the globals' indexer reads and writes by a name of the caller's choosing too, so it stands only on a member whose
/// suppression says why.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ScriptCallAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "KEL005";

    public const string IndexerId = "KEL006";

    private const string ScriptFunction = "Kelmor.Lua.ScriptFunction";

    private const string SuppressMessage = "System.Diagnostics.CodeAnalysis.SuppressMessageAttribute";

    // The game calls its scripts only through the catalogue; the Lua library and its tests reach tables freely.
    private const string Game = "Kelmor.Game";

    private static readonly string[] Indexed = ["Kelmor.Lua.LuaTable", "Kelmor.Lua.LuaState"];

    private static readonly DiagnosticDescriptor Undeclared = new(
        Id, "A call into the scripts that is not declared",
        "{0} names a script function outside the calls' catalogue: declare it as a static readonly field of its "
        + "area's calls",
        "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "Each call by name is a static readonly field, so that the Lua reference lists it.",
        customTags: [WellKnownDiagnosticTags.NotConfigurable, WellKnownDiagnosticTags.Compiler]);

    // Only the rule itself honours a suppression, and only a member's that gives its reason: no pragma, setting or
    // suppression on a type or the assembly turns it off.
    private static readonly DiagnosticDescriptor ByName = new(
        IndexerId, "A table read or written by name",
        "'{0}' reaches the scripts by a name that no reference shows: declare a script call or method, or suppress "
        + "it on the member with the reason",
        "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "A function taken from a table by name is a call by name, and a value put there is one that "
        + "the scripts read by name.",
        customTags: [WellKnownDiagnosticTags.NotConfigurable, WellKnownDiagnosticTags.Compiler]);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Undeclared, ByName];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(
            GeneratedCodeAnalysisFlags.Analyze | GeneratedCodeAnalysisFlags.ReportDiagnostics);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetTypeByMetadataName(ScriptFunction) is not { } scriptFunction)
                return;

            start.RegisterOperationAction(
                made => Check(made, scriptFunction), OperationKind.ObjectCreation);

            var indexed = Indexed.Select(start.Compilation.GetTypeByMetadataName).OfType<INamedTypeSymbol>().ToArray();
            if (start.Compilation.AssemblyName == Game && indexed.Length > 0)
            {
                var suppressMessage = start.Compilation.GetTypeByMetadataName(SuppressMessage);
                start.RegisterOperationAction(
                    read => CheckIndexer(read, indexed, suppressMessage), OperationKind.PropertyReference);
            }
        });
    }

    private static void CheckIndexer(
        OperationAnalysisContext context, INamedTypeSymbol[] indexed, INamedTypeSymbol? suppressMessage)
    {
        var reference = (IPropertyReferenceOperation)context.Operation;
        if (!reference.Property.IsIndexer
            || !indexed.Contains(reference.Property.ContainingType.OriginalDefinition, SymbolEqualityComparer.Default)
            || Excused(context.ContainingSymbol, suppressMessage))
            return;

        context.ReportDiagnostic(Diagnostic.Create(
            ByName, reference.Syntax.GetLocation(), reference.Syntax.ToString()));
    }

    // The member that holds the code, or the property of an accessor, suppresses the rule with a reason.
    private static bool Excused(ISymbol? symbol, INamedTypeSymbol? suppressMessage)
    {
        for (var current = symbol; current is not null and not INamedTypeSymbol; current = current.ContainingSymbol)
        {
            var marked = current is IMethodSymbol { AssociatedSymbol: { } property } ? [current, property] : new[] { current };
            if (marked.SelectMany(each => each.GetAttributes()).Any(attribute =>
                SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, suppressMessage)
                && attribute.ConstructorArguments.Length == 2
                && attribute.ConstructorArguments[0].Value is "Lua"
                && attribute.ConstructorArguments[1].Value is IndexerId
                && attribute.NamedArguments.Any(named =>
                    named is { Key: "Justification", Value.Value: string reason } && reason.Trim().Length > 0)))
                return true;
        }

        return false;
    }

    private static void Check(OperationAnalysisContext context, INamedTypeSymbol scriptFunction)
    {
        var creation = (IObjectCreationOperation)context.Operation;
        if (creation.Type is not INamedTypeSymbol type || !Derives(type, scriptFunction) || IsDeclaration(creation))
            return;

        context.ReportDiagnostic(Diagnostic.Create(Undeclared, creation.Syntax.GetLocation(), type.Name));
    }

    // The whole initializer of a static readonly field of a type that is not generic, as the reference reads them.
    private static bool IsDeclaration(IObjectCreationOperation creation)
    {
        IOperation value = creation;
        while (value.Parent is IConversionOperation conversion)
            value = conversion;

        return value.Parent is IFieldInitializerOperation { InitializedFields.Length: 1 } initializer
            && initializer.InitializedFields[0] is { IsStatic: true, IsReadOnly: true } field
            && !field.ContainingType.IsGenericType
            && field.ContainingType.ContainingType is null or { IsGenericType: false };
    }

    private static bool Derives(INamedTypeSymbol type, INamedTypeSymbol root)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (SymbolEqualityComparer.Default.Equals(current, root))
                return true;
        }

        return false;
    }
}
