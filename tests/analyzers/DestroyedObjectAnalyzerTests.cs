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
    [InlineData("int M(SceneObject? o) { switch (o) { case not null: return 1; } return 0; }", "'case not null'", "!=")]
    [InlineData("string? M<T>(T? c) where T : Component => c?.Name;", "'?.'", "'!= null' first")]
    [InlineData("bool M(SceneObject? o) => o is { };", "'is { }'", "'!= null'")]
    [InlineData("bool M(SceneObject? o) => o is not { };", "'is not { }'", "'== null'")]
    [InlineData("string M(SceneObject? o) => o is { } named ? named.Name : \"\";", "'is { } named'", "'!= null'")]
    [InlineData("bool M(Component? c) => c is { Enabled: true };", "'is { Enabled: true }'", "'!= null'")]
    [InlineData("int M(object? o) => o is Transform t ? t.ChildCount : 0;", "'is Transform t'", "'as'")]
    [InlineData("bool M(System.Tuple<SceneObject> p) => p is { Item1.Active: true };", "'Item1.Active: true'", "'as'")]
    [InlineData("bool M(object? o) => o is Material;", "'o is Material'", "'as'")]
    [InlineData("int M(SceneObject? o) => o switch { { } named => named.Id, _ => 0 };", "'{ } named'", "'!= null'")]
    [InlineData("int M(object? o) => o switch { Material => 1, _ => 0 };", "'Material'", "'as'")]
    [InlineData("int M(object? o) { switch (o) { case Transform t: return 1; } return 0; }", "'case Transform", "as")]
    [InlineData("bool M<T>(T? c) where T : Component => c is { };", "'is { }'", "'!= null'")]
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
    [InlineData("bool M(SceneObject? o) => o is var named && named != null;")]
    [InlineData("bool M(object? o) => o as Transform != null && o is string { Length: > 0 } or System.IDisposable;")]
    [InlineData("""
        [SuppressMessage("Style", "IDE0001", Justification = "Other rules may still be turned off for a type.")]
        class D { bool M(Transform? t) => t == null; }
        """)]
    [InlineData("""
        [SuppressMessage("Engine", "KEL001", Justification = "Only whether it was ever set is asked.")]
        bool M(SceneObject? o) => o is null || o is { IsDestroyed: true };
        """)]
    public async Task equality_tests_other_types_and_suppressions_with_a_reason_pass(string member) =>
        Assert.Empty(await Problems(member));

    // The refusal has an id of its own, so the suppression it refuses cannot hide it. Each stands on the first line.
    [Theory]
    [InlineData("""
        #pragma warning disable
        class D { bool M(Transform? t) => t is null; }
        """, "'#pragma warning disable'")]
    [InlineData("""
        [SuppressMessage("Engine", "KEL001", Justification = "Lookups yield live objects only.")]
        class D { bool M(Transform? t) => t is null; }
        """, "a suppression on a type")]
    [InlineData("""
        [SuppressMessage("Engine", "KEL001:NullTest", Justification = "Lookups yield live objects only.")]
        record struct D(SceneObject? Owner) { bool M() => Owner is { }; }
        """, "a suppression on a type")]
    [InlineData("""
        [assembly: SuppressMessage("Engine", "KEL001", Scope = "member", Target = "~M:D.M")]
        class D { bool M(Transform? t) => t is null; }
        """, "an assembly suppression")]
    [InlineData("""
        #pragma warning disable KEL001
        class D { bool M(Transform? t) => t is null; }
        #pragma warning restore KEL001
        """, "'#pragma warning disable'")]
    public async Task A_suppression_wider_than_a_member_is_refused(string declaration, string what)
    {
        var problems = await Problems("", declaration);
        var problem = Assert.Single(problems, each => each.Id == DestroyedObjectAnalyzer.WideSuppressionId);
        Assert.Equal(DiagnosticSeverity.Error, problem.Severity);
        Assert.StartsWith(what, problem.GetMessage());
        Assert.Equal(MemberLine - 1, problem.Location.GetLineSpan().StartLinePosition.Line);
    }

    [Theory]
    [InlineData(false, "a project setting")]
    [InlineData(true, "an .editorconfig entry")]
    public async Task A_setting_that_turns_the_rule_off_is_refused(bool inFile, string what)
    {
        CSharpCompilationOptions options = new(OutputKind.DynamicallyLinkedLibrary);
        options = inFile
            ? options.WithSyntaxTreeOptionsProvider(new RuleOff())
            : options.WithSpecificDiagnosticOptions([new(DestroyedObjectAnalyzer.Id, ReportDiagnostic.Suppress)]);

        var problem = Assert.Single(await Problems("bool M(Transform? t) => t is null;", options: options));
        Assert.Equal((DestroyedObjectAnalyzer.WideSuppressionId, 0), (problem.Id, problem.Location.SourceSpan.Start));
        Assert.StartsWith(what, problem.GetMessage());
    }

    private const int MemberLine = 4;

    private static async Task<ImmutableArray<Diagnostic>> Problems(
        string member, string declarations = "", CSharpCompilationOptions? options = null)
    {
        Assembly[] libraries =
            [typeof(object).Assembly, typeof(SceneObject).Assembly, Assembly.Load("System.Runtime")];
        var source = $$"""
            #nullable enable
            using System.Diagnostics.CodeAnalysis;
            using Kelmor.Engine;
            {{(declarations.Length > 0 ? declarations + "\n" : "")}}class C {
            {{member}}
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Checked",
            [CSharpSyntaxTree.ParseText(source)],
            libraries.Select(library => MetadataReference.CreateFromFile(library.Location)),
            options ?? new(OutputKind.DynamicallyLinkedLibrary));
        Assert.DoesNotContain(compilation.GetDiagnostics(), other => other.Severity == DiagnosticSeverity.Error);

        return await compilation.WithAnalyzers([new DestroyedObjectAnalyzer()]).GetAnalyzerDiagnosticsAsync();
    }

    // What an .editorconfig section that sets the rule's severity to none gives the compiler.
    private sealed class RuleOff : SyntaxTreeOptionsProvider
    {
        public override GeneratedKind IsGenerated(SyntaxTree tree, CancellationToken cancel) =>
            GeneratedKind.NotGenerated;

        public override bool TryGetDiagnosticValue(
            SyntaxTree tree, string diagnosticId, CancellationToken cancel, out ReportDiagnostic severity)
        {
            severity = ReportDiagnostic.Suppress;
            return diagnosticId == DestroyedObjectAnalyzer.Id;
        }

        public override bool TryGetGlobalDiagnosticValue(
            string diagnosticId, CancellationToken cancel, out ReportDiagnostic severity)
        {
            severity = default;
            return false;
        }
    }
}
