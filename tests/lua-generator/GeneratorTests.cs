/*
 * Runs the Lua binding generator in memory on small C# sources and checks two things: the error
 * for a mark it cannot bind, and how little it redoes after an edit. The first test builds a
 * compilation from each row. The second drives one generator through three runs over Sample,
 * comparing the written text with a stored file and then looking at the reason that Roslyn
 * recorded for each step.
 */
using System.Reflection;
using Kelmor.Lua.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Kelmor.Tests.LuaGeneratorTests;

public class GeneratorTests
{
    /// <summary>
    /// Each row holds a source and a part of the message it must cause. A row's source must compile
    /// without errors of its own, since the test also checks the resulting compilation for errors.
    /// </summary>
    [Theory]
    [InlineData("class C { [LuaVisible] private int x; }", "must be public or internal")]
    [InlineData("class C { private class D { [LuaVisible] public int x; } }", "must be public or internal")]
    [InlineData("class C { [LuaVisible] public void M<T>() { } }", "it is generic")]
    [InlineData("class C { [LuaVisible] public void M(System.Span<int> s) { } }", "cannot leave the stack")]
    [InlineData("[LuaVisible] delegate void D(ref int x);", "takes a parameter by reference")]
    [InlineData("class C { [LuaVisible] public static C operator &(C a, C b) => a; }", "no such operator")]
    [InlineData("[assembly: LuaExport(typeof(System.Version), \"S\", Except = \"Mayor\")]", "no member 'Mayor'")]
    [InlineData("[assembly: LuaExport(typeof(C), \"S\"), LuaExport(typeof(C), \"S\")] class C;", "more than once")]
    public void A_mark_that_cannot_be_honoured_is_one_clear_build_error(string source, string expected)
    {
        // The core library defines the basic types, but compiled assemblies refer to them through
        // System.Runtime, so both are needed beside the library that holds the marks.
        Assembly[] libraries = [typeof(object).Assembly, typeof(LuaState).Assembly, Assembly.Load("System.Runtime")];
        var compilation = CSharpCompilation.Create(
            "Marked",
            [CSharpSyntaxTree.ParseText("using Kelmor.Lua;\n" + source)],
            libraries.Select(library => MetadataReference.CreateFromFile(library.Location)),
            new(OutputKind.DynamicallyLinkedLibrary));

        CSharpGeneratorDriver.Create(new BindingGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out var generated, out var problems);

        var problem = Assert.Single(problems);
        Assert.Contains(expected, problem.GetMessage());
        Assert.Equal(1, problem.Location.GetLineSpan().StartLinePosition.Line);
        // A refused mark must not leave bindings behind that fail to compile.
        Assert.DoesNotContain(generated.GetDiagnostics(), other => other.Severity == DiagnosticSeverity.Error);
    }

    [Fact]
    public void The_bindings_are_written_again_only_when_a_marked_class_changes()
    {
        // The trees keep the order of Sample. Below, First relies on a marked file at the start
        // and Last on the unmarked one at the end.
        var compilation = Compile("Sample", Sample.Select(source => CSharpSyntaxTree.ParseText(source)));
        // Steps are recorded only if tracking is switched on here; the checks of reasons below
        // depend on it.
        GeneratorDriver driver = CSharpGeneratorDriver.Create(
            [new BindingGenerator().AsSourceGenerator()],
            driverOptions: new(default, trackIncrementalGeneratorSteps: true));

        // A driver is immutable, and the one returned holds the cache. Without the assignment the
        // next run would start from nothing and every step would count as new.
        driver = driver.RunGenerators(compilation);
        var first = driver.GetRunResult();
        Assert.Equal(File.ReadAllText(Golden), Written(first));

        var plain = compilation.SyntaxTrees.Last();
        // Doors becomes Windows in a class without marks, so the tree differs but nothing that is
        // bound does.
        var edited = plain.WithChangedText(SourceText.From(plain.ToString().Replace("Doors", "Windows")));
        driver = driver.RunGenerators(compilation.ReplaceSyntaxTree(plain, edited));
        var second = driver.GetRunResult();

        // Equal text alone would also come from writing everything again, so the reasons of the
        // steps are checked as well.
        Assert.Equal(Written(first), Written(second));
        var steps = second.Results.Single();
        var outputs = steps.TrackedOutputSteps.SelectMany(step => step.Value)
            .Concat(steps.TrackedSteps[BindingGenerator.Writing])
            .SelectMany(run => run.Outputs).ToList();
        // Assert.All passes on an empty list, so this keeps the next check from passing without
        // having looked at anything.
        Assert.NotEmpty(outputs);
        Assert.All(outputs, output => Assert.Contains(output.Reason, Unmodified));

        // A change to a marked class is written.
        var marked = compilation.SyntaxTrees.First();
        var renamed = marked.WithChangedText(SourceText.From(marked.ToString().Replace("Hunger", "Thirst")));
        // This starts from the unedited compilation, so Doors is back and Hunger is what differs
        // from it. It shows that the earlier run was quiet for lack of a relevant change, not
        // because the driver never writes again.
        driver = driver.RunGenerators(compilation.ReplaceSyntaxTree(marked, renamed));
        Assert.Contains("Thirst", Written(driver.GetRunResult()));

        // Both Single calls are checks too: one generator ran and it wrote exactly one file.
        static string Written(GeneratorDriverRunResult run) =>
            Assert.Single(Assert.Single(run.Results).GeneratedSources).SourceText.ToString();
    }

    /// <summary>
    /// Cached means that a step was skipped because its inputs were the same, Unchanged that it ran
    /// and gave an equal result. New or Modified would fail the test.
    /// </summary>
    private static readonly IncrementalStepRunReason[] Unmodified =
        [IncrementalStepRunReason.Cached, IncrementalStepRunReason.Unchanged];

    // Two files of marks, with a lender, a nested class, an extension, a record's property and an export that
    // crosses an enumeration, and a third file that marks nothing.
    private static readonly string[] Sample =
    [
        """
        using Kelmor.Lua;
        [assembly: LuaExport(typeof(System.Version), "Sys", Only = "Major Minor")]
        [assembly: LuaExport(typeof(System.IO.FileInfo), "Sys", Only = "Attributes Length")]
        namespace Farm;
        public class Cow : Herd<Cow>
        {
            [LuaVisible] public int Hunger { get; set; }
            [LuaVisible] public static Cow Make(string name) => new();
            public class Bell { [Kelmor.Lua.LuaVisibleAttribute] public void Ring() { } }
        }
        [LuaVisible] public enum Weather { Sun, Rain }
        """,
        """
        using Kelmor.Lua;
        namespace Farm;
        public class Herd<T> { [LuaVisible] public int Count; }
        public static class Fields
        {
            [LuaVisible] public static void Plough(this Cow cow, Weather weather) { }
        }
        [LuaVisible] public delegate void Done(bool ok);
        public sealed record Bale([property: LuaVisible] int Weight);
        """,
        """
        namespace Farm;
        public class Barn { public int Doors; }
        """,
    ];

    // What the generator wrote for the sample when it still read the whole compilation.
    private static string Golden =>
        Path.Combine(AppProcess.Repository, "tests", "lua-generator", "sample-bindings.txt");

    private static CSharpCompilation Compile(string name, IEnumerable<SyntaxTree> trees)
    {
        Assembly[] libraries = [typeof(object).Assembly, typeof(LuaState).Assembly, Assembly.Load("System.Runtime")];
        // Built as a library, so the sources need no Main.
        return CSharpCompilation.Create(
            name,
            trees,
            libraries.Select(library => MetadataReference.CreateFromFile(library.Location)),
            new(OutputKind.DynamicallyLinkedLibrary));
    }
}
