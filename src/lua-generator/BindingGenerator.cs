using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kelmor.Lua.Generator;

/// <summary>Writes <c>LuaBindings.Classes</c>, in the assembly's namespace, from the assembly's Lua marks.</summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    /// <summary>The step that binds the marked types and writes their text, by the name its runs are tracked under.</summary>
    public const string Writing = nameof(Writing);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // Only the syntax of a mark is looked at on an edit, and it names the type that the mark sits in. The names
        // are read from the syntax alone, so an edit elsewhere asks the compiler nothing until the binding.
        var marked = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is AttributeSyntax { Name: var name } && IsMark(name),
                static (mark, _) => HolderName(mark.Node))
            .Collect();

        // A binding depends on base classes, other assemblies and the exports, so the marked types are bound in the
        // compilation; the text that comes of it is compared, so an edit that changes none of it writes nothing.
        var written = marked.Combine(context.CompilationProvider)
            .Select(static (input, _) => Write(input.Right, input.Left))
            .WithTrackingName(Writing);

        context.RegisterSourceOutput(written, static (output, bindings) =>
        {
            foreach (var problem in bindings.Problems)
                output.ReportDiagnostic(problem);
            output.AddSource("LuaBindings.g.cs", bindings.Source);
        });
    }

    private static Bindings Write(Compilation compilation, ImmutableArray<string?> names)
    {
        List<Diagnostic> problems = [];
        var types = names.Where(name => name is not null).Distinct()
            .Select(name => compilation.Assembly.GetTypeByMetadataName(name!))
            .OfType<INamedTypeSymbol>().ToList();
        var marked = new MarkedClasses(problems.Add).Find(compilation.Assembly.GlobalNamespace, types).ToList();
        var exported = new ExportedClasses(compilation.Assembly, marked, problems.Add).Find();
        return new(ClassWriter.Write(compilation.Assembly.Name, [.. marked, .. exported]), problems);
    }

    // A mark is found by its name; one that is not the attribute is let through, and the binding ignores it.
    private static bool IsMark(NameSyntax name) =>
        (name switch
        {
            QualifiedNameSyntax qualified => qualified.Right,
            AliasQualifiedNameSyntax alias => alias.Name,
            _ => name,
        }) is IdentifierNameSyntax { Identifier.ValueText: "LuaVisible" or "LuaVisibleAttribute" };

    /// <summary>The metadata name of the innermost type around the mark, or null outside any type.</summary>
    private static string? HolderName(SyntaxNode mark)
    {
        List<string> types = [], spaces = [];
        foreach (var node in mark.Ancestors())
        {
            switch (node)
            {
                case TypeDeclarationSyntax type:
                    types.Add(WithArity(type.Identifier.ValueText, type.TypeParameterList));
                    break;
                case DelegateDeclarationSyntax type:
                    types.Add(WithArity(type.Identifier.ValueText, type.TypeParameterList));
                    break;
                case EnumDeclarationSyntax type:
                    types.Add(type.Identifier.ValueText);
                    break;
                case BaseNamespaceDeclarationSyntax space:
                    spaces.Add(space.Name.ToString());
                    break;
            }
        }

        if (types.Count == 0)
            return null;
        types.Reverse();
        spaces.Reverse();
        return string.Join(".", spaces.Append(string.Join("+", types)));
    }

    private static string WithArity(string name, TypeParameterListSyntax? parameters) =>
        parameters is { Parameters.Count: > 0 and var count } ? $"{name}`{count}" : name;

    /// <summary>The generated text and the problems met on the way, equal when both are.</summary>
    private sealed class Bindings(string source, List<Diagnostic> problems) : IEquatable<Bindings>
    {
        public string Source => source;

        public IReadOnlyList<Diagnostic> Problems => problems;

        public bool Equals(Bindings? other) =>
            other is not null && other.Source == Source && other.Problems.SequenceEqual(Problems);

        public override bool Equals(object? obj) => Equals(obj as Bindings);

        public override int GetHashCode() => Source.GetHashCode();
    }
}
