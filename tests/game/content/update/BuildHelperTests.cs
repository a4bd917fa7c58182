/*
 * Checks three helpers of the content build: copying a source folder, sorting bundles into those
 * for the client and those for the server, and reading a number from bytes. The first two work on
 * real files in the sandbox and in the player's folders, and the sorting also needs a manifest
 * that names the bundles' dependencies.
 */
namespace Kelmor.Tests.GameTests;

public sealed class BuildHelperTests : EngineTest
{
    [Fact]
    public void Copying_leaves_out_litter_and_lists_each_name_once()
    {
        foreach (var name in "a.txt a.txt.meta sub/a.txt sub/b.txt .svn/entries LevelTemplate/c.txt".Split())
            TestFiles.Put($"{Sandbox}/from/{name}", name);
        // The old text is longer than the new one, so the exact comparison below fails if the file
        // is not cut.
        TestFiles.Put($"{Sandbox}/to/a.txt", "an older, longer text");
        List<string> names = [];

        BundleUtils.CopyFolder($"{Sandbox}/from", $"{Sandbox}/to", names);

        Assert.Equal(["a.txt", "sub/a.txt", "sub/b.txt"], Game.Folders.ListFiles($"{Sandbox}/to").Order());
        // The list takes bare file names without folders, so the two files named a.txt give one
        // entry.
        Assert.Equal(["a.txt", "b.txt"], names.Order());
        Assert.Equal("a.txt", BundleUtils.FileReader($"{Sandbox}/to/a.txt"));
        // A missing source is both thrown and logged, and the log gets one entry for it.
        Assert.ThrowsAny<IOException>(() => BundleUtils.CopyFolder($"{Sandbox}/missing", $"{Sandbox}/to"));
        Assert.Single(Errors);
    }

    [Fact]
    public void Atlases_and_what_the_clients_sources_need_stay_with_the_app()
    {
        var manifest = TestContent.Build(
            ("bundles/Panel.template.json", """{ "material": "shared/wood.material.json" }"""),
            ("bundles/Tower.template.json", """{ "material": "shared/gold.material.json" }"""),
            ("shared/wood.material.json", "{}"),
            ("shared/gold.material.json", "{}"),
            ("atlases/Icons/Coin.png", TestContent.Picture())).Files.Single(file => file.Path == "Android_Assets");
        TestFiles.Put($"{BundleUtils.BundleAssetPath}/Android_Assets/Android_Assets", manifest.Bytes);
        // Panel stands here with a real source, Tower with nothing but a .meta file. Panel and the
        // wood it depends on therefore go to the client along with the atlas, while Tower and its
        // gold are left for the server.
        TestFiles.Put($"{Player.AppFolder}/Hotpatching/Source_Client/ui/Panel.json", "");
        TestFiles.Put($"{Player.AppFolder}/Hotpatching/Source_Client/Tower.meta", "");
        TestFiles.Put($"{Player.AppFolder}/Hotpatching_Atlas/Icons/Coin.png", "");

        Assert.Equal(["shared_gold_material", "tower"], BundleUtils.GetServerSource());
        Assert.Equal(["icons", "panel", "shared_wood_material"], BundleUtils.GetClientSource());
    }

    /// <summary>
    /// Five bytes do not fit into 32 bits, and 0xFF must count as 255. A signed reading or an int
    /// in between would give another number.
    /// </summary>
    [Fact]
    public void Bytes_are_read_as_one_big_endian_number_without_sign() =>
        Assert.Equal(0x01_FF00_0002, BundleUtils.ByteArray2Long([0x01, 0xFF, 0, 0, 0x02]));
}
