/*
 * Finds null tests that compare the bare reference of an engine object, and so let a destroyed one
 * through: '?.', '??', '??=', null and type patterns, '==' without the engine's operator, and the
 * static calls on object. Each check picks out the tested value and the form as written. Tested
 * looks beneath casts for a type that the engine holds, and values that the engine trusts are
 * passed over. The findings end in Tell, which records the location and reports the diagnostic,
 * except in generated code.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kelmor.Analyzers;

public sealed partial class DestroyedObjectAnalyzer
{
    /// <summary>
    /// The public methods are callbacks for one node or operation each. Most cast it without a
    /// test, so they must be registered only for the kinds they cast to.
    /// </summary>
    private sealed class Check(EngineTypes engine, Reported reported)
    {
        public void ConditionalAccess(SyntaxNodeAnalysisContext context)
        {
            var access = (ConditionalAccessExpressionSyntax)context.Node;
            // The operand is what stands before '?.': in 'door?.Name' it is 'door', and the report
            // points at the operator.
            if (context.SemanticModel.GetOperation(access, context.CancellationToken) is IConditionalAccessOperation
                {
                    Operation: { } operand,
                })
                Report(context, operand, access.OperatorToken.GetLocation(), "?.", "test it with '!= null' first");
        }

        public void Coalesce(SyntaxNodeAnalysisContext context)
        {
            // Nothing here looks at the operator, so a binary expression of another kind would
            // also be reported as '??'. Only the left side is tested for null, so the right one is
            // not examined.
            var coalesce = (BinaryExpressionSyntax)context.Node;
            if (context.SemanticModel.GetOperation(coalesce.Left, context.CancellationToken) is { } operand)
                Report(context, operand, coalesce.OperatorToken.GetLocation(), "??", "choose with '!= null' instead");
        }

        public void CoalesceAssignment(SyntaxNodeAnalysisContext context)
        {
            var assignment = (AssignmentExpressionSyntax)context.Node;
            if (context.SemanticModel.GetOperation(assignment.Left, context.CancellationToken) is { } operand)
            {
                Report(
                    context, operand, assignment.OperatorToken.GetLocation(), "??=", "assign after '== null' instead");
            }
        }

        // 'is null', 'is not null', and null in a switch, a case or a combined pattern.
        public void NullPattern(SyntaxNodeAnalysisContext context)
        {
            var pattern = (ConstantPatternSyntax)context.Node;
            // This cheap test of the syntax comes first, so that patterns such as 'is 5' never
            // reach the semantic model.
            if (!pattern.Expression.IsKind(SyntaxKind.NullLiteralExpression)
                || context.SemanticModel.GetOperation(pattern, context.CancellationToken) is not IPatternOperation
                {
                    InputType: var inputType,
                } operation)
                return;

            // In 'door is null' the input is 'door'. In '{ Target: null }' no value is at hand, so
            // the type comes from the pattern itself and the question of trust is skipped.
            var input = Input(operation);
            var type = input is null ? inputType : Tested(input).Type;
            if (type is null || !engine.Holds(type) || (input is not null && engine.Trusts(input, context.SemanticModel)))
                return;

            var (form, negated) = Form(pattern);
            Tell(
                context.ReportDiagnostic, form.Location, form.Text, type, negated ? "use '!= null'" : "use '== null'");
        }

        // '{ }', '{ } y', property and positional patterns, 'T t' and 'T' all let a destroyed object through, as
        // the input and as the type tested for: 'o is Transform t' on an object is 'o != null' without the engine.
        public void TypePattern(OperationAnalysisContext context)
        {
            // Yields the type going in, the type tested for and the node to show. 'var x' matches
            // null as well, so it tests nothing and falls to the last arm, whose null node ends
            // the check.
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

            // 'o is T' without a variable is no pattern operation and carries its operand itself.
            // For the others the value is looked up, and it stays null inside a property pattern.
            var value = context.Operation is IIsTypeOperation test ? test.ValueOperand : Input(context.Operation);
            if (value is not null)
                input = Tested(value).Type ?? input;

            // The input's type goes first, being that of the value at hand. The type tested for
            // counts only when the input's says nothing, as when it is object.
            var type = input is not null && engine.Holds(input) ? input
                : matched is not null && engine.Holds(matched) ? matched
                : null;
            var model = context.Operation.SemanticModel;
            if (type is null || (value is not null && model is not null && engine.Trusts(value, model)))
                return;

            // An extended property pattern's hidden test sits on its member path: show the whole subpattern.
            var (form, negated) = node switch
            {
                PatternSyntax pattern => Form(pattern),
                _ => (new Shown(node.FirstAncestorOrSelf<SubpatternSyntax>() ?? node), false),
            };
            // 'is not T t' is true for null but not for a destroyed object, so the advice turns
            // round with the negation.
            var advice = negated ? "test it with '== null' first" : "take it with 'as' or a local and test it with '!= null'";
            Tell(context.ReportDiagnostic, form.Location, form.Text, type, advice);
        }

        // '(object)o == null' and '==' on an interface that engine objects implement compare the bare reference.
        public void ReferenceEquality(OperationAnalysisContext context)
        {
            var binary = (IBinaryOperation)context.Operation;
            // With an operator method the comparison runs a user-defined operator. Without one it
            // compares references, which is the case to report.
            if (binary.OperatorKind is not (BinaryOperatorKind.Equals or BinaryOperatorKind.NotEquals)
                || binary.OperatorMethod is not null)
                return;

            // Null may stand on either side. A comparison with no null in it leaves this null and
            // is not reported.
            var other = IsNull(binary.RightOperand) ? binary.LeftOperand
                : IsNull(binary.LeftOperand) ? binary.RightOperand
                : null;
            var operatorText = binary.OperatorKind == BinaryOperatorKind.Equals ? "==" : "!=";
            if (other is not null && Tested(other).Type is { } type && engine.Holds(type)
                && binary.Syntax is BinaryExpressionSyntax syntax
                && !engine.Trusts(other, binary.SemanticModel!))
            {
                Tell(
                    context.ReportDiagnostic, syntax.OperatorToken.GetLocation(), operatorText + " null", type,
                    "compare it as the engine's type, with no cast to object");
            }
        }

        // 'ReferenceEquals(o, null)' and 'Equals(o, null)' are the same test with other words.
        public void ReferenceCall(OperationAnalysisContext context)
        {
            var call = (IInvocationOperation)context.Operation;
            // The containing type is checked too, since other classes may have static methods of
            // these names.
            if (call.TargetMethod is not { IsStatic: true, Name: "ReferenceEquals" or "Equals", Parameters.Length: 2 }
                || call.TargetMethod.ContainingType.SpecialType != SpecialType.System_Object
                || call.Arguments.Length != 2)
                return;

            var (first, second) = (call.Arguments[0].Value, call.Arguments[1].Value);
            // The arguments usually arrive converted to object, so the type has to come from
            // Tested and not from the argument itself.
            var other = IsNull(second) ? first : IsNull(first) ? second : null;
            if (other is not null && Tested(other).Type is { } type && engine.Holds(type)
                && !engine.Trusts(other, call.SemanticModel!))
            {
                Tell(
                    context.ReportDiagnostic, call.Syntax.GetLocation(), call.TargetMethod.Name, type,
                    "use '== null'");
            }
        }

        // The value a top-level pattern tests: the operand of 'is', or what a switch governs.
        private static IOperation? Input(IOperation pattern)
        {
            // Climbs out of 'not', 'and' and 'or' to the outermost pattern. In 'x is not (null or
            // T)' the null goes up through the 'or' and the 'not' to the 'is', whose value is x. A
            // pattern nested in a property pattern stops below it and gets null.
            var node = pattern;
            while (node.Parent is IPatternOperation outer && outer is INegatedPatternOperation or IBinaryPatternOperation)
                node = outer;

            return node.Parent switch
            {
                IIsPatternOperation isPattern => isPattern.Value,
                ISwitchExpressionArmOperation { Parent: ISwitchExpressionOperation switchExpression } =>
                    switchExpression.Value,
                IPatternCaseClauseOperation { Parent: ISwitchCaseOperation { Parent: ISwitchOperation statement } } =>
                    statement.Value,
                _ => null,
            };
        }

        // A cast to object or 'as object' hides the engine's type, and not the test.
        private IOperation Tested(IOperation value)
        {
            // '(object)door' has type object, which is not held, so the loop goes on to 'door' and
            // stops there. It also stops at a user-defined conversion, which may yield another
            // object, and at a boxed value. The result may thus still have a type that is not
            // held, or none, and callers must test it.
            while (value.Type is not { } type || !engine.Holds(type))
            {
                if (value is not IConversionOperation { OperatorMethod: null, Operand.Type.IsReferenceType: true } cast)
                    break;
                value = cast.Operand;
            }

            return value;
        }

        /// <summary>
        /// Asks for the constant value and not for the literal, so a null converted to another type
        /// counts too.
        /// </summary>
        private static bool IsNull(IOperation value) => value.ConstantValue is { HasValue: true, Value: null };

        // The form as written, with the 'not', 'is' or 'case' around it, so that the message names it.
        private static (Shown Form, bool Negated) Form(PatternSyntax pattern)
        {
            SyntaxNode outer = pattern;
            var negated = false;
            // Each 'not' flips the sense: for the null in 'is not null' the text grows to 'not
            // null' and negated becomes true.
            while (outer.Parent is UnaryPatternSyntax unary && unary.OperatorToken.IsKind(SyntaxKind.NotKeyword))
            {
                negated = !negated;
                outer = unary;
            }

            var text = Shown.Squeeze(outer.ToString());
            // 'is' is added to the text alone, while the location stays on the pattern. For a case
            // the location covers the whole label, and elsewhere, as in a switch arm, the pattern
            // stands by itself.
            return outer.Parent switch
            {
                IsPatternExpressionSyntax => (new Shown("is " + text, outer.GetLocation()), negated),
                CasePatternSwitchLabelSyntax label => (new Shown("case " + text, label.GetLocation()), negated),
                _ => (new Shown(text, outer.GetLocation()), negated),
            };
        }

        /// <summary>
        /// The common end of the three checks on '?.', '??' and '??='. The type comes from beneath
        /// the casts, but trust is asked of the operand as written.
        /// </summary>
        private void Report(
            SyntaxNodeAnalysisContext context, IOperation operand, Location location, string form, string advice)
        {
            if (Tested(operand).Type is { } type && engine.Holds(type)
                && !engine.Trusts(operand, context.SemanticModel))
                Tell(context.ReportDiagnostic, location, form, type, advice);
        }

        /// <summary>
        /// Generated code is left out before anything is recorded, so reported receives only
        /// locations that also get a diagnostic.
        /// </summary>
        private void Tell(Action<Diagnostic> report, Location location, string form, ITypeSymbol type, string advice)
        {
            if (IsGenerated(location.SourceTree))
                return;

            reported.Add(location);
            report(Diagnostic.Create(ReferenceTest, location, form, type.Name, advice));
        }
    }

    /// <summary>
    /// Text and place of a finding. The constructor from a node squeezes the text, while the other
    /// takes it as given, so its callers squeeze it first.
    /// </summary>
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
}
