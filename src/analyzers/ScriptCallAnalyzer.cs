using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kelmor.Analyzers;

/// <summary>
/// A function that the host calls in the scripts by name is declared once, as a static readonly field, where the Lua
/// reference finds it. One made anywhere else would call a name that no reference shows.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ScriptCallAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "KEL005";

    private const string ScriptFunction = "Kelmor.Lua.ScriptFunction";

    private static readonly DiagnosticDescriptor Undeclared = new(
        Id, "A call into the scripts that is not declared",
        "{0} names a script function outside the calls' catalogue: declare it as a static readonly field of its "
        + "area's calls",
        "Lua", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "Each call by name is a static readonly field, so that the Lua reference lists it.",
        customTags: [WellKnownDiagnosticTags.NotConfigurable, WellKnownDiagnosticTags.Compiler]);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Undeclared];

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
        });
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
