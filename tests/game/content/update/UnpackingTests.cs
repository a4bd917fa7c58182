/*
 * Follows the shipped archive from the app to the content folder when the archive, the disk or
 * earlier content is in a bad state. The constructor publishes one shipped script for every case.
 * The tests then damage something, run the updater until it asks or reports, answer, and expect
 * the same run to end with the script in place. What is saved on disk during unpacking matters
 * too, because it decides what the next launch does.
 */
using Kelmor.Builder;
using static BundleCode;

namespace Kelmor.Tests.GameTests;

public sealed class UnpackingTests : UpdateTest
{
    private readonly PublishedFile script = Bundle("Lua/a.lua", 1, Delivery.Shipped);

    public UnpackingTests() => Publish(script);

    [Theory]
    [InlineData("missing")]
    [InlineData("cut")]
    [InlineData("without a config")]
    public void An_archive_that_is_no_good_is_reported_once_and_then_all_is_quiet(string fault)
    {
        var good = File.ReadAllBytes(ArchivePath);
        File.Delete(ArchivePath);
        // Four zero bytes are a well-formed archive that holds zero files, so unpacking it
        // succeeds and yields no config. The cut archive fails earlier, as its contents end too
        // soon.
        if (fault != "missing")
            File.WriteAllBytes(ArchivePath, fault == "cut" ? good[..^10] : new byte[4]);

        var report = CheckUntil(ResourceLost);
        // Two more seconds would give a repeated report time to appear. The last message must
        // still be the same object.
        Seconds(2);

        Assert.Same(report, Messages[^1]);
        Assert.NotEmpty(Errors);
        // The archive must be whole again before the answer, since the answer makes the run try
        // once more.
        File.WriteAllBytes(ArchivePath, good);
        Answer(report);
        Await(AllDone);
        AssertOnDevice(script);
    }

    [Fact]
    public void Unpacking_waits_for_room_and_copies_the_archive_over_a_link_in_its_way()
    {
        // The limit lies between 99 and 100 MiB: the first must ask for room before unpacking
        // starts, and the second is just enough.
        ServiceSettings.Device.FreeBytes = 99 << 20;
        var tooLittle = CheckUntil(DiskFull);
        Assert.DoesNotContain(DecompressStart, Codes);

        ServiceSettings.Device.FreeBytes = 100 << 20;
        TestFiles.Put($"{Sandbox}/outside", "precious");
        // The link stands where the archive is copied to. The copy has to replace the link, for
        // writing through it would destroy the file outside.
        File.CreateSymbolicLink($"{Player.DataFolder}/Android.ab", $"{Sandbox}/outside");
        Answer(tooLittle);
        Await(AllDone);

        Assert.Equal("precious", File.ReadAllText($"{Sandbox}/outside"));
        AssertOnDevice(script);
    }

    [Theory]
    [InlineData("BundleConfig.txt")]
    [InlineData("Android_Assets")]
    public void Damaged_content_is_unpacked_again_and_counts_as_unfinished_on_disk_meanwhile(string damaged)
    {
        CheckUntil(AllDone);
        var finished = SavedFlag();
        // Junk of the file's own size, which only opening the file finds out.
        var path = BundleUtils.GetLocalFilePath(damaged);
        TestFiles.Put(path, "{ not".PadRight((int)new FileInfo(path).Length));
        TestFiles.Put(BundleUtils.GetLocalFilePath("litter"), "");
        string? whileUnpacking = null;
        // The flag is read at the moment unpacking begins. It must already differ on disk, or a
        // kill halfway would leave content that passes for complete.
        BundleManager.OnDecompressEnter = () => whileUnpacking = SavedFlag();

        // A damaged manifest is reported and waits for an answer, while a damaged config leads
        // straight to unpacking.
        if (damaged == "Android_Assets")
            Answer(CheckUntil(ResourceLost));
        else
            CheckUntil(DecompressStart);
        Await(AllDone);

        Assert.NotNull(whileUnpacking);
        Assert.NotEqual(finished, whileUnpacking);
        Assert.Equal(finished, SavedFlag());
        Assert.False(File.Exists(BundleUtils.GetLocalFilePath("litter")));

        static string SavedFlag() => File.ReadAllText($"{Player.DataFolder}/preferences.json");
    }

    [Fact]
    public void A_new_app_version_unpacks_again()
    {
        CheckUntil(AllDone);
        // Without this call the second run would find the content unpacked and skip that step.
        Zq.Utils.CheckAppVersion();

        CheckUntil(AllDone);

        Assert.Contains(DecompressDone, Codes);
    }
}
