/*
 * Keeps the generated Lua pages in step with the code and checks the documentation they draw on.
 * The reference and the annotations are built from the bound classes, the XML comments and the
 * calls the host makes into scripts, then compared with the pages under docs by Check. The other
 * tests guard the sources: ids must belong to their members, and host calls must carry a comment.
 */
namespace Kelmor.Tests.LuaTests;

public class DocumentationTests
{
    private const string Command = "scripts/update-lua-docs";

    private static readonly string Docs = Path.GetFullPath("../../../../docs", AppContext.BaseDirectory);

    // The compiler's documentation files of the assemblies that declare what scripts see, copied beside the tests.
    private static readonly XmlComments Comments = XmlComments.Load(
        new[] { "Kelmor.Engine.xml", "Kelmor.Game.xml" }.Select(name => Path.Combine(AppContext.BaseDirectory, name)));

    private static readonly List<(string Id, ScriptFunction Function)> HostCalls =
        [.. ScriptFunction.DeclaredIn(typeof(Game.LuaBindings).Assembly)];

    [Fact]
    public void The_reference_matches_the_marks() => Check("lua-reference.md", $"""
        # Lua reference

        Every host class that scripts can use, and what the host calls in them; [scripting.md](scripting.md) tells how.
        `T?` may be nil, and `name?` may be left out. This page is written by `{Command}` from the marks and the comments
        in the code.

        {ReferencePage.Write(Game.LuaBindings.Classes, Comments, HostCalls)}
        """);

    [Fact]
    public void The_annotations_match_the_marks()
    {
        var annotations = EditorAnnotations.Write(Game.LuaBindings.Classes, Comments, HostCalls);
        using var state = new LuaState();
        // Loads the annotations as a script, so a comment that breaks the Lua syntax fails here
        // before the page is written.
        state.DoString(annotations);

        Check("annotations/classes.lua", $"""
            ---@meta
            -- Written by {Command} from the marks and the comments in the code.

            {annotations}
            """);
    }

    [Fact]
    public void Each_member_is_documented_under_its_own_declaration()
    {
        foreach (var bound in Game.LuaBindings.Classes.Where(bound => bound.DocumentationIds.Count > 0))
        {
            // Zip stops at the shorter list without complaint, so unequal counts would hide
            // members from the loop.
            Assert.Equal(bound.Members.Count, bound.DocumentationIds.Count);
            foreach (var (member, id) in bound.Members.Zip(bound.DocumentationIds))
            {
                // Documentation ids use other names than scripts for these kinds. Operators are
                // matched by their prefix alone.
                var name = member.Kind switch
                {
                    LuaMemberKind.Constructor => "#ctor",
                    LuaMemberKind.IndexGetter or LuaMemberKind.IndexSetter => "Item",
                    LuaMemberKind.Operator => "op_",
                    _ => member.Name,
                };
                // Parameter types contain dots too, so they are cut off before the last dot is
                // sought: M:A.B.Plain(System.Int32) leaves .Plain.
                var declaration = id.Split('(')[0];
                Assert.Contains($".{name}", declaration[declaration.LastIndexOf('.')..], StringComparison.Ordinal);
            }
        }
    }

    [Fact]
    public void Every_call_into_the_scripts_is_found_and_says_when()
    {
        (string, string)[] some =
        [
            ("UIManager", "OnAnimationCompleteCalback"), ("AdsManager", "RewardVideoOnAdRewarded"),
            ("KelmoringManager", "IsBuildingPartPlaced"), ("BundleHelper", "OnMessage"),
        ];
        var declared = HostCalls.Select(call => (call.Function.Module ?? "", call.Function.Function)).ToList();

        // Known calls are looked for by name, since the check below would also pass on an empty
        // list.
        Assert.All(some, call => Assert.Contains(call, declared));
        Assert.All(HostCalls, call => Assert.True(Comments.Of(call.Id) is not null, $"{call.Id} says not when."));
    }

    private static void Check(string name, string text)
    {
        var path = Path.Combine(Docs, name);
        // Updating writes the file first, so the comparison that follows reads the new text.
        if (Environment.GetEnvironmentVariable("KELMOR_UPDATE_DOCS") is not null)
            File.WriteAllText(path, text);

        Assert.True(File.ReadAllText(path) == text, $"docs/{name} is out of date: run {Command}.");
    }
}
