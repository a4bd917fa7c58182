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
        "'{0}' sees a destroyed {1} as alive: {2}, or suppress it with the reason where only an unset reference is meant",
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
                Report(context, type, access.OperatorToken, "?.", "test it with '!= null' first");
        }

        public void Coalesce(SyntaxNodeAnalysisContext context)
        {
            var coalesce = (BinaryExpressionSyntax)context.Node;
            Report(context, coalesce.Left, coalesce.OperatorToken, "??", "choose with '!= null' instead");
        }

        public void CoalesceAssignment(SyntaxNodeAnalysisContext context)
        {
            var assignment = (AssignmentExpressionSyntax)context.Node;
            Report(context, assignment.Left, assignment.OperatorToken, "??=", "assign after an '== null' test instead");
        }

        // 'is null', 'is not null', and null in a switch or a combined pattern.
        public void NullPattern(SyntaxNodeAnalysisContext context)
        {
            var pattern = (ConstantPatternSyntax)context.Node;
            if (!pattern.Expression.IsKind(SyntaxKind.NullLiteralExpression) ||
                context.SemanticModel.GetOperation(pattern, context.CancellationToken) is not IPatternOperation
                {
                    InputType: var type,
                })
                return;

            if (!IsEngineObject(type))
                return;

            // 'is not null' is reported whole.
            var negated = pattern.Parent is UnaryPatternSyntax unary && unary.OperatorToken.IsKind(SyntaxKind.NotKeyword);
            var form = negated ? "is not null" : pattern.Parent is IsPatternExpressionSyntax ? "is null" : "null";
            context.ReportDiagnostic(Diagnostic.Create(
                ReferenceTest, (negated ? pattern.Parent! : pattern).GetLocation(), form, type.Name,
                negated ? "use '!= null'" : "use '== null'"));
        }

        private void Report(SyntaxNodeAnalysisContext context, ExpressionSyntax operand, SyntaxToken token, string form, string advice)
        {
            if (context.SemanticModel.GetTypeInfo(operand, context.CancellationToken).Type is { } type)
                Report(context, type, token, form, advice);
        }

        private void Report(SyntaxNodeAnalysisContext context, ITypeSymbol type, SyntaxToken token, string form, string advice)
        {
            if (IsEngineObject(type))
                context.ReportDiagnostic(Diagnostic.Create(ReferenceTest, token.GetLocation(), form, type.Name, advice));
        }

        // A type parameter counts when a constraint does, since '==' on it is the engine's too.
        private bool IsEngineObject(ITypeSymbol type)
        {
            if (type is ITypeParameterSymbol parameter)
                return parameter.ConstraintTypes.Any(IsEngineObject);

            for (var current = type as INamedTypeSymbol; current is not null; current = current.BaseType)
                if (SymbolEqualityComparer.Default.Equals(current, engineObject))
                    return true;
            return false;
        }
    }
}
