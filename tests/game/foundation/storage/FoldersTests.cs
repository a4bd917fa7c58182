/*
 * Tests helpers that empty, delete, list and resolve folders, with an eye to symbolic links and
 * names that lead elsewhere. Every test gets its own temporary root holding a folder "tree", and
 * beside it a folder "outside" that a link inside the tree points to. Dispose removes the root
 * again. Resolve works on text alone, whereas FollowInside needs the links on disk.
 */
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public sealed class FoldersTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("kelmor-test-").FullName;

    public FoldersTests()
    {
        foreach (var file in (string[])["tree/a.txt", "tree/b.bin", "tree/s/c.txt", "outside/kept.txt"])
            SafeFile.Write($"{root}/{file}", []);
        // A read-only file must not stop the tree from being deleted.
        File.SetAttributes($"{root}/tree/a.txt", FileAttributes.ReadOnly);
        Directory.CreateSymbolicLink($"{root}/tree/s/link", $"{root}/outside");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Deleting_removes_links_and_never_what_they_point_to()
    {
        File.CreateSymbolicLink($"{root}/tree/dangling", $"{root}/nowhere");
        Directory.CreateSymbolicLink($"{root}/link", $"{root}/outside");

        Folders.Empty($"{root}/link");
        // The trailing slash must not make the call act on the link's target.
        Folders.Delete($"{root}/link/");
        Folders.Delete($"{root}/tree");

        Assert.Equal(
            [$"{root}/outside", $"{root}/outside/kept.txt"],
            Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories));
        // Skipping failures does not cover a starting folder that is missing.
        Assert.Throws<DirectoryNotFoundException>(() => Folders.Delete($"{root}/tree", skipFailures: true));
    }

    [Theory]
    [InlineData("s/c.txt", "tree/s/c.txt")]
    [InlineData("not/there/yet", "tree/not/there/yet")]
    [InlineData("near/c.txt", "tree/s/c.txt")]
    [InlineData("s/link/../tree/a.txt", "tree/a.txt")]
    [InlineData("s/link/kept.txt", null)]
    [InlineData("s/link/../outside/kept.txt", null)]
    [InlineData("loop/a.txt", null)]
    public void A_path_is_followed_through_its_links_and_must_stay_in_its_folder(string name, string? inside)
    {
        File.CreateSymbolicLink($"{root}/tree/near", "s");
        File.CreateSymbolicLink($"{root}/tree/loop", "loop");

        // Links are resolved before "..": "s/link/.." is the parent of "outside", hence the root,
        // so adding "tree/a.txt" lands inside again. A link to itself ends in an IOException.
        string Follow() => Folders.FollowInside($"{root}/tree", $"{root}/tree/{name}");

        if (inside is null)
            Assert.Throws<IOException>(Follow);
        else
            Assert.Equal($"{root}/{inside}", Follow());
    }

    [Fact]
    public void Files_are_listed_from_the_root_by_their_endings()
    {
        // Endings match by case, so ".BIN" misses b.bin. Paths are relative to the first argument,
        // and kept.txt behind the link is not listed.
        Assert.Equal(["a.txt", "s/c.txt"], Folders.ListFiles($"{root}/tree", "", [".txt", ".BIN"]).Order());
        Assert.Equal(["tree/a.txt", "tree/b.bin", "tree/s/c.txt"], Folders.ListFiles(root, "tree", []).Order());
        Assert.Empty(Folders.ListFiles(root, "missing"));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_its_folder()
    {
        // A backslash separates like a slash, "a/.." cancels out, and "..c" is an ordinary name.
        Assert.Equal("/data/game/b/..c", Folders.Resolve("/data/game/", @"a/..\b/..c"));
        Assert.All(
            ["", ".", "..", "../game2/x", @"..\x", "a/../../x", "/data/game/x", "a\0"],
            name => Assert.Throws<IOException>(() => Folders.Resolve("/data/game", name)));
    }
}
