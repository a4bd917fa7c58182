/*
 * Builds small sets of sources in memory and checks the bundles or the error that comes out: names
 * and delivery, dependencies, repeatability, and how faults are reported. TestContent.Build takes
 * pairs of path and content and either returns the files or throws one InvalidDataException whose
 * message has a line for each fault. The first two tests share Sources, so a change to that table
 * affects both.
 */
using Kelmor.Builder;

namespace Kelmor.Tests.BuilderTests;

public class BuildTests : EngineTest
{
    /// <summary>
    /// The wood material is used by the shipped panel and by the on-demand tower, the gold one by
    /// the tower alone. The unused material, the editor's swap file and the README are there to be
    /// left out of the build.
    /// </summary>
    private static readonly (string, object)[] Sources =
    [
        ("bundles/ui/Panel.template.json", """{ "material": "shared/wood.material.json" }"""),
        ("bundles/Town.scene.json", """[{ "material": "shared/wood.material.json" }]"""),
        ("on-demand/Tower.template.json",
            """{ "material": ["shared/wood.material.json", "shared/gold.material.json"] }"""),
        ("on-demand/Cave.scene.json", "[]"),
        ("shared/wood.material.json", """{ "Texture": "shared/wood.png" }"""),
        ("shared/wood.png", TestContent.Picture()),
        ("shared/gold.material.json", "{}"),
        ("shared/unused.material.json", "{}"),
        ("atlases/Icons/Coin.png", TestContent.Picture()),
        ("lua/Logic/Main.lua", "return 1"),
        ("lua/.Main.lua.swp", ""),
        ("tables/Task_Guide.csv", "Id\n1"),
        ("README.md", ""),
    ];

    [Fact]
    public void Files_are_named_and_delivered_by_where_their_sources_lie()
    {
        var build = TestContent.Build(Sources);
        // Ordinal order puts capitals before small letters whatever the machine's culture, and the
        // expected lists are written in that order.
        string[] Delivered(Delivery how) =>
            [.. build.Files.Where(file => file.Delivery == how).Select(file => file.Path)
                .Order(StringComparer.Ordinal)];

        Assert.Equal(["town.scene"], Delivered(Delivery.AtStartUp));
        // Gold is delivered on demand because its one user is. Wood ships with the app, since a
        // shipped bundle needs it too.
        Assert.Equal(["cave.scene", "shared_gold_material", "tower"], Delivered(Delivery.OnDemand));
        Assert.Equal(
            [
                "Android_Assets", "ExcelData/Task_Guide.bytes", "Lua/Logic/Main.lua", "icons", "panel",
                "shared_wood_material", "shared_wood_png",
            ],
            Delivered(Delivery.Shipped));

        TestContent.Install(build);
        // The panel names just the material; the picture is found through the material, so
        // dependencies are followed to the end. The bundle itself heads the list.
        Assert.Equal(
            ["panel", "shared_wood_material", "shared_wood_png"],
            BundleLoadManager.GetBundleDependencies("panel"));
    }

    [Fact]
    public void Builds_repeat_and_an_edit_changes_only_the_bundles_that_carry_the_file()
    {
        var before = TestContent.Build(Sources).Files;
        // The reversed list shows that the order of the sources has no effect, and the second
        // wood.png is the edit.
        var after = TestContent.Build([.. Sources.Reverse(), ("shared/wood.png", TestContent.Picture(2, 2))]).Files;

        // Zip pairs the files by position, so both builds must list them in the same order. The
        // town scene changes along with the picture, which means that it carries the picture
        // itself, while the panel and the tower keep their bytes.
        Assert.Equal(
            ["town.scene", "shared_wood_png"],
            before.Zip(after).Where(pair => !pair.First.Bytes.SequenceEqual(pair.Second.Bytes))
                .Select(pair => pair.First.Path));
    }

    [Fact]
    public void Every_faulty_file_is_reported_once()
    {
        // User.template.json is sound in itself and merely uses the cut picture, so it must not
        // appear among the faults.
        var error = Assert.Throws<InvalidDataException>(() => TestContent.Build(
            ("atlases/loose.png", TestContent.Picture()),
            ("bundle/Typo.template.json", "{}"),
            ("bundles/User.template.json", """{ "Image": { "Sprite": "shared/cut.png" } }"""),
            ("shared/a.widget.json", "{}"),
            ("shared/bad.glb", "glTF?"),
            ("shared/cut.png", TestContent.Picture()[..40]),
            ("shared/gone.png.json", "{}")));

        // The path is what stands before the first colon of a line. A file reported twice would
        // appear twice here and fail the comparison.
        Assert.Equal(
            [
                "atlases/loose.png", "bundle/Typo.template.json", "shared/a.widget.json", "shared/bad.glb",
                "shared/cut.png", "shared/gone.png.json",
            ],
            error.Message.Split('\n').Select(line => line.Split(':')[0]).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Scripts_are_compiled_and_not_run()
    {
        // At 69 characters the path is longer than the 60 or so that Lua by default keeps of a
        // source's name in its messages, yet the error must give it whole.
        const string Faulty = "lua/Logic/a/folder/so/deep/that/Lua/would/cut/the/path/short/Town.lua";

        // Sound.lua would raise an error if it were run, and its byte order mark must not count as
        // a syntax error. The text file is no script and goes unreported.
        var error = Assert.Throws<InvalidDataException>(() => TestContent.Build(
            (Faulty, "local a = 1\nif a then = 2 end"),
            ("lua/Sound.lua", "\uFEFFerror('it ran')"),
            ("lua/notes.txt", "no script")));

        Assert.Equal($"{Faulty}:2: unexpected symbol near '='", error.Message);
    }

    /// <summary>
    /// Names drop the folder and the extension and are put in small letters, so Gold.png and
    /// gold.txt both become gold. The message names the second source and the one that already has
    /// the name.
    /// </summary>
    [Fact]
    public void Two_sources_cannot_share_a_bundle_name() => Assert.Equal(
        "on-demand/gold.txt: the name 'gold' is taken by bundles/a/Gold.png",
        Assert.Throws<InvalidDataException>(
            () => TestContent.Build(
                ("bundles/a/Gold.png", TestContent.Picture()), ("on-demand/gold.txt", ""))).Message);
}
