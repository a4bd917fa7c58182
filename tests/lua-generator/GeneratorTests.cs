using System.Reflection;
using Kelmor.Lua.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Kelmor.Tests.LuaGeneratorTests;

public class GeneratorTests
{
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
        Assert.DoesNotContain(generated.GetDiagnostics(), other => other.Severity == DiagnosticSeverity.Error);
    }
}
