/*
 * Answers two questions for the rule: can a type hold an engine object, and can an expression give
 * only null or live ones. Holds decides by base class, constraint or interface and caches the
 * answer; the set of interfaces is built once, when first needed. Trusts walks down the operation
 * tree, passing members to Gives, which looks for the mark, and locals to an overload that checks
 * what they are set from. Whatever is not recognised is not trusted. One instance serves a
 * compilation and is shared by concurrent callbacks, while the set of locals being visited belongs
 * to a single question.
 */
using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Kelmor.Analyzers;

public sealed partial class DestroyedObjectAnalyzer
{
    /// <summary>
    /// A metadata name, so it is written in full with the Attribute suffix.
    /// </summary>
    private const string LiveOnly = "Kelmor.Engine.LiveOnlyAttribute";

    /// <summary>
    /// Which types hold engine objects, and which values are known to be null or live: what a member marked
    /// <c>[LiveOnly]</c> gives (each item, for a collection), and a local that only ever holds such values.
    /// </summary>
    private sealed class EngineTypes(Compilation compilation, INamedTypeSymbol engineObject)
    {
        // Linq's ways that pass items through as they are.
        private static readonly HashSet<string> Passing =
        [
            "Where", "OfType", "Cast", "First", "FirstOrDefault", "Last", "LastOrDefault", "Single", "SingleOrDefault",
            "ElementAt", "ElementAtOrDefault", "ToArray", "ToList", "Reverse", "Skip", "Take", "OrderBy",
            "OrderByDescending", "ThenBy", "ThenByDescending", "Distinct", "MinBy", "MaxBy",
        ];

        /// <summary>
        /// The default comparer ignores nullable annotations, so a type and its nullable reference
        /// form share one entry. Two threads may both compute a missing entry, which is harmless
        /// because they reach the same answer.
        /// </summary>
        private readonly ConcurrentDictionary<ITypeSymbol, bool> holds = new(SymbolEqualityComparer.Default);
        /// <summary>
        /// Lazy because building it walks all types of several assemblies, which is wasted if no
        /// interface is ever asked about.
        /// </summary>
        private readonly Lazy<HashSet<INamedTypeSymbol>> interfaces =
            new(() => Interfaces(compilation, engineObject));

        /// <summary>
        /// Null when the compilation does not have the attribute; then no mark is found and Gives
        /// answers false.
        /// </summary>
        private readonly INamedTypeSymbol? liveOnly = compilation.GetTypeByMetadataName(LiveOnly);

        // A type parameter counts when a constraint does, since '==' on it is the engine's too. An interface counts
        // when an engine class implements it, and so does one of the engine's own that nothing in view implements:
        // it is there for components to implement, as IMouseTarget is.
        public bool Holds(ITypeSymbol type) => holds.GetOrAdd(type, HoldsNow);

        /// <summary>
        /// Each question starts with its own empty set of locals, so threads do not see each
        /// other's walks.
        /// </summary>
        public bool Trusts(IOperation value, SemanticModel model) => Trusts(value, model, []);

        private bool HoldsNow(ITypeSymbol type)
        {
            // Going back through Holds follows chains: with T constrained to U and U to an engine
            // class, T counts too.
            if (type is ITypeParameterSymbol parameter)
                return parameter.ConstraintTypes.Any(Holds);
            // The set stores definitions, so a constructed interface such as IPool<Door> has to be
            // looked up as IPool<T>.
            if (type is INamedTypeSymbol { TypeKind: TypeKind.Interface } named)
                return interfaces.Value.Contains(named.OriginalDefinition);

            // Starts at the type itself, so the engine's root class counts. An array is not a
            // named type, so the loop is skipped and the answer is false.
            for (var current = type as INamedTypeSymbol; current is not null; current = current.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(current, engineObject))
                    return true;
            }

            return false;
        }

        private bool Trusts(IOperation value, SemanticModel model, HashSet<ILocalSymbol> visiting)
        {
            // Built-in conversions and parentheses keep the same object, so they are peeled off. A
            // user-defined conversion runs a method that may return something else, so the walk
            // stops there.
            while (value is IConversionOperation { OperatorMethod: null } or IParenthesizedOperation)
                value = value.ChildOperations.First();

            // Trust in a collection means trust in its items, so Doors.Where(test).First() is
            // followed from First to Where to Doors, and the mark on Doors decides. Where a value
            // has two possible origins, as in 'a ?? b' or a conditional, both must be trusted. For
            // '?.' only the part behind it is asked, since the other outcome is null, which is
            // trusted.
            return value switch
            {
                ILiteralOperation { ConstantValue: { HasValue: true, Value: null } } or IDefaultValueOperation => true,
                IInvocationOperation call => Gives(call.TargetMethod, call.Instance, model, visiting)
                    || (Passing.Contains(call.TargetMethod.Name) && call.TargetMethod.IsExtensionMethod
                        && call.Arguments.Length > 0 && Trusts(call.Arguments[0].Value, model, visiting)),
                IPropertyReferenceOperation property => Gives(property.Property, property.Instance, model, visiting)
                    || (property.Property.IsIndexer && property.Instance is { } items
                        && Trusts(items, model, visiting)),
                IFieldReferenceOperation field => Gives(field.Field, field.Instance, model, visiting),
                IArrayElementReferenceOperation element => Trusts(element.ArrayReference, model, visiting),
                IConditionalAccessOperation access => Trusts(access.WhenNotNull, model, visiting),
                ICoalesceOperation coalesce =>
                    Trusts(coalesce.Value, model, visiting) && Trusts(coalesce.WhenNull, model, visiting),
                IConditionalOperation { WhenFalse: { } otherwise } choice =>
                    Trusts(choice.WhenTrue, model, visiting) && Trusts(otherwise, model, visiting),
                ILocalReferenceOperation local => Trusts(local.Local, model, visiting),
                IConditionalAccessInstanceOperation => Accessed(value) is { } operand && Trusts(operand, model, visiting),
                _ => false,
            };
        }

        // Every value that the local takes, in the member that declares it, must be trusted.
        private bool Trusts(ILocalSymbol local, SemanticModel model, HashSet<ILocalSymbol> visiting)
        {
            // A ref local can change through the storage it aliases, and the semantic model
            // answers only for its own tree, so neither case can be followed.
            if (local.IsRef || local.DeclaringSyntaxReferences.Length != 1
                || local.DeclaringSyntaxReferences[0] is not { } declaration
                || declaration.SyntaxTree != model.SyntaxTree)
                return false;
            // Already being checked further up the walk, so this use adds no new source. In 'var
            // door = Find(); door = door ?? Find();' the second source leads back to door, which
            // answers true here, and the calls to Find decide.
            if (!visiting.Add(local))
                return true;

            try
            {
                var declared = declaration.GetSyntax();
                // Lambdas and local functions are not member declarations, so a local declared in
                // one is searched for across the enclosing member.
                var body = declared.FirstAncestorOrSelf<MemberDeclarationSyntax>() ?? declared.Parent!;
                // One source that is null or has no operation is enough to refuse the local.
                return Sources(local, declared, body, model).All(source =>
                    source is not null && model.GetOperation(source) is { } operation
                    && Trusts(operation, model, visiting));
            }
            finally
            {
                // The set must hold only locals on the current path. An indexer marked WithOwner
                // can ask about the same local twice, first as owner and then as collection; if a
                // refused local stayed in the set, the second question would answer true.
                visiting.Remove(local);
            }
        }

        // What the local is set from; null for a way that gives no expression to check (out, ref, deconstruction).
        private static IEnumerable<SyntaxNode?> Sources(
            ILocalSymbol local, SyntaxNode declared, SyntaxNode body, SemanticModel model)
        {
            // The declaration comes first. A foreach variable is judged by its collection, and a
            // declarator with no initializer yields null, so that local is refused whatever is
            // assigned later.
            yield return declared switch
            {
                VariableDeclaratorSyntax { Initializer.Value: { } initial } => initial,
                ForEachStatementSyntax loop => loop.Expression,
                SingleVariableDesignationSyntax designation => PatternInput(designation),
                _ => null,
            };

            foreach (var name in body.DescendantNodes().OfType<IdentifierNameSyntax>())
            {
                // The cheap text comparison spares most symbol lookups; the symbol comparison then
                // tells apart locals of the same name in different scopes.
                if (name.Identifier.ValueText != local.Name
                    || !SymbolEqualityComparer.Default.Equals(model.GetSymbolInfo(name).Symbol, local))
                    continue;

                // Covers '??=' too: its right side is the new source, and the old value is already
                // covered by the other sources.
                if (name.Parent is AssignmentExpressionSyntax assignment && assignment.Left == name)
                    yield return assignment.Right;
                else if (name.Parent is ArgumentSyntax { RefKindKeyword.RawKind: not 0 })
                    yield return null;
            }
        }

        // A designation in a pattern takes the value that the whole pattern tests.
        private static SyntaxNode? PatternInput(SyntaxNode designation) =>
            designation.Parent is DeclarationPatternSyntax or VarPatternSyntax or RecursivePatternSyntax
                ? designation.Parent.Parent switch
                {
                    IsPatternExpressionSyntax isPattern => isPattern.Expression,
                    _ => null,
                }
                : null;

        // A link marked 'WithOwner' is live while the object that it is read from is.
        private bool Gives(ISymbol member, IOperation? owner, SemanticModel model, HashSet<ILocalSymbol> visiting)
        {
            // Goes from the member to what it overrides, and the nearest mark decides, so an
            // override without a mark takes the one on its base.
            for (var current = member; current is not null; current = Overridden(current))
            {
                var mark = current.OriginalDefinition.GetAttributes().FirstOrDefault(attribute =>
                    SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, liveOnly));
                if (mark is null)
                    continue;

                // Leaving WithOwner out and setting it to false come to the same.
                var withOwner = mark.NamedArguments.Any(named => named is { Key: "WithOwner", Value.Value: true });
                // With WithOwner, a static member has no owner and is refused. So is one read from
                // 'this', which Trusts does not recognise.
                return !withOwner || (owner is not null && Trusts(owner, model, visiting));
            }

            return false;
        }

        // What a '?.' tested, for the member read behind it.
        private static IOperation? Accessed(IOperation instance)
        {
            // Climbs until it arrives from the part behind a '?.'. In 'a?.B?.C' the receiver of B
            // reaches the inner access from its tested side, goes on, and finds 'a' at the outer
            // one; the receiver of C stops at the inner one and gets B.
            for (var (node, from) = (instance.Parent, instance); node is not null; (node, from) = (node.Parent, node))
            {
                if (node is IConditionalAccessOperation access && access.WhenNotNull == from)
                    return access.Operation;
            }

            return null;
        }

        /// <summary>
        /// Only overriding is followed: a mark on an interface member does not reach the member
        /// that implements it.
        /// </summary>
        private static ISymbol? Overridden(ISymbol member) => member switch
        {
            IMethodSymbol method => method.OverriddenMethod,
            IPropertySymbol property => property.OverriddenProperty,
            _ => null,
        };

        private static HashSet<INamedTypeSymbol> Interfaces(Compilation compilation, INamedTypeSymbol engineObject)
        {
            var engine = engineObject.ContainingAssembly;
            // Takes the engine's assembly, those that reference it directly and the one being
            // compiled; other references are not walked.
            var assemblies = compilation.SourceModule.ReferencedAssemblySymbols
                .Where(assembly => SymbolEqualityComparer.Default.Equals(assembly, engine)
                    || assembly.Modules.Any(module => module.ReferencedAssemblySymbols.Contains(engine)))
                .Append(compilation.Assembly);
            var house = new HashSet<IAssemblySymbol>(assemblies, SymbolEqualityComparer.Default);
            // In order: interfaces on engine classes, interfaces declared in these assemblies, and
            // interfaces on other types.
            var (implemented, declared, found) = (
                new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default),
                new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default),
                new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default));
            foreach (var type in house.SelectMany(assembly => TypesIn(assembly.GlobalNamespace)))
            {
                if (type.TypeKind == TypeKind.Interface)
                {
                    declared.Add(type);
                    continue;
                }

                var isEngine = false;
                for (var current = type.BaseType; current is not null && !isEngine; current = current.BaseType)
                    isEngine = SymbolEqualityComparer.Default.Equals(current, engineObject);
                // AllInterfaces includes those inherited from base classes and other interfaces,
                // so each type needs just one pass.
                foreach (var each in type.AllInterfaces)
                    (isEngine ? implemented : found).Add(each.OriginalDefinition);
            }

            // Only the house's own interfaces: one of the runtime's that a component happens to implement is no sign.
            declared.RemoveWhere(each => !SymbolEqualityComparer.Default.Equals(each.ContainingAssembly, engine));
            // An interface that only plain types implement drops out here. One that engine classes
            // implement as well is still in 'implemented', so the union below returns it.
            declared.ExceptWith(found);
            implemented.RemoveWhere(each => !house.Contains(each.ContainingAssembly));
            implemented.UnionWith(declared);
            return implemented;
        }

        /// <summary>
        /// Namespaces are entered but not returned; types are returned and then entered for their
        /// nested types.
        /// </summary>
        private static IEnumerable<INamedTypeSymbol> TypesIn(INamespaceOrTypeSymbol container)
        {
            foreach (var member in container.GetMembers())
            {
                if (member is INamespaceOrTypeSymbol inner)
                {
                    if (inner is INamedTypeSymbol type)
                        yield return type;
                    foreach (var nested in TypesIn(inner))
                        yield return nested;
                }
            }
        }
    }
}
