/*
 * Turns each export attribute of the assembly into a BoundClass with the members that scripts may
 * use. Find enters all exported types in known, beside the marked ones, before it gathers any
 * members, because a signature may name a type that is exported further on. MembersOf takes
 * candidates from the type and its unknown bases, and filters them by IsBindable and then by the
 * options of the export. Enumerations in the kept signatures get classes in the same table.
 */
using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>Finds the members of the types that the assembly lists with <c>[LuaExport]</c>.</summary>
internal sealed class ExportedClasses(IAssemblySymbol assembly, List<BoundClass> marked, Action<Diagnostic> report)
{
    // What Lua does in its own way, for every host value.
    private static readonly HashSet<string> Plumbing = ["Equals", "GetHashCode", "Deconstruct", "GetEnumerator"];

    // What the runtime converts or binds without being told.
    private static readonly HashSet<string> BuiltIn =
    [
        "Type", "Nullable", "IEnumerator", "IEnumerable", "List", "IList", "IReadOnlyList", "IReadOnlyCollection",
        "Dictionary", "IDictionary", "IReadOnlyDictionary", "LuaFunction", "LuaTable",
    ];

    private readonly HashSet<ISymbol> known = new(marked.Select(bound => bound.Type), SymbolEqualityComparer.Default);

    public List<BoundClass> Find()
    {
        var exports = assembly.Attributes("LuaExportAttribute").Where(NamesAType).ToList();
        foreach (var export in exports)
        {
            if (!known.Add(TypeOf(export)))
                report(Problems.Repeated(export, TypeOf(export)));
        }

        List<BoundClass> classes = [];
        foreach (var export in exports)
        {
            var table = export.ConstructorArguments[1].Value as string;
            var name = export.Option("Name") as string ?? TypeOf(export).Name;
            var bound = new BoundClass(TypeOf(export), table is null ? null : $"{table}.{name}", MembersOf(export));
            classes.Add(bound);

            foreach (var enumeration in EnumerationsOf(bound))
            {
                // The table is tested first, so an export without one does not claim the
                // enumeration, and a later export with a table can still add it.
                if (table is not null && known.Add(enumeration))
                    classes.Add(new(enumeration, $"{table}.{enumeration.Name}", []));
            }
        }

        return classes;
    }

    // A misspelt type is for the compiler to report.
    private static bool NamesAType(AttributeData export) =>
        export.ConstructorArguments.FirstOrDefault().Value is INamedTypeSymbol and not IErrorTypeSymbol;

    private static INamedTypeSymbol TypeOf(AttributeData export) =>
        (INamedTypeSymbol)export.ConstructorArguments[0].Value!;

    private static IEnumerable<INamedTypeSymbol> EnumerationsOf(BoundClass bound) =>
        bound.Members.SelectMany(member => member.Symbol.Crossing())
            .OfType<INamedTypeSymbol>()
            .Where(type => type.TypeKind == TypeKind.Enum);

    private IEnumerable<BoundMember> MembersOf(AttributeData export)
    {
        var type = TypeOf(export);
        var isConstructible = type.IsValueType || export.Option("New") is true;

        // Base classes that scripts do not know lend their members; known ones are inherited at run time.
        var owners = type.Bases().TakeWhile(parent => !known.Contains(parent)).Prepend(type);
        // With D deriving from B and B from A, a known A leaves the members of D and B, while a
        // known B leaves only those of D.
        var candidates = owners.SelectMany(owner => owner.GetMembers()).Where(IsBindable).ToList();
        var (only, except, readOnly) = (Names("Only"), Names("Except"), Names("ReadOnly"));

        // Only and Except do not affect constructors or operators. A constructor must belong to
        // the exported type itself, since one from a base class would build the base.
        return candidates
            .Where(member => member switch
            {
                IMethodSymbol { MethodKind: MethodKind.Constructor } =>
                    isConstructible && SymbolEqualityComparer.Default.Equals(member.ContainingType, type),
                IMethodSymbol { MethodKind: MethodKind.UserDefinedOperator } => true,
                _ => (only.Length == 0 || only.Contains(member.Name)) && !except.Contains(member.Name),
            })
            .Select(member => new BoundMember(member, readOnly.Contains(member.Name)));

        string[] Names(string option)
        {
            // Names are checked against the bindable candidates, so a member that exists but
            // cannot be bound is reported too. A missing option gives an empty list, and an empty
            // Only lets all names through.
            var names = (export.Option(option) as string ?? "").Split([' '], StringSplitOptions.RemoveEmptyEntries);
            foreach (var unknown in names.Except(candidates.Select(member => member.Name)))
                report(Problems.UnknownMember(export, type, unknown));
            return names;
        }
    }

    /// <summary>
    /// Constructors and operators cannot be referenced by name, so that test is for ordinary
    /// methods. Property accessors pass it too, but Limits.Obstacle turns them away. Nothing is
    /// reported for a member that fails here, unless an option names it.
    /// </summary>
    private bool IsBindable(ISymbol member) =>
        member is { DeclaredAccessibility: Accessibility.Public, IsOverride: false } and not ITypeSymbol
        && (member.CanBeReferencedByName || member is not IMethodSymbol { MethodKind: MethodKind.Ordinary })
        && !Plumbing.Contains(member.Name)
        && Limits.Obstacle(member) is null
        && member.Signature().All(IsKnown)
        && !member.Attributes("ObsoleteAttribute").Any();

    /// <summary>
    /// One unknown ingredient is enough to drop the member. The range of special types runs from
    /// Boolean through Char and the number types to String. BuiltIn is compared by simple name,
    /// without namespace or type arguments.
    /// </summary>
    private bool IsKnown(ITypeSymbol type) =>
        known.Contains(type)
        || type.Ingredients().All(part =>
            part.TypeKind is TypeKind.Enum or TypeKind.Array or TypeKind.Delegate
            || part.SpecialType is SpecialType.System_Object
                or (>= SpecialType.System_Boolean and <= SpecialType.System_String)
            || BuiltIn.Contains(part.Name)
            || known.Contains(part));
}
