/*
 * Compares the Lua reference and the editor annotations under docs with text generated from the
 * bound classes, and fails when a page is out of date. With KELMOR_UPDATE_DOCS set, Check first
 * writes the new text, so the comparison then passes.
 */
namespace Kelmor.Tests.LuaTests;

public class DocumentationTests
{
    private const string Command = "scripts/update-lua-docs";

    private static readonly string Docs = Path.GetFullPath("../../../../docs", AppContext.BaseDirectory);

    [Fact]
    public void TheReferenceMatchesTheMarks() => Check("lua-reference.md", $"""
        # Lua reference

        Every host class that scripts can use; [scripting.md](scripting.md) tells how. `T?` may be nil, and `name?` may
        be left out. This page is written by `{Command}` from the marks in the code.

        {ReferencePage.Write(Game.LuaBindings.Classes)}
        """);

    [Fact]
    public void TheAnnotationsMatchTheMarks()
    {
        var annotations = EditorAnnotations.Write(Game.LuaBindings.Classes);
        using var state = new LuaState();
        // Running the annotations in a bare state proves that they are valid Lua and need none of
        // the host's classes.
        state.DoString(annotations);

        Check("annotations/classes.lua", $"""
            ---@meta
            -- Written by {Command} from the marks in the code.

            {annotations}
            """);
    }

    private static void Check(string name, string text)
    {
        var path = Path.Combine(Docs, name);
        if (Environment.GetEnvironmentVariable("KELMOR_UPDATE_DOCS") is not null)
            File.WriteAllText(path, text);

        Assert.True(File.ReadAllText(path) == text, $"docs/{name} is out of date: run {Command}.");
    }
}
