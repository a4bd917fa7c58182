/*
 * Checks that a load or a copy stops soon after it passes its limit of objects or of decoded
 * picture bytes. The tests install tiny sources, lower a limit in LoadBudget, run the operation
 * and compare the whole error text. How far it got is read from ids: LastId is called before and
 * after, and the difference must lie near twice the object limit.
 */
namespace Kelmor.Tests.EngineTests;

public class LoadBudgetTests : EngineTest
{
    [Theory]
    [InlineData("builtin/resources/Level0.template.json")]
    [InlineData("builtin/scenes/Nest.scene.json")]
    public void A_load_fails_as_soon_as_it_crosses_the_object_budget(string asked)
    {
        TestContent.Install(
        [
            .. Nested(levels: 5),
            ("builtin/scenes/Nest.scene.json", """[{ "template": "builtin/resources/Level0.template.json" }]"""),
        ]);
        LoadBudget.ObjectLimit = 100;

        var before = LastId();
        // The message must name the file asked for, so the scene case expects the scene's path
        // although the template inside it makes nearly all the objects.
        var error = Assert.Throws<ContentException>(
            () => asked.EndsWith(".scene.json") ? Scenes.LoadNow("Nest") : Resources.Load<Template>("Level0"));

        // An object and its transform take two ids: the load stopped near the budget, not after 11,111 objects.
        Assert.InRange(LastId() - before, 200, 300);
        Assert.Equal($"{asked}: it makes more than 100 objects, the most for one load", error.Message);
    }

    [Fact]
    public void A_copy_past_the_object_budget_fails_though_each_of_its_parts_fits()
    {
        // Three levels make 1 + 10 + 100 = 111 objects, which fit in 150. Two of them under "Pair"
        // make 223, so only the copy of the whole can fail.
        TestContent.Install(Nested(levels: 3));
        LoadBudget.ObjectLimit = 150;
        var level = Resources.Load<Template>("Level0")!;
        var pair = new SceneObject("Pair");
        level.Copy(pair.Transform);
        level.Copy(pair.Transform);

        var before = LastId();
        var error = Assert.Throws<InvalidOperationException>(() => pair.Copy());

        Assert.InRange(LastId() - before, 300, 400);
        Assert.Equal(
            "Cannot copy \"Pair\": the copy would make more than 150 objects, the most for one copy.", error.Message);
    }

    [Fact]
    public void A_load_fails_at_the_picture_that_takes_it_past_the_pixel_budget()
    {
        const string gallery = "builtin/resources/Gallery.template.json";
        var icons = string.Join(
            ", ", "abc".Select(name => $$"""{ "Fixture": { "Icon": "builtin/resources/{{name}}.png" } }"""));
        TestContent.Install(
        [
            (gallery, $$"""{ "children": [{{icons}}] }"""),
            .. "abc".Select(name => ($"builtin/resources/{name}.png", (object)TestContent.Picture(8, 8))),
        ]);
        // Each picture takes 8 * 8 * 4 = 256 bytes, so a and b come to 512 and c would make it
        // 768, one more than allowed.
        LoadBudget.PixelLimit = 3 * 8 * 8 * 4 - 1;

        Assert.Equal(
            $"builtin/resources/c.png: decoded, it takes the load of '{gallery}' past 767 bytes of pictures, the most "
            + "for one load",
            Assert.Throws<ContentException>(() => Resources.Load<Template>("Gallery")).Message);

        // What one load has made costs the next nothing, and a picture on its own fits.
        Assert.NotNull(Resources.Load<Texture>("c"));
    }

    // Each level holds ten of the next: a few hundred bytes that describe ten to the power of the levels objects.
    private static (string, object)[] Nested(int levels) =>
    [
        .. Enumerable.Range(0, levels).Select(level =>
        {
            var inner = $$"""{ "template": "builtin/resources/Level{{level + 1}}.template.json" }""";
            var children = string.Join(", ", Enumerable.Repeat(inner, 10));
            // The last level is an empty object, which ends the nesting: the next level that inner
            // names there has no source.
            var source = level == levels - 1 ? "{}" : $$"""{ "children": [{{children}}] }""";
            return ($"builtin/resources/Level{level}.template.json", (object)source);
        }),
    ];

    /// <summary>
    /// Reading the counter takes an id itself, so the difference of two readings includes one for
    /// the second texture.
    /// </summary>
    private static int LastId() => new Texture(1, 1).Id;
}
