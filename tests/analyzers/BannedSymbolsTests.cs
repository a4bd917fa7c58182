/*
 * Tests the ban lists from two sides. One theory looks up each listed id in the metadata of the
 * built assemblies, so that no entry is dead. The other compiles a one-member class in memory,
 * runs the ban analyzers and ScriptCallAnalyzer over it with the game's own list, and compares the
 * reported ids with the expected ones. The ban analyzers are found by reflection in the
 * "banned-api" folder on first use and then shared by the cases. Both theories read the lists from
 * the repository at run time.
 */
using System.Collections.Immutable;
using System.Reflection;
using Kelmor.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Kelmor.Tests.AnalyzersTests;

public class BannedSymbolsTests
{
    /// <summary>
    /// The ban analyzer passes over an entry that names nothing, so a renamed or re-typed member would leave the ban
    /// without a word. Each entry must name a member that the built assemblies hold.
    /// </summary>
    [Theory]
    [InlineData("src/lua/BannedSymbols.txt")]
    [InlineData("src/game/BannedSymbols.txt")]
    public void Every_banned_entry_names_a_member_that_exists(string file)
    {
        // The runtime's core library holds the basic types, while built assemblies refer to them
        // through System.Runtime, which forwards there, so both are needed for signatures to
        // resolve. The other three bring in the Lua, engine and game types. An assembly that a new
        // ban names must be added here, or its entry counts as unknown.
        Assembly[] libraries =
        [
            typeof(object).Assembly, Assembly.Load("System.Runtime"), typeof(LuaState).Assembly,
            typeof(SceneObject).Assembly, typeof(Facade).Assembly,
        ];
        // With no source at all, this compilation serves only as a symbol table over the
        // referenced assemblies.
        var compilation = CSharpCompilation.Create(
            "Banned", [], libraries.Select(library => MetadataReference.CreateFromFile(library.Location)));

        // An entry is a documentation id, optionally followed by a semicolon and a message:
        // "T:A.B;Use C" is cut to "T:A.B". Blank lines and those starting with # are dropped.
        var entries = File.ReadLines(Path.Combine(AppProcess.Repository, file))
            .Select(line => line.Split(';')[0].Trim())
            .Where(id => id.Length > 0 && !id.StartsWith('#'))
            .ToList();

        var unknown = entries.Where(id => DocumentationCommentId.GetSymbolsForDeclarationId(id, compilation).IsEmpty);
        // A list that yielded no entries would also yield no unknown ones, so the next check alone
        // would pass on an empty file.
        Assert.NotEmpty(entries);
        // Comparing with an empty list, rather than asserting a flag, makes a failure show the ids
        // that were not found.
        Assert.Equal([], unknown);
    }

    /// <summary>Every way of calling the scripts by a name of the caller's choosing fails the game's build.</summary>
    [Theory]
    [InlineData("void M(LuaManager host) => host.GetTable(\"UIManager\")?.GetFunction(\"ShowLoading\")?.Call();",
        "RS0030 RS0030")]
    [InlineData("void M(LuaState lua, string name) => lua.GetTable(\"UIManager\")!.Get<LuaFunction>(name)?.Call();",
        "RS0030 RS0030")]
    [InlineData("object? M() => new ScriptCall(\"UIManager\", \"AnythingAtAll\").Call();", "KEL005")]
    [InlineData("static ScriptCall Made => new(\"UIManager\", \"AnythingAtAll\");", "KEL005")]
    [InlineData("[System.Diagnostics.CodeAnalysis.SuppressMessage(\"Lua\", \"KEL005\", Justification = \"Just once.\")] "
        + "object? M() => new ScriptCall(\"UIManager\", \"AnythingAtAll\").Call();", "KEL005")]
    [InlineData("readonly ScriptCall kept = new(\"UIManager\", \"AnythingAtAll\");", "KEL005")]
    [InlineData("void M(NamedScriptCall call) => call.Call(\"UIManager\", \"AnythingAtAll\");", "RS0030")]
    [InlineData("static readonly NamedScriptCall Any = new(\"<module>\", \"<function>\"); void M() => Any.Call(\"a\", \"b\");",
        "RS0030")]
    [InlineData("object? M(LuaState lua) => lua.DoString(\"UIManager.ShowLoading()\");", "RS0030")]
    [InlineData("void M(LuaState lua) => lua.Load(\"UIManager.ShowLoading()\").Call();", "RS0030")]
    [InlineData("object? M() => Util.CallMethod(\"UIManager\", \"ShowLoading\", []);", "RS0030")]
    [InlineData("static readonly ScriptCall Declared = new(\"UIManager\", \"ShowLoading\"); object? M() => Declared.Call();",
        "")]
    [InlineData("void M(LuaTable table) => (table[\"ShowLoading\"] as LuaFunction)?.Call();", "KEL006")]
    [InlineData("void M(LuaTable table, LuaFunction done) => table[\"OnLoaded\"] = done;", "KEL006")]
    [InlineData("object? M(LuaState lua) => lua[\"UIManager\"]; void N(LuaState lua) => lua[\"UIManager\"] = null;",
        "KEL006 KEL006")]
    [InlineData("object? M(LuaTable table) { var read = () => table[\"X\"]; return read(); }", "KEL006")]
    [InlineData("[System.Diagnostics.CodeAnalysis.SuppressMessage(\"Lua\", \"KEL006\")] "
        + "object? M(LuaTable table) => table[\"X\"];", "KEL006")]
    [InlineData("[System.Diagnostics.CodeAnalysis.SuppressMessage(\"Lua\", \"KEL006\", Justification = \"A record.\")] "
        + "class D { object? M(LuaTable table) => table[\"X\"]; }", "KEL006")]
    [InlineData("[System.Diagnostics.CodeAnalysis.SuppressMessage(\"Lua\", \"KEL006\", Justification = \"A record.\")] "
        + "void M(LuaTable table) { table[\"size\"] = 1; var local = () => table[1]; }", "")]
    public async Task A_call_into_the_scripts_by_name_is_declared_or_refused(string member, string ids)
    {
        Assembly[] libraries =
        [
            typeof(object).Assembly, Assembly.Load("System.Runtime"), typeof(LuaState).Assembly,
            typeof(SceneObject).Assembly, typeof(Facade).Assembly,
        ];
        // With two dollar signs only double braces are holes, so the class's own single braces
        // stay literal. The member sees the usings listed here and no others.
        var source = $$"""
            #nullable enable
            using Kelmor.Engine;
            using Kelmor.Game;
            using Kelmor.Lua;
            using Morvane;
            class C {
            {{member}}
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Kelmor.Game",
            [CSharpSyntaxTree.ParseText(source)],
            libraries.Select(library => MetadataReference.CreateFromFile(library.Location)),
            new(OutputKind.DynamicallyLinkedLibrary));
        // A snippet with a misspelt name would leave the analyzers without symbols to match, and a
        // case that expects no ids would then pass for the wrong reason. Warnings are let through.
        Assert.DoesNotContain(compilation.GetDiagnostics(), other => other.Severity == DiagnosticSeverity.Error);

        // The ban analyzer takes its list from the additional files, so the game's real file is
        // handed over and these cases follow any edit to it.
        var bans = new FileText(Path.Combine(AppProcess.Repository, "src/game/BannedSymbols.txt"));
        var problems = await compilation
            .WithAnalyzers([.. BanAnalyzers.Value, new ScriptCallAnalyzer()], new AnalyzerOptions([bans]))
            .GetAnalyzerDiagnosticsAsync();
        // Sorting makes the result independent of the order in which analyzers report. Repeats are
        // kept: "RS0030 RS0030" demands two hits, one for GetTable and one for the function lookup
        // after it.
        Assert.Equal(ids, string.Join(" ", problems.Select(problem => problem.Id).Order()));
    }

    // The ban analyzer's own files, beside the tests.
    private static readonly Lazy<ImmutableArray<DiagnosticAnalyzer>> BanAnalyzers = new(() =>
    [
        .. from file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "banned-api"), "*.dll")
           from type in Assembly.LoadFrom(file).GetExportedTypes()
           where !type.IsAbstract && type.IsAssignableTo(typeof(DiagnosticAnalyzer))
               && type.GetCustomAttribute<DiagnosticAnalyzerAttribute>()?.Languages.Contains(LanguageNames.CSharp) == true
           select (DiagnosticAnalyzer)Activator.CreateInstance(type)!,
    ]);

    /// <summary>
    /// Presents a file on disk to the analyzers as an additional file, under its real path. The
    /// text is read again at each call.
    /// </summary>
    private sealed class FileText(string path) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancel = default) =>
            SourceText.From(File.ReadAllText(path));
    }
}
