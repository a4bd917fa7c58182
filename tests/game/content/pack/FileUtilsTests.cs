/*
 * Runs the static file helpers against real files on disk. The constructor lays out a small tree
 * under Root, and because xUnit makes a new instance for every test case, each case starts from an
 * untouched tree. Some helpers throw, while others return an outcome whose state and message tell
 * how it went, so the tests check both ways of failing. Two tests plant symbolic links and then
 * look at the folder behind the link, because damage there would not show in the helper's own
 * result.
 */
using Zq;

namespace Kelmor.Tests.GameTests;

public sealed class FileUtilsTests : EngineTest
{
    public FileUtilsTests()
    {
        // Each file holds its own name as text, so a copy can be recognised by its content. The
        // set has a file without an extension, a folder with a dot in its name and an extension in
        // capitals, which are the cases where the filters differ.
        foreach (var name in "a.lua a.png a.png.meta plain x.y/b.lua x.y/c.JPG".Split())
            TestFiles.Put($"{Root}/{name}", name);
    }

    private string Root => $"{Sandbox}/root";

    [Fact]
    public void Listings_filter_each_in_their_own_way()
    {
        List<FileInfo> deep = [], top = [];
        FileUtils.GetFile(Root, ".png.jpg", deep);
        FileUtils.GetFileOne(Root, ".png.jpg", top);

        // The deep listing finds c.JPG although the filter is in small letters, and "plain" passes
        // both listings with no extension at all. a.png.meta stays out because its last extension
        // is .meta.
        Assert.Equal(["a.png", "c.JPG", "plain"], deep.Select(file => file.Name).Order());
        Assert.Equal(["a.png", "plain"], top.Select(file => file.Name).Order());
        Assert.Equal(["x"], FileUtils.GetSubDirectorieNames(Root));
        Assert.Equal(
            [$"{Root}/a.png", $"{Root}/plain", $"{Root}/x.y/c.JPG"],
            FileUtils.GetFilesListFliter(Root, "", ["m", ".lua"]).Order());
    }

    [Fact]
    public void Some_failures_are_raised_and_others_reported()
    {
        var missing = $"{Root}/missing/file";

        // ThrowsAny accepts subclasses, which is needed because a missing folder raises
        // DirectoryNotFoundException, derived from IOException.
        Assert.ThrowsAny<IOException>(() => FileUtils.ReadBytes(missing));
        Assert.ThrowsAny<IOException>(() => FileUtils.DeleteFolder(missing));
        // Deleting what is not there counts as success, and so does reading it, which yields an
        // empty text. A caller cannot tell a missing file from an empty one by this result.
        Assert.True(FileUtils.DeleteDirectory(missing).state);
        Assert.True(FileUtils.ReadAllText(missing) is { state: true, data: "" });
        Assert.True(FileUtils.WriteAllBytes(missing, "abc") is { state: false, message.Length: > 0 });
        // This failure has an empty message, so callers must test state and not the message.
        Assert.True(FileUtils.DeleteFiles(Root, null) is { state: false, message: "" });
        Assert.False(FileUtils.CopyFile(missing, $"{Root}/a.lua").state);

        // A path that cannot be opened counts as in use, even when nothing is there. Tests that
        // expect false therefore also prove that the file exists.
        Assert.True(FileUtils.IsFileInUse(missing));
        Assert.False(FileUtils.IsFileInUse($"{Root}/a.lua"));
        using (File.OpenWrite($"{Root}/a.lua"))
            Assert.True(FileUtils.IsFileInUse($"{Root}/a.lua"));

        // The file held the five bytes "a.lua" before, so reading back three shows that the old
        // tail is cut off.
        FileUtils.WriteAllBytes($"{Root}/a.lua", "abc");
        Assert.Equal("abc"u8.ToArray(), FileUtils.ReadBytes($"{Root}/a.lua"));
    }

    [Fact]
    public void Copying_onto_or_into_itself_loses_nothing()
    {
        // Both paths name one file, though the strings differ. Opening the target for writing
        // first would empty the source, which the last assertion of this test would reveal.
        Assert.True(FileUtils.CopyFile($"{Root}/a.lua", $"{Root}/x.y/../a.lua").state);
        Assert.True(FileUtils.CopyDirectory(Root, Root, null, null, false).state);
        // The target lies inside the source, so the walk must not take in its own output. Of the
        // six files, "plain" goes by name and two more by extension, which leaves three.
        Assert.True(FileUtils.CopyDirectory(Root, $"{Root}/copy", ["plain"], [".meta", ".JPG"], false).state);

        Assert.Equal(["a.lua", "a.png", "x.y/b.lua"], FileUtils.GetFilesList($"{Root}/copy", "", null).Order());
        Assert.Equal("a.lua", FileUtils.ReadString($"{Root}/copy/a.lua"));
    }

    [Fact]
    public void Deleting_never_follows_a_link()
    {
        Action<string>[] deleters =
        [
            BundleUtils.DeleteFolder,
            FileUtils.DeleteFolder,
            folder => FileUtils.DeleteDirectory(folder),
            folder => FileUtils.DeleteFiles(folder, ["*.lua"]),
        ];

        foreach (var delete in deleters)
        {
            TestFiles.Put($"{Sandbox}/doomed/sub/own.lua", "");
            // Creating a link throws if something stands at its path, so the first three deleters
            // must also have removed the link for the next round to begin. DeleteFiles, which
            // takes a pattern, comes last and is free of that demand.
            Directory.CreateSymbolicLink($"{Sandbox}/doomed/link", Root);

            delete($"{Sandbox}/doomed");

            Assert.False(File.Exists($"{Sandbox}/doomed/sub/own.lua"));
            // Root has six files, two of them scripts, so even the "*.lua" pattern would lower
            // this count if it went through the link.
            Assert.Equal(6, FileUtils.GetFilesList(Root, "", null).Count);
        }
    }

    [Theory]
    [InlineData("DeleteFile")]
    [InlineData("DeleteFiles")]
    [InlineData("DeleteDirectory")]
    [InlineData("WriteAllText")]
    [InlineData("CopyFile")]
    [InlineData("CreateDirectory")]
    public void Under_the_data_folder_no_helper_follows_a_link_out_of_it(string helper)
    {
        // "places" links to a folder outside, "town" to a file there.
        var (data, outside) = (Player.DataFolder, $"{Sandbox}/outside");
        TestFiles.Put($"{outside}/town", "precious");
        TestFiles.Put($"{outside}/sub/town", "precious");
        Directory.CreateSymbolicLink($"{data}/places", outside);
        File.CreateSymbolicLink($"{data}/town", $"{outside}/town");

        var outcome = helper switch
        {
            "DeleteFile" => FileUtils.DeleteFile($"{data}/places/town"),
            "DeleteFiles" => FileUtils.DeleteFiles($"{data}/places", ["*"]),
            "DeleteDirectory" => FileUtils.DeleteDirectory($"{data}/places/sub"),
            "WriteAllText" => FileUtils.WriteAllText($"{data}/town", "spoilt"),
            "CopyFile" => FileUtils.CopyFile($"{Root}/a.lua", $"{data}/places/a.lua"),
            _ => FileUtils.CreateDirectory($"{data}/places/new"),
        };

        // The refusal comes back in the outcome's message and is not thrown.
        Assert.Contains("leads out of", outcome.message);
        // The full listing catches deletions as well as additions, such as a copied a.lua or a
        // folder named "new". The check of the contents below is what catches the overwriting
        // case.
        Assert.Equal(
            [$"{outside}/sub", $"{outside}/sub/town", $"{outside}/town"],
            Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories).Order());
        Assert.All(Directory.GetFiles(outside, "*", SearchOption.AllDirectories), file =>
            Assert.Equal("precious", File.ReadAllText(file)));
    }

    /// <summary>
    /// The unit is chosen before rounding: 1048575 bytes are still below 1 &lt;&lt; 20, so they are
    /// shown in K, and 1023.999 rounds to 1024.00K. 3L &lt;&lt; 29 is one and a half times 1
    /// &lt;&lt; 30, hence 1.50G.
    /// </summary>
    [Fact]
    public void Sizes_change_unit_at_each_power_of_1024() => Assert.Equal(
        ["-1.00Byte", "1023.00Byte", "1.00K", "1024.00K", "1.00M", "1.50G"],
        new long[] { -1, 1023, 1024, (1 << 20) - 1, 1 << 20, 3L << 29 }.Select(BundleUtils.GetStringSize));
}
