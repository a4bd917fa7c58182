using System.Collections.Immutable;
using System.Reflection;
using Kelmor.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kelmor.Tests.AnalyzersTests;

public class DestroyedObjectAnalyzerTests
{
    [Theory]
    [InlineData("void M(SceneObject? o) => o?.Active = true;", "'?.'", "'!= null' first")]
    [InlineData("SceneObject M(SceneObject? o) => o ?? new SceneObject();", "'??'", "'!= null' instead")]
    [InlineData("void M(Material? m) { m ??= new Material(); }", "'??='", "'== null' instead")]
    [InlineData("bool M(Transform? t) => t is null;", "'is null'", "'== null'")]
    [InlineData("bool M(Component? c) => c is not null;", "'is not null'", "'!= null'")]
    [InlineData("int M(SceneObject? o) => o switch { null => 0, _ => 1 };", "'null'", "'== null'")]
    [InlineData("string? M<T>(T? c) where T : Component => c?.Name;", "'?.'", "'!= null' first")]
    public async Task A_null_test_that_sees_a_destroyed_object_as_alive_is_a_build_error(
        string member, string form, string advice)
    {
        var problem = Assert.Single(await Problems(member));
        Assert.Equal((DestroyedObjectAnalyzer.Id, DiagnosticSeverity.Error), (problem.Id, problem.Severity));
        Assert.Contains(form, problem.GetMessage());
        Assert.Contains(advice, problem.GetMessage());
        Assert.Equal(MemberLine, problem.Location.GetLineSpan().StartLinePosition.Line);
    }

    [Theory]
    [InlineData("void M(SceneObject? o) { if (o != null) o.Active = true; }")]
    [InlineData("SceneObject M(SceneObject? o) => o == null ? new SceneObject() : o;")]
    [InlineData("int? M(string? s) => s?.Length ?? (s is null ? 0 : 1);")]
    [InlineData("bool M(Tween? t) => t is null;")]
    [InlineData("""
        [SuppressMessage("Engine", "KEL001", Justification = "Only whether it was ever set is asked.")]
        bool M(SceneObject? o) => o is null;
        """)]
    public async Task equality_tests_other_types_and_suppressions_with_a_reason_pass(string member) =>
        Assert.Empty(await Problems(member));

    private const int MemberLine = 4;

    private static async Task<ImmutableArray<Diagnostic>> Problems(string member)
    {
        Assembly[] libraries =
            [typeof(object).Assembly, typeof(SceneObject).Assembly, Assembly.Load("System.Runtime")];
        var source = $$"""
            #nullable enable
            using System.Diagnostics.CodeAnalysis;
            using Kelmor.Engine;
            class C {
            {{member}}
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Checked",
            [CSharpSyntaxTree.ParseText(source)],
            libraries.Select(library => MetadataReference.CreateFromFile(library.Location)),
            new(OutputKind.DynamicallyLinkedLibrary));
        Assert.DoesNotContain(compilation.GetDiagnostics(), other => other.Severity == DiagnosticSeverity.Error);

        return await compilation.WithAnalyzers([new DestroyedObjectAnalyzer()]).GetAnalyzerDiagnosticsAsync();
    }
}
