using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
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
        // Only the syntax that carries a mark is looked at on an edit; each mark names the type that it binds.
        var marked = context.SyntaxProvider
            .ForAttributeWithMetadataName(
                "Kelmor.Lua.LuaVisibleAttribute",
                static (_, _) => true,
                static (mark, _) =>
                    MetadataName(mark.TargetSymbol as INamedTypeSymbol ?? mark.TargetSymbol.ContainingType))
            .Collect();

        // A mark on a record's parameter that is meant for its property sits on no symbol of the parameter.
        var properties = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is ParameterSyntax { Parent.Parent: RecordDeclarationSyntax } parameter
                    && parameter.AttributeLists.Any(static list =>
                        list.Target?.Identifier.IsKind(SyntaxKind.PropertyKeyword) is true),
                static (parameter, token) => MetadataName(
                    parameter.SemanticModel.GetDeclaredSymbol(parameter.Node.Parent!.Parent!, token) as INamedTypeSymbol))
            .Collect();

        // A binding depends on base classes, other assemblies and the exports, so the marked types are bound in the
        // compilation; the text that comes of it is compared, so an edit that changes none of it writes nothing.
        var written = marked.Combine(properties).Combine(context.CompilationProvider)
            .Select(static (input, _) => Write(input.Right, input.Left.Left.AddRange(input.Left.Right)))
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

    private static string? MetadataName(INamedTypeSymbol? type) =>
        type is null ? null
        : type.ContainingType is { } outer ? $"{MetadataName(outer)}+{type.MetadataName}"
        : type.ContainingNamespace is { IsGlobalNamespace: false } space
            ? $"{space.ToDisplayString()}.{type.MetadataName}"
        : type.MetadataName;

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
