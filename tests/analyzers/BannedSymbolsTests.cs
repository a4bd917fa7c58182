using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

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
        Assembly[] libraries =
        [
            typeof(object).Assembly, Assembly.Load("System.Runtime"), typeof(LuaState).Assembly,
            typeof(SceneObject).Assembly, typeof(Facade).Assembly,
        ];
        var compilation = CSharpCompilation.Create(
            "Banned", [], libraries.Select(library => MetadataReference.CreateFromFile(library.Location)));

        var entries = File.ReadLines(Path.Combine(AppProcess.Repository, file))
            .Select(line => line.Split(';')[0].Trim())
            .Where(id => id.Length > 0 && !id.StartsWith('#'))
            .ToList();

        var unknown = entries.Where(id => DocumentationCommentId.GetSymbolsForDeclarationId(id, compilation).IsEmpty);
        Assert.NotEmpty(entries);
        Assert.Equal([], unknown);
    }
}
