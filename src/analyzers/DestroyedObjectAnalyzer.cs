using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kelmor.Analyzers;

/// <summary>
/// A destroyed engine object equals null only under its own <c>==</c>; the null-conditional and null-coalescing
/// operators and null-testing patterns test the bare reference, so they treat a destroyed object as alive.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "KEL001";

    public const string WideSuppressionId = "KEL002";

    private const string EngineObject = "Kelmor.Engine.EngineObject";

    private const string SuppressMessage = "System.Diagnostics.CodeAnalysis.SuppressMessageAttribute";

    private static readonly DiagnosticDescriptor ReferenceTest = new(
        Id, "A null test that misses destroyed objects",
        "'{0}' sees a destroyed {1} as alive: {2}, or suppress it with the reason where only 'never set' is meant",
        "Engine", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "A destroyed engine object compares equal to null under == and != only.");

    // A suppression of its own id could hide this one, so the refusal has an id apart.
    private static readonly DiagnosticDescriptor WideSuppression = new(
        WideSuppressionId, "A destroyed-object suppression wider than a member",
        "{0} turns off " + Id + " for more than a member: suppress it on each member that needs it, with its reason",
        "Engine", DiagnosticSeverity.Error, isEnabledByDefault: true,
        description: "Each reference test that is meant as such is suppressed where it stands, with its reason.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [ReferenceTest, WideSuppression];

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
            start.RegisterOperationAction(
                check.TypePattern,
                OperationKind.RecursivePattern, OperationKind.DeclarationPattern, OperationKind.TypePattern,
                OperationKind.IsType);

            if (start.Compilation.GetTypeByMetadataName(SuppressMessage) is { } suppressMessage)
            {
                var suppressions = new Suppressions(suppressMessage);
                start.RegisterSymbolAction(suppressions.OnType, SymbolKind.NamedType);
                start.RegisterSyntaxNodeAction(suppressions.OnAssembly, SyntaxKind.AttributeList);
            }

            start.RegisterSyntaxTreeAction(Suppressions.Pragmas);
            var (options, first) = (start.Compilation.Options, start.Compilation.SyntaxTrees.FirstOrDefault());
            start.RegisterSyntaxTreeAction(tree => Suppressions.Settings(tree, options, first));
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

        // 'is null', 'is not null', and null in a switch, a case or a combined pattern.
        public void NullPattern(SyntaxNodeAnalysisContext context)
        {
            var pattern = (ConstantPatternSyntax)context.Node;
            if (!pattern.Expression.IsKind(SyntaxKind.NullLiteralExpression)
                || context.SemanticModel.GetOperation(pattern, context.CancellationToken) is not IPatternOperation
                {
                    InputType: var type,
                })
                return;

            var (form, negated) = Form(pattern);
            Report(context, type, form.Location, form.Text, negated ? "use '!= null'" : "use '== null'");
        }

        // '{ }', '{ } y', property and positional patterns, 'T t' and 'T' all let a destroyed object through, as
        // the input and as the type tested for: 'o is Transform t' on an object is 'o != null' without the engine.
        public void TypePattern(OperationAnalysisContext context)
        {
            var (input, matched, node) = context.Operation switch
            {
                IRecursivePatternOperation recursive => (recursive.InputType, recursive.MatchedType, recursive.Syntax),
                IDeclarationPatternOperation { MatchesNull: false } declaration =>
                    (declaration.InputType, declaration.MatchedType, declaration.Syntax),
                ITypePatternOperation typed => (typed.InputType, typed.MatchedType, typed.Syntax),
                IIsTypeOperation isType when !isType.IsNegated =>
                    (isType.ValueOperand.Type, isType.TypeOperand, isType.Syntax),
                _ => (null, null, null),
            };
            if (node is null)
                return;

            var type = input is not null && IsEngineObject(input) ? input
                : matched is not null && IsEngineObject(matched) ? matched
                : null;
            if (type is null)
                return;

            // An extended property pattern's hidden test sits on its member path: show the whole subpattern.
            var (form, negated) = node switch
            {
                PatternSyntax pattern => Form(pattern),
                _ => (new Shown(node.FirstAncestorOrSelf<SubpatternSyntax>() ?? node), false),
            };
            var advice = negated ? "test it with '== null' first" : "take it with 'as' or a local and test it with '!= null'";
            context.ReportDiagnostic(Diagnostic.Create(ReferenceTest, form.Location, form.Text, type.Name, advice));
        }

        // The form as written, with the 'not', 'is' or 'case' around it, so that the message names it.
        private static (Shown Form, bool Negated) Form(PatternSyntax pattern)
        {
            SyntaxNode outer = pattern;
            var negated = false;
            while (outer.Parent is UnaryPatternSyntax unary && unary.OperatorToken.IsKind(SyntaxKind.NotKeyword))
            {
                negated = !negated;
                outer = unary;
            }

            var text = Shown.Squeeze(outer.ToString());
            return outer.Parent switch
            {
                IsPatternExpressionSyntax => (new Shown("is " + text, outer.GetLocation()), negated),
                CasePatternSwitchLabelSyntax label => (new Shown("case " + text, label.GetLocation()), negated),
                _ => (new Shown(text, outer.GetLocation()), negated),
            };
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

    private readonly struct Shown(string text, Location location)
    {
        public Shown(SyntaxNode node)
            : this(Squeeze(node.ToString()), node.GetLocation())
        {
        }

        public string Text { get; } = text;

        public Location Location { get; } = location;

        // A property pattern may span lines; the message shows it on one.
        public static string Squeeze(string text) =>
            string.Join(" ", text.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    private sealed class Suppressions(INamedTypeSymbol suppressMessage)
    {
        public void OnType(SymbolAnalysisContext context) =>
            Refuse(context.Symbol.GetAttributes(), "a suppression on a type", context.ReportDiagnostic);

        // GlobalSuppressions entries too: a target named in a string is not a suppression that sits on its member.
        public void OnAssembly(SyntaxNodeAnalysisContext context)
        {
            var list = (AttributeListSyntax)context.Node;
            if (list.Target?.Identifier.Kind() is not (SyntaxKind.AssemblyKeyword or SyntaxKind.ModuleKeyword))
                return;

            var (symbol, what) = list.Target.Identifier.IsKind(SyntaxKind.AssemblyKeyword)
                ? ((ISymbol)context.Compilation.Assembly, "an assembly suppression")
                : (context.Compilation.SourceModule, "a module suppression");
            var here = symbol.GetAttributes().Where(attribute =>
                attribute.ApplicationSyntaxReference is { } place
                && place.SyntaxTree == list.SyntaxTree && list.Span.Contains(place.Span));
            Refuse(here, what, context.ReportDiagnostic);
        }

        // A pragma carries no reason and ends wherever it is restored, so it is never the way.
        public static void Pragmas(SyntaxTreeAnalysisContext context)
        {
            foreach (var trivia in context.Tree.GetRoot(context.CancellationToken).DescendantTrivia())
            {
                if (trivia.GetStructure() is PragmaWarningDirectiveTriviaSyntax pragma
                    && pragma.DisableOrRestoreKeyword.IsKind(SyntaxKind.DisableKeyword)
                    && (pragma.ErrorCodes.Count == 0 || pragma.ErrorCodes.Any(code => code.ToString().Trim() == Id)))
                {
                    context.ReportDiagnostic(
                        Diagnostic.Create(WideSuppression, pragma.GetLocation(), "'#pragma warning disable'"));
                }
            }
        }

        // An .editorconfig section is told in each file it covers, a project's setting once, in its first file.
        public static void Settings(SyntaxTreeAnalysisContext context, CompilationOptions options, SyntaxTree? first)
        {
            var (provider, cancel) = (options.SyntaxTreeOptionsProvider, context.CancellationToken);
            string? what = null;
            if (provider != null && provider.TryGetDiagnosticValue(context.Tree, Id, cancel, out var inFile)
                && TurnsOff(inFile))
                what = "an .editorconfig entry";
            else if (context.Tree == first
                && ((options.SpecificDiagnosticOptions.TryGetValue(Id, out var inProject) && TurnsOff(inProject))
                    || (provider != null && provider.TryGetGlobalDiagnosticValue(Id, cancel, out inProject)
                        && TurnsOff(inProject))))
                what = "a project setting";

            if (what != null)
            {
                context.ReportDiagnostic(
                    Diagnostic.Create(WideSuppression, Location.Create(context.Tree, default), what));
            }
        }

        private static bool TurnsOff(ReportDiagnostic severity) =>
            severity is ReportDiagnostic.Suppress or ReportDiagnostic.Hidden or ReportDiagnostic.Info;

        private void Refuse(IEnumerable<AttributeData> attributes, string what, Action<Diagnostic> report)
        {
            foreach (var attribute in attributes)
            {
                if (SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, suppressMessage)
                    && attribute.ConstructorArguments.Length == 2
                    && attribute.ConstructorArguments[1].Value is string checkId
                    && (checkId == Id || checkId.StartsWith(Id + ":", StringComparison.Ordinal))
                    && attribute.ApplicationSyntaxReference is { } place)
                {
                    report(Diagnostic.Create(
                        WideSuppression, Location.Create(place.SyntaxTree, place.Span), what));
                }
            }
        }
    }
}
