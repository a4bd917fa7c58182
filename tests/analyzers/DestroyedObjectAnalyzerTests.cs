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
    [InlineData("bool M(SceneObject? o) => ReferenceEquals(o, null);", "'ReferenceEquals'", "'== null'")]
    [InlineData("bool M(Transform? t) => object.ReferenceEquals(null, t);", "'ReferenceEquals'", "'== null'")]
    [InlineData("bool M(SceneObject? o) => Equals(o, null);", "'Equals'", "'== null'")]
    [InlineData("bool M(SceneObject? o) => (object?)o != null;", "'!= null'", "no cast to object")]
    [InlineData("string? M(SceneObject? o) => (o as object)?.ToString();", "'?.'", "'!= null' first")]
    [InlineData("bool M(object? o) => o as Component is null;", "'is null'", "'== null'")]
    [InlineData("void M(IMouseTarget?[] pressed) => pressed[0]?.OnMousePress();", "IMouseTarget", "'!= null' first")]
    [InlineData("bool M(IClickTarget? target) => target == null;", "'== null' sees a destroyed IClickTarget", "cast")]
    [InlineData("Transform M(Transform t) => t.Root ?? t;", "'??'", "'!= null' instead")]
    [InlineData("Transform? M(SceneObject? o) => o?.Transform;", "'?.'", "'!= null' first")]
    [InlineData("bool M(Transform t, Transform u) { var p = t.Parent; if (p == null) p = u; return p is null; }",
        "'is null'", "'== null'")]
    [InlineData("bool M(Transform t) { var p = t.Parent; Move(ref p); return p is { }; } void Move(ref Transform? p) { }",
        "'is { }'", "'!= null'")]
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
    [InlineData("bool M(SceneObject a, SceneObject? b) => ReferenceEquals(a, b) || Equals(a, b);")]
    [InlineData("bool M(System.IDisposable? d) => d is null || d == null;")]

    // What a lookup marked as giving live objects gives, and a local that holds only that, may be tested bare.
    [InlineData("Transform? M(Transform t) => t.Parent?.Parent ?? t.Find(\"a/b\");")]
    [InlineData("bool M(SceneObject o) => o.Get<Camera>() is { Enabled: true } || ReferenceEquals(o.Get<Text>(), null);")]
    [InlineData("SceneObject M(Transform t) => t.Find(\"a\")?.SceneObject ?? t.Children[0].SceneObject;")]
    [InlineData("int M(Transform t) { var n = 0; for (var p = t.Parent; p is not null; p = p.Parent) n++; return n; }")]
    [InlineData("int M(SceneObject o) { foreach (var c in o.GetAll<Component>()) { if (c is Camera) return 1; } return 0; }")]
    [InlineData("Camera? M() => Camera.All.FirstOrDefault() ?? Camera.Main;")]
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

    // A suppression says why, and goes once nothing under it needs it; neither refusal can be turned off in turn.
    [Theory]
    [InlineData("""
        [SuppressMessage("Engine", "KEL001")]
        bool M(Transform? t) => t is null;
        """, DestroyedObjectAnalyzer.BareSuppressionId, "says in its Justification")]
    [InlineData("""
        [SuppressMessage("Engine", "KEL001", Justification = " ")]
        bool M(Transform? t) => t is null;
        """, DestroyedObjectAnalyzer.BareSuppressionId, "says in its Justification")]
    [InlineData("""
        [SuppressMessage("Engine", "KEL001", Justification = "Lookups yield live objects only.")]
        bool M(Transform t) => t.Parent is null;
        """, DestroyedObjectAnalyzer.IdleSuppressionId, "'M' holds no test")]
    [InlineData("""
        [SuppressMessage("Engine", "KEL003", Justification = "Hide the refusal too.")]
        [SuppressMessage("Engine", "KEL001")]
        bool M(Transform? t) => t is null;
        """, "KEL002 KEL003", "A suppression of KEL003")]
    public async Task A_suppression_without_a_reason_or_a_use_is_refused(string member, string ids, string message)
    {
        var problems = await Problems(member);
        Assert.Equal(ids, string.Join(" ", problems.Select(problem => problem.Id).Order()));
        Assert.All(problems, problem => Assert.Equal(DiagnosticSeverity.Error, problem.Severity));
        Assert.Contains(problems, problem => problem.GetMessage().Contains(message));
    }

    // Only the two generators' own output is let off; a person's file that calls itself generated is checked.
    [Theory]
    [InlineData("// <auto-generated/>\n", "Checked.cs", "", "KEL001")]
    [InlineData("", "Panel.g.cs", "", "KEL001")]
    [InlineData("", "Panel.designer.cs", "[System.CodeDom.Compiler.GeneratedCode(\"tool\", \"1\")]", "KEL001")]
    [InlineData("// <auto-generated/>\n#pragma warning disable\n", "Checked.g.cs", "", "KEL002")]
    [InlineData("// <auto-generated/>\n#pragma warning disable\n",
        "obj/Kelmor.Lua.Generator/Kelmor.Lua.Generator.BindingGenerator/LuaBindings.g.cs", "", "")]
    public async Task Code_that_calls_itself_generated_is_checked(string header, string path, string attribute, string ids)
    {
        var problems = await Problems(attribute + "bool M(Transform? t) => t is null;", header: header, path: path);
        Assert.Equal(ids, string.Join(" ", problems.Select(problem => problem.Id)));
    }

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
    [InlineData("""
        [assembly: SuppressMessage("Engine", "KEL002")]
        class D { [SuppressMessage("Engine", "KEL001")] bool M(Transform? t) => t is null; }
        """, "A suppression of KEL002")]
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

    private const int MemberLine = 5;

    private static async Task<ImmutableArray<Diagnostic>> Problems(
        string member, string declarations = "", CSharpCompilationOptions? options = null, string header = "",
        string path = "Checked.cs")
    {
        Assembly[] libraries =
            [
                typeof(object).Assembly, typeof(SceneObject).Assembly, Assembly.Load("System.Runtime"),
                typeof(Enumerable).Assembly, Assembly.Load("System.Collections"),
            ];
        var source = header + $$"""
            #nullable enable
            using System.Diagnostics.CodeAnalysis;
            using System.Linq;
            using Kelmor.Engine;
            {{(declarations.Length > 0 ? declarations + "\n" : "")}}class C {
            {{member}}
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Checked",
            [CSharpSyntaxTree.ParseText(source, path: path)],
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
