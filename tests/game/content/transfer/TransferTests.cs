/*
 * Runs the updater against a test host that can cut, stall, corrupt or refuse its answers, and
 * checks what ends up on the device. Publish offers a release, Host.Plan sets altered answers for
 * the next requests of one file, and later requests get the normal answer. CheckUntil starts a run
 * and drives it until a message with the given code arrives. The ranges that the host was asked
 * for then tell whether a transfer resumed or began again. Uploads are tested at the end with a
 * server of their own.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kelmor.Builder;
using Kelmor.Game;
using static BundleCode;

namespace Kelmor.Tests.GameTests;

public sealed class TransferTests : UpdateTest
{
    /// <summary>
    /// This bundle is 1000 bytes long, which the ranges, cuts and stalls below rely on.
    /// </summary>
    private readonly PublishedFile town = Bundle("town");

    // The first answer is always cut after 400 bytes, so each fault meets a resumed request.
    [Theory]
    [InlineData("cuts again", "0 400 500")]
    [InlineData("drops", "0 400 400")]
    [InlineData("404", "0 400 400")]
    [InlineData("500", "0 400 400")]
    [InlineData("ignores the range", "0 400")]
    [InlineData("corrupts", "0 400 0")]
    [InlineData("sends too much", "0 400 0")]
    public void A_bundle_arrives_whole_from_a_host_that(string fault, string starts)
    {
        Publish(town);
        // Each number in "starts" is where a request begins. A second cut after 100 bytes moves
        // the next start to 500, while a dropped or refused answer adds nothing and leaves it at
        // 400. Wrong or surplus bytes cannot be mended by resuming, so the transfer goes back to
        // 0. A host that ignores the range sends the whole file, which completes it without a
        // third request.
        Host.Plan("town", reply => reply with { CutAfter = 400 }, reply => fault switch
        {
            "cuts again" => reply with { CutAfter = 100 },
            "drops" => reply with { CutAfter = 0 },
            "ignores the range" => Reply.Bytes(town.Bytes),
            "corrupts" => reply with { Body = TestFiles.Noise(600, seed: 9) },
            "sends too much" => reply with { Body = [.. reply.Body, 0] },
            _ => Reply.Text("An error page", int.Parse(fault)),
        });

        CheckUntil(AllDone);

        // The range ends with the file's size, 1000, and not with the index of the last byte.
        Assert.Equal(starts.Split().Select(start => $"bytes={start}-1000"), Host.Ranges("town"));
        AssertOnDevice(town);
        // An empty name gives the temporary folder itself, which must hold no leftovers after
        // success.
        Assert.Empty(Directory.GetFiles(BundleUtils.GetLocalFileTmpPath("")));
    }

    [Fact]
    public void Thirty_seconds_of_silence_end_an_attempt()
    {
        Publish(town);
        Host.Plan("town", reply => reply with { StallAfter = 400 });
        var failures = 0;
        Updater.OnDownloadFail = () => failures++;
        // The silence can be measured only once the last byte has come in, so the clock is moved
        // after this wait.
        FramesUntilHad(400);

        // 29.9 seconds are within the limit and 0.2 more make 30.1, which ends the attempt. The
        // next one resumes at byte 400, so the bytes received before the silence are kept.
        Seconds(29.9);
        Assert.Equal(0, failures);
        Seconds(0.2);
        Assert.Equal(1, failures);

        Await(AllDone);
        Assert.Equal(["bytes=0-1000", "bytes=400-1000"], Host.Ranges("town").AsEnumerable());
    }

    [Theory]
    [InlineData("HotpatchConfig.json")]
    [InlineData("BundleConfig.txt")]
    [InlineData("town")]
    public void An_error_answer_is_logged_with_the_address_asked_for_and_the_status(string file)
    {
        Publish(town);
        // Nine refusals cover the repeated attempts too, so the run cannot succeed before the line
        // is logged.
        Host.Plan(file, Enumerable.Repeat<Func<Reply, Reply>>(_ => Reply.Text("", 404), 9));

        Updater.OnCheck();

        // Folders may stand between the host and the file name. The word boundary stops a longer
        // name from passing for this one.
        var address = new Regex($@"{Regex.Escape(Host.Url)}/(\S+/)?{Regex.Escape(file)}\b");
        FramesUntil(() => Logged.Any(line => line.Contains("404") && address.IsMatch(line)));
    }

    [Fact]
    public void Pauses_between_attempts_double_up_to_thirty_seconds()
    {
        Publish(town);
        // More refusals than the eight attempts below need, so no attempt can succeed.
        Host.Plan("town", Enumerable.Repeat<Func<Reply, Reply>>(_ => Reply.Text("", 404), 99));
        var failures = 0;
        Updater.OnDownloadFail = () => failures++;
        CheckUntil(DownloadStart);

        // The pause doubles from 0.5 up to 16, and the next step would be 32, which is held at 30.
        // The second 30 shows that it stays there.
        foreach (var (i, pause) in new[] { 0.5, 1, 2, 4, 8, 16, 30, 30 }.Index())
        {
            // Frames of zero seconds let the answer arrive while the game's clock stands still, so
            // the pause is measured from a known moment.
            FramesUntil(() => failures == i + 1, secondsPerFrame: 0);
            Frames(1, pause - 0.01);
            // An open temporary file is the sign of a running attempt. It must be closed 0.01
            // seconds before the pause is over and open 0.01 seconds after. The false result also
            // shows that the partial file exists, since a missing one counts as in use.
            Assert.False(Zq.FileUtils.IsFileInUse(BundleUtils.GetLocalFileTmpPath("town")));
            Frames(1, 0.02);
            Assert.True(Zq.FileUtils.IsFileInUse(BundleUtils.GetLocalFileTmpPath("town")));
        }
    }

    [Fact]
    public void A_whole_temporary_file_needs_no_request_and_takes_its_sub_path()
    {
        // The digest is given in capitals to show that letter case does not matter when it is
        // compared.
        var digest = Zq.FileUtils.GetMD5String(town.Bytes).ToUpperInvariant();
        // The temporary file is complete, so the transfer has just to verify it and move it into
        // place. Its path includes the sub path, as the final one does.
        TestFiles.Put(BundleUtils.GetLocalFileTmpPath("ui/town"), town.Bytes);
        var transfer = new BundleDownLoad(
            new() { ["bundleName"] = "town", ["bundleSubPath"] = "ui", ["bundleMd5"] = digest, ["bundleSize"] = 1000 },
            version: "1");

        var attempt = Updater.StartRoutine(transfer.OnSend(null, null));
        FramesUntil(() => attempt.IsDone);

        Assert.Equal(BundleLoadState.Finished, transfer.DownloadState);
        AssertOnDevice(town with { Path = "ui/town" });
        Assert.Empty(Host.Requests);
    }

    [Theory]
    [InlineData(1500, "AllDone")]
    [InlineData(1501, "DiskFull")]
    public void A_waiting_transfer_runs_if_it_can_ever_fit(int size, string outcome)
    {
        var version = Publish(Bundle("a"), new("b", new byte[size], Delivery.AtStartUp));
        // With a DownloadSize of 1 the bundles go one at a time, so b has to wait until a is
        // through.
        var oneAtATime = $$$"""{"1.0.24":{"BundleVersion":"{{{version}}}","DownloadSize":1}}""";
        Host.Plan("HotpatchConfig.json", _ => Reply.Text(oneAtATime));
        // The space is limited once unpacking is over, because unpacking needs far more room. At
        // 1500 free bytes a bundle of 1500 just fits, while one of 1501 cannot fit however long it
        // waits.
        BundleManager.OnDecompressFinished = () => ServiceSettings.Device.FreeBytes = 1500;

        CheckUntil(Enum.Parse<BundleCode>(outcome));

        AssertOnDevice(Bundle("a"));
    }

    [Fact]
    public void A_host_that_asks_for_more_transfers_at_once_than_the_setting_gets_the_setting()
    {
        var bundles = Enumerable.Range(0, 30).Select(i => Bundle($"b{i}", seed: i)).ToArray();
        var version = Publish(bundles);
        var greedy = $$$"""{"1.0.24":{"BundleVersion":"{{{version}}}","DownloadSize":1000000}}""";
        Host.Plan("HotpatchConfig.json", _ => Reply.Text(greedy));
        GameSettings.Current.Content.TransferLimit = 4;
        var mostOpen = 0;

        Updater.OnCheck();
        FramesUntil(() =>
        {
            // The temporary folder may not exist in the first frames, and listing a missing folder
            // throws.
            var open = Directory.Exists(BundleUtils.GetLocalFileTmpPath(""))
                ? Directory.GetFiles(BundleUtils.GetLocalFileTmpPath("")).Count(Zq.FileUtils.IsFileInUse)
                : 0;
            mostOpen = Math.Max(mostOpen, open);
            return Messages.Exists(message => message.Code == AllDone);
        });

        // Equality shows two things: the limit is kept although the host allows more, and it is
        // really reached.
        Assert.Equal(4, mostOpen);
        AssertOnDevice(bundles);
    }

    [Fact]
    public void A_size_that_no_sum_can_hold_asks_for_room_and_keeps_the_totals_positive()
    {
        // The sizes are 1 and long.MaxValue, whose plain sum would wrap round to a negative
        // number. The total has to stop at long.MaxValue instead.
        Publish(new("a", [7], Delivery.AtStartUp), Bundle("b"));
        Host.Plan("BundleConfig.txt", reply => reply with { Body = Declaring(reply.Body, "b", long.MaxValue) });

        CheckUntil(DiskFull);

        // The oversized bundle is turned down by its declared size, before any request for it.
        Assert.Empty(Host.Ranges("b"));
        Assert.Equal([0L, long.MaxValue], Await(DownloadStart).Payload);
        Assert.All(Messages.Where(message => message.Code == Downloading), message =>
            Assert.Equal(long.MaxValue, message.Payload[1]));
    }

    [Theory]
    [InlineData("TmpFiles", "town")]
    [InlineData("TmpFiles/town", "town")]
    [InlineData("ui", "ui/town")]
    public void A_link_under_the_content_folder_leads_no_download_out_of_it(string link, string name)
    {
        var bundle = Bundle(name);
        Publish(bundle);
        var outside = $"{Sandbox}/outside";
        TestFiles.Put($"{outside}/town", "precious");
        var planted = BundleUtils.GetLocalFilePath(link);
        // The link is planted between unpacking and the first download. The three cases put it in
        // the place of the temporary folder, of the temporary file and of the bundle's final
        // folder.
        BundleManager.OnDecompressFinished = () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
            File.CreateSymbolicLink(planted, link.EndsWith("town") ? $"{outside}/town" : outside);
        };

        Updater.OnCheck();
        FramesUntil(() => Errors.Any(error => error.Contains("leads out of")));

        Assert.Equal(["town"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("precious", File.ReadAllText($"{outside}/town"));
        // Deleting a link removes the link and not its target. The run is still trying at this
        // point, so it finishes without a new start.
        File.Delete(planted);
        Await(AllDone);
        AssertOnDevice(bundle);
    }

    [Fact]
    public void Every_upload_arrives_though_one_is_refused_at_first()
    {
        var served = 0;
        // The counter is interlocked because requests may be answered on several threads at once.
        // The first request of all is refused, whichever file it carries.
        using var server = new LoopbackServer(_ => Reply.Text("", Interlocked.Increment(ref served) == 1 ? 500 : 200));
        var uploads = new BundleUploadController();
        foreach (var name in "abcde")
        {
            TestFiles.Put($"{Sandbox}/{name}.txt", $"content of {name}");
            uploads.AddUploadFile(new($"{Sandbox}/{name}.txt"), server.Url, "ann", "secret");
        }

        FramesUntil(() =>
        {
            // Uploads move on when this is called, so it has to run in every frame.
            uploads.OnCheckUpload();
            return uploads.UploadFinished;
        }, secondsPerFrame: 0.02);

        // Five files and one repetition of the refused upload make six requests.
        Assert.Equal(6, server.Requests.Count);
        Assert.All("abcde", name => Assert.Contains(server.Requests, sent => sent.Text.Contains($"content of {name}")));
        Assert.DoesNotContain(Logged, line => line.Contains("secret"));
    }

    private static byte[] Declaring(byte[] config, string name, long size)
    {
        // The config may start with the three bytes of a UTF-8 byte order mark, which the JSON
        // parser does not accept in a span of bytes. The result is written without the mark.
        var json = JsonNode.Parse(config.AsSpan(config is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0))!;
        json["BundleConfig"]![name]!["bundleSize"] = size;
        return Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    private void FramesUntilHad(long bytes)
    {
        Updater.OnCheck();
        // The comparison is exact, so the count must be one at which the transfer comes to rest,
        // as after a planned stall. A count that is passed between two frames would not be
        // noticed.
        FramesUntil(() => Updater.DownLoadController.HasDownloadSize == bytes);
    }
}
