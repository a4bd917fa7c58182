using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kelmor.Analyzers;

/// <summary>
/// A destroyed engine object equals null only under its own <c>==</c>; the null-conditional and null-coalescing
/// operators, null-testing patterns and reference tests see the bare reference, so they treat a destroyed object as
/// alive. They stand only on what a lookup marked as giving live objects gave, or under a member's suppression.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed partial class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "KEL001";

    public const string WideSuppressionId = "KEL002";

    public const string BareSuppressionId = "KEL003";

    public const string IdleSuppressionId = "KEL004";

    private const string EngineObject = "Kelmor.Engine.EngineObject";

    private const string SuppressMessage = "System.Diagnostics.CodeAnalysis.SuppressMessageAttribute";

    // What these generators write is checked where they are built, and no person edits it: the bindings that the
    // Lua generator writes from the marks, and the runtime's regular expressions. Nothing else that calls itself
    // generated is let off.
    private static readonly string[] Generators =
    [
        "/Kelmor.Lua.Generator/Kelmor.Lua.Generator.BindingGenerator/",
        "/System.Text.RegularExpressions.Generator/System.Text.RegularExpressions.Generator.RegexGenerator/",
    ];

    private static readonly DiagnosticDescriptor ReferenceTest = new(
        Id, "A null test that misses destroyed objects",
        "'{0}' sees a destroyed {1} as alive: {2}, or suppress it with the reason where only 'never set' is meant",
        "Engine", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "A destroyed engine object compares equal to null under == and != only.");

    // The refusals of suppressions have ids apart, and no setting or suppression can turn them off: like the
    // compiler's own errors, a suppression attribute does not reach them.
    private static readonly string[] Unhidden = [WellKnownDiagnosticTags.NotConfigurable, WellKnownDiagnosticTags.Compiler];

    private static readonly DiagnosticDescriptor WideSuppression = new(
        WideSuppressionId, "A destroyed-object suppression wider than a member",
        "{0} turns off " + Id + " for more than a member: suppress it on each member that needs it, with its reason",
        "Engine", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "Each reference test that is meant as such is suppressed where it stands, with its reason.",
        customTags: Unhidden);

    private static readonly DiagnosticDescriptor BareSuppression = new(
        BareSuppressionId, "A destroyed-object suppression without its reason",
        "A suppression of " + Id + " says in its Justification why the reference itself is meant",
        "Engine", DiagnosticSeverity.Error, isEnabledByDefault: true,
        customTags: Unhidden);

    private static readonly DiagnosticDescriptor IdleSuppression = new(
        IdleSuppressionId, "A destroyed-object suppression that suppresses nothing",
        "'{0}' holds no test that " + Id + " refuses: take the suppression away",
        "Engine", DiagnosticSeverity.Error, isEnabledByDefault: true,
        customTags: [.. Unhidden, WellKnownDiagnosticTags.CompilationEnd]);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics =>
        [ReferenceTest, WideSuppression, BareSuppression, IdleSuppression];

    private static bool IsGenerated(SyntaxTree? tree) =>
        tree is not null && Generators.Any(folder => tree.FilePath.Replace('\\', '/').Contains(folder));

    public override void Initialize(AnalysisContext context)
    {
        // A header, a file name or an attribute that calls hand-written code generated turns nothing off.
        context.ConfigureGeneratedCodeAnalysis(
            GeneratedCodeAnalysisFlags.Analyze | GeneratedCodeAnalysisFlags.ReportDiagnostics);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // Without the engine there is nothing to check, and nothing to pay.
            if (start.Compilation.GetTypeByMetadataName(EngineObject) is not { } engineObject)
                return;

            var reported = new Reported();
            var check = new Check(new EngineTypes(start.Compilation, engineObject), reported);
            start.RegisterSyntaxNodeAction(check.ConditionalAccess, SyntaxKind.ConditionalAccessExpression);
            start.RegisterSyntaxNodeAction(check.Coalesce, SyntaxKind.CoalesceExpression);
            start.RegisterSyntaxNodeAction(check.CoalesceAssignment, SyntaxKind.CoalesceAssignmentExpression);
            start.RegisterSyntaxNodeAction(check.NullPattern, SyntaxKind.ConstantPattern);
            start.RegisterOperationAction(
                check.TypePattern,
                OperationKind.RecursivePattern, OperationKind.DeclarationPattern, OperationKind.TypePattern,
                OperationKind.IsType);
            start.RegisterOperationAction(check.ReferenceEquality, OperationKind.Binary);
            start.RegisterOperationAction(check.ReferenceCall, OperationKind.Invocation);

            if (start.Compilation.GetTypeByMetadataName(SuppressMessage) is { } suppressMessage)
            {
                var suppressions = new Suppressions(suppressMessage, reported);
                start.RegisterSymbolAction(suppressions.OnType, SymbolKind.NamedType);
                start.RegisterSymbolAction(
                    suppressions.OnMember, SymbolKind.Method, SymbolKind.Property, SymbolKind.Field, SymbolKind.Event);
                start.RegisterSymbolAction(
                    suppressions.OnAnySymbol,
                    SymbolKind.NamedType, SymbolKind.Method, SymbolKind.Property, SymbolKind.Field, SymbolKind.Event);
                start.RegisterSyntaxNodeAction(suppressions.OnAssembly, SyntaxKind.AttributeList);
                start.RegisterCompilationEndAction(suppressions.Idle);
            }

            start.RegisterSyntaxTreeAction(Suppressions.Pragmas);
            var (options, first) = (start.Compilation.Options, start.Compilation.SyntaxTrees.FirstOrDefault());
            start.RegisterSyntaxTreeAction(tree => Suppressions.Settings(tree, options, first));
        });
    }
}
