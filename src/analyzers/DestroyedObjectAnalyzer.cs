using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kelmor.Analyzers;

/// <summary>
/// A destroyed engine object equals null only under its own <c>==</c>; the null-conditional and null-coalescing
/// operators and null patterns test the bare reference, so they treat a destroyed object as alive.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "KEL001";

    private const string EngineObject = "Kelmor.Engine.EngineObject";

    private static readonly DiagnosticDescriptor ReferenceTest = new(
        Id, "A null test that misses destroyed objects",
        "'{0}' sees a destroyed {1} as alive: {2}, or suppress it with the reason where only 'never set' is meant",
        "Engine", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "A destroyed engine object compares equal to null under == and != only.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [ReferenceTest];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // Without the engine there is nothing to check, and nothing to pay.
            if (start.Compilation.GetTypeByMetadataName(EngineObject) is not { } engineObject)
                return;

            var check = new Check(engineObject);
            start.RegisterSyntaxNodeAction(check.ConditionalAccess, SyntaxKind.ConditionalAccessExpression);
            start.RegisterSyntaxNodeAction(check.Coalesce, SyntaxKind.CoalesceExpression);
            start.RegisterSyntaxNodeAction(check.CoalesceAssignment, SyntaxKind.CoalesceAssignmentExpression);
            start.RegisterSyntaxNodeAction(check.NullPattern, SyntaxKind.ConstantPattern);
        });
    }

    private sealed class Check(INamedTypeSymbol engineObject)
    {
        public void ConditionalAccess(SyntaxNodeAnalysisContext context)
        {
            var access = (ConditionalAccessExpressionSyntax)context.Node;
            if (context.SemanticModel.GetOperation(access, context.CancellationToken) is IConditionalAccessOperation
                {
                    Operation.Type: { } type,
                })
                Report(context, type, access.OperatorToken.GetLocation(), "?.", "test it with '!= null' first");
        }

        public void Coalesce(SyntaxNodeAnalysisContext context)
        {
            var coalesce = (BinaryExpressionSyntax)context.Node;
            if (TypeOf(context, coalesce.Left) is { } type)
                Report(context, type, coalesce.OperatorToken.GetLocation(), "??", "choose with '!= null' instead");
        }

        public void CoalesceAssignment(SyntaxNodeAnalysisContext context)
        {
            var assignment = (AssignmentExpressionSyntax)context.Node;
            if (TypeOf(context, assignment.Left) is { } type)
                Report(context, type, assignment.OperatorToken.GetLocation(), "??=", "assign after '== null' instead");
        }

        // 'is null', 'is not null', and null in a switch or a combined pattern.
        public void NullPattern(SyntaxNodeAnalysisContext context)
        {
            var pattern = (ConstantPatternSyntax)context.Node;
            if (!pattern.Expression.IsKind(SyntaxKind.NullLiteralExpression)
                || context.SemanticModel.GetOperation(pattern, context.CancellationToken) is not IPatternOperation
                {
                    InputType: var type,
                })
                return;

            if (pattern.Parent is UnaryPatternSyntax unary && unary.OperatorToken.IsKind(SyntaxKind.NotKeyword))
                Report(context, type, unary.GetLocation(), "is not null", "use '!= null'");
            else if (pattern.Parent is IsPatternExpressionSyntax)
                Report(context, type, pattern.GetLocation(), "is null", "use '== null'");
            else
                Report(context, type, pattern.GetLocation(), "null", "use '== null'");
        }

        private static ITypeSymbol? TypeOf(SyntaxNodeAnalysisContext context, ExpressionSyntax operand) =>
            context.SemanticModel.GetTypeInfo(operand, context.CancellationToken).Type;

        private void Report(
            SyntaxNodeAnalysisContext context, ITypeSymbol type, Location location, string form, string advice)
        {
            if (IsEngineObject(type))
                context.ReportDiagnostic(Diagnostic.Create(ReferenceTest, location, form, type.Name, advice));
        }

        // A type parameter counts when a constraint does, since '==' on it is the engine's too.
        private bool IsEngineObject(ITypeSymbol type)
        {
            if (type is ITypeParameterSymbol parameter)
                return parameter.ConstraintTypes.Any(IsEngineObject);

            for (var current = type as INamedTypeSymbol; current is not null; current = current.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(current, engineObject))
                    return true;
            }

            return false;
        }
    }
}
