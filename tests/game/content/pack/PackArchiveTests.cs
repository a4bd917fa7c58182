/*
 * Packs folders into an archive, unpacks them again and feeds the unpacker archives built by hand.
 * An archive starts with the number of files, goes on with one directory record per file and ends
 * with the contents one after another. Int and Record write that directory independently of the
 * packer, so a change of the format fails here even if packing and unpacking still agree. LZMA
 * files have a separate format and a test of their own.
 */
using System.Text;

namespace Kelmor.Tests.GameTests;

public sealed class PackArchiveTests : EngineTest
{
    private string Archive => $"{Sandbox}/Android.ab";

    /// <summary>
    /// The slash at the end matters, because the tests append names straight to this path.
    /// </summary>
    private string Target => $"{Sandbox}/target/";

    [Fact]
    public void Packs_the_known_layout_and_unpacks_it_with_progress()
    {
        Put("Android/a", new string('x', 10));
        Put("Android/b/c", "");
        // The accented letter takes two bytes in UTF-8, so this path counts as 10 bytes and not 9.
        // A packer that wrote the number of characters would shift everything after it.
        Put("Android/é", new string('y', 30));
        // An older and longer file at the target, which must be cut to the new ten bytes.
        Put("target/Android/a", new string('o', 99));
        List<float> progress = [];

        ZipUtils.PackFolder($"{Sandbox}/Android", Archive, 0);
        ZipUtils.UnPackFolder(Archive, Target, progress.Add);

        byte[] expected =
        [
            .. Int(3),
            .. Record(0, 82, 10, "Android/a"), .. Record(1, 92, 0, "Android/b/c"), .. Record(2, 92, 30, "Android/é"),
            .. Encoding.ASCII.GetBytes(new string('x', 10) + new string('y', 30)),
        ];
        // The directory takes 4 + (16 + 9) + (16 + 11) + (16 + 10) = 82 bytes, so the first
        // content starts at 82 and the next at 92. The empty file shares its start with the one
        // after it.
        Assert.Equal(expected, File.ReadAllBytes(Archive));
        // Progress is the share of all 40 content bytes after each file: 10 of 40, the same again
        // after the empty file, then 40 of 40.
        Assert.Equal([0.25f, 0.25f, 1], progress);
        Assert.Equal(new string('x', 10), File.ReadAllText(Target + "Android/a"));
        Assert.Equal("", File.ReadAllText(Target + "Android/b/c"));
    }

    [Theory]
    [InlineData(64, "BundleConfig64.txt Lua64/m.lua keep.xml")]
    [InlineData(32, "BundleConfig32.txt Lua32/m.lua keep.xml")]
    [InlineData(0, "BundleConfig32.txt BundleConfig64.txt Lua32/m.lua Lua64/m.lua keep.xml")]
    public void Leaves_out_build_litter_and_the_other_cpu_width(int width, string kept)
    {
        var all = "BundleConfig32.txt BundleConfig64.txt Lua32/m.lua Lua64/m.lua keep.xml x.png.meta Android.manifest";
        foreach (var name in all.Split())
            Put($"Android/{name}", name);

        ZipUtils.PackFolder($"{Sandbox}/Android", Archive, width);
        ZipUtils.UnPackFolder(Archive, Target, null);

        // Ordinal order puts capitals before small letters, as the expected lists are written. The
        // culture's order would place "keep.xml" elsewhere.
        Assert.Equal(kept.Split(), Game.Folders.ListFiles(Target + "Android").Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(2, 0, 1, "../escaped")]
    [InlineData(2, 0, 1, "a/../../escaped")]
    [InlineData(2, 0, 1, "/escaped")]
    [InlineData(2, 0, 1, "")]
    [InlineData(2, 0, 2, "too-long")]
    [InlineData(2, 0, -1, "negative")]
    [InlineData(2, -9, 1, "in-directory")]
    [InlineData(2, 0, int.MaxValue, "overflow")]
    [InlineData(3, 0, 1, "cut-directory")]
    [InlineData(-1, 0, 1, "negative-count")]
    [InlineData(int.MaxValue, 0, 1, "huge-count")]
    public void A_broken_archive_writes_nothing(int count, int shift, int size, string path)
    {
        // Where the contents begin: the count, a record of 16 + 4 bytes for "good", and the second
        // record. The paths here are plain ASCII, so their length in characters is also their
        // length in bytes.
        var data = 4 + 20 + 16 + path.Length;
        // Two content bytes follow the directory. With shift 0 the second file starts at the last
        // of them, so size 1 fits and size 2 runs one byte past the end, while shift -9 points
        // back into the directory.
        File.WriteAllBytes(
            Archive, [.. Int(count), .. Record(0, data, 1, "good"), .. Record(1, data + 1 + shift, size, path), 1, 2]);

        Assert.ThrowsAny<IOException>(() => ZipUtils.UnPackFolder(Archive, Target, null));
        // The first record is sound in itself, so finding no file but the archive shows that the
        // whole directory is checked before anything is written.
        Assert.Equal([Archive], Directory.GetFiles(Sandbox, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_is_tried_again_but_not_for_ever(bool recovers)
    {
        Put("Android/a", "whole");
        ZipUtils.PackFolder($"{Sandbox}/Android", Archive, 0);

        // A file stands where the folder must go. To recover, it goes with the first failure on this thread.
        var obstacle = Target + "Android";
        TestFiles.Put(obstacle, "");
        var thread = Thread.CurrentThread;
        // This event is raised when an exception is thrown and before any catch block runs, so the
        // obstacle is gone by the time the unpacker tries again. It fires for the whole process,
        // hence the comparison of threads in the handler.
        AppDomain.CurrentDomain.FirstChanceException += OnFailure;
        var failure = Xunit.Record.Exception(() => ZipUtils.UnPackFolder(Archive, Target, null));
        // Xunit.Record.Exception catches what the unpacker throws, so this line is reached in both
        // cases and the handler does not outlive the test.
        AppDomain.CurrentDomain.FirstChanceException -= OnFailure;

        Assert.Equal(recovers, failure is not IOException);
        // A recovery leaves one line in the error log. Giving up leaves none, as the exception
        // itself carries the failure.
        Assert.Equal(recovers ? [$"正确处理了这个文件 : {obstacle}/a"] : [], Errors);
        Assert.Equal(recovers ? "whole" : "", Zq.FileUtils.ReadAllText($"{obstacle}/a").data);

        void OnFailure(object? sender, EventArgs details)
        {
            if (recovers && Thread.CurrentThread == thread && File.Exists(obstacle))
                File.Delete(obstacle);
        }
    }

    [Fact]
    public void Lzma_files_carry_their_length_and_come_back_whole()
    {
        // The numbers and the spaces between them make 348,889 ASCII characters, so the length of
        // the text is also the size of the file in bytes.
        var text = string.Join(' ', Enumerable.Range(0, 60_000));
        Put("plain", text);
        long reported = 0;

        ZipUtils.CompressFileLZMA($"{Sandbox}/plain", $"{Sandbox}/packed", null);
        ZipUtils.DecompressFileLZMA($"{Sandbox}/packed", $"{Sandbox}/back", new CodeProgress((_, n) => reported = n));

        var packed = File.ReadAllBytes($"{Sandbox}/packed");
        // The LZMA header has 5 bytes of properties and then the unpacked length in 8 bytes, which
        // makes 13. The lower bound of 14 below therefore demands some data after the header.
        Assert.Equal(text.Length, BitConverter.ToInt64(packed, 5));
        Assert.InRange(packed.Length, 14, text.Length / 2);
        Assert.Equal(text, File.ReadAllText($"{Sandbox}/back"));
        Assert.Equal(text.Length, reported);
    }

    private static byte[] Int(int value) => BitConverter.GetBytes(value);

    /// <summary>
    /// Four numbers make 16 bytes, followed by the path. The path's length is counted in UTF-8
    /// bytes, which is how the reader finds the next record.
    /// </summary>
    private static byte[] Record(int id, int start, int size, string path) =>
    [
        .. Int(id), .. Int(start), .. Int(size),
        .. Int(Encoding.UTF8.GetByteCount(path)), .. Encoding.UTF8.GetBytes(path),
    ];

    private void Put(string path, string text) => TestFiles.Put($"{Sandbox}/{path}", text);
}
