/*
 * Drives whole update runs from the first launch through later releases, and compares the device,
 * the saved config and the host's list of requests. A test publishes a release, runs it to the
 * end, changes the release or the files on the device, and runs again. The saved config is the
 * updater's memory between runs: BundleVersion names the release that was completed, BundleConfig
 * the files held, and Unsettled the files that an unfinished update may have touched. Many tests
 * interrupt or damage a run, since the next one must repair the content from that memory.
 */
using System.Text.Json.Nodes;
using Kelmor.Builder;
using Kelmor.Game;
using static BundleCode;

namespace Kelmor.Tests.GameTests;

public sealed class UpdateRunTests : UpdateTest
{
    [Fact]
    public void A_first_run_unpacks_and_downloads_and_the_next_does_neither()
    {
        // The three needed bundles cover an archive file, a name with an extension and a name
        // whose space and # must be escaped in an address.
        PublishedFile[] needed = [Bundle("Lua/a.lua", 1, Delivery.Shipped), Bundle("town.scene", 2), Bundle("a #1", 3)];
        var version = Publish([.. needed, Bundle("later", 4, Delivery.OnDemand)]);

        CheckUntil(AllDone);

        Assert.Equal(
            [
                DecompressStart, DecompressDone, DownloadStart, Downloading, DownloadDone,
                DataLoadStart, DataLoading, DataLoadDone, AllDone,
            ],
            Codes.Where(code => code != Decompressing));
        // Two of the three needed bundles are downloaded, 1000 bytes each. The shipped one comes
        // out of the archive and does not count.
        Assert.Equal([0L, 2000L], Await(DownloadStart).Payload);
        Assert.Equal([2000L, 2000L], Messages.Last(message => message.Code == Downloading).Payload);
        AssertOnDevice(needed);
        Assert.False(File.Exists(BundleUtils.GetLocalFilePath("later")));
        Assert.False(File.Exists($"{Player.DataFolder}/Android.ab"));
        Assert.Equal(version, (string?)SavedConfig?["BundleVersion"]);
        // The question is put with a capital and without the extension, and still finds
        // town.scene.
        Assert.True(Updater.IsBundleMapDownload("Town"));

        CheckUntil(AllDone);

        // CheckUntil begins with an empty list of messages, so these codes belong to the second
        // run alone.
        Assert.Equal([DataLoadStart, DataLoading, DataLoadDone, AllDone], Codes);
    }

    [Fact]
    public void A_new_release_fetches_what_changed_and_deletes_what_is_stale()
    {
        Publish(Bundle("same"), Bundle("Lua/edited.lua", 1, Delivery.Shipped), Bundle("sub/stale"), Bundle("gone"));
        CheckUntil(AllDone);
        // One of the stale files is already gone, so deleting it must not fail, and its key must
        // leave the config all the same.
        File.Delete(BundleUtils.GetLocalFilePath("gone"));
        PublishedFile[] release = [Bundle("same"), Bundle("Lua/edited.lua", 2, Delivery.Shipped), Bundle("new", 3)];
        Publish(release);

        CheckUntil(AllDone);

        AssertOnDevice(release);
        // This one request comes from the first run, so the unchanged bundle was not fetched
        // again.
        Assert.Single(Host.Ranges("same"));
        Assert.False(File.Exists(BundleUtils.GetLocalFilePath("sub/stale")));
        Assert.Equal(
            ["Android_Assets", "Lua/edited.lua", "new", "same"],
            SavedConfig?["BundleConfig"]?.AsObject().Select(entry => entry.Key).Order());
    }

    [Fact]
    public void A_listed_file_that_is_missing_or_cut_short_is_fetched_again_from_the_same_release()
    {
        PublishedFile[] release =
            [Bundle("town.scene", 1), Bundle("Lua/a.lua", 2, Delivery.Shipped), Bundle("sub/b", 3), Bundle("kept", 4)];
        Publish(release);
        CheckUntil(AllDone);
        File.Delete(BundleUtils.GetLocalFilePath("town.scene"));
        File.WriteAllBytes(BundleUtils.GetLocalFilePath("Lua/a.lua"), [1, 2, 3]);
        // One byte too many. Together with the missing file and the one cut to three bytes, this
        // covers each way a size can be wrong. The release keeps its version, so nothing but the
        // files themselves can reveal the damage.
        File.WriteAllBytes(BundleUtils.GetLocalFilePath("sub/b"), TestFiles.Noise(1001, 3));

        CheckUntil(AllDone);

        AssertOnDevice(release);
        // The script was unpacked from the archive at first, so its repair is its first download.
        // The other two damaged files were downloaded twice and the sound one once.
        Assert.Equal([2, 1, 2, 1], new[] { "town.scene", "a.lua", "b", "kept" }.Select(name => Host.Ranges(name).Length));
        // The list of unsettled files must be gone once all are in place, or later runs would go
        // on checking them.
        Assert.Null(SavedConfig?["Unsettled"]);

        CheckUntil(AllDone);

        Assert.Equal([DataLoadStart, DataLoading, DataLoadDone, AllDone], Codes);
    }

    [Fact]
    public void The_files_that_an_update_replaces_are_recorded_on_disk_before_any_is_touched()
    {
        Publish(Bundle("edited"), Bundle("stale"), Bundle("same"));
        CheckUntil(AllDone);
        Publish(Bundle("edited", 1), Bundle("same"));
        string? atTheFirstTransfer = null;
        BundleManager.OnDownloadEnter = (_, _) =>
            atTheFirstTransfer = File.ReadAllText(BundleUtils.LocalBundleConfigPath);

        // The stale file goes first. Once it is gone its key may leave the record, so the record is read before.
        Messages.Clear();
        Updater.OnCheck();
        // The run is stopped on entering this state, when the record must already be written and
        // no file has yet been deleted.
        FramesUntil(() => Updater.CurrentState == BundleState.DeleteUselessFiles);
        string beforeTheDeletion = File.ReadAllText(BundleUtils.LocalBundleConfigPath);
        Await(AllDone);

        Assert.Equal(["edited", "stale"], Unsettled(beforeTheDeletion).Order());
        // Contains is used because the stale file is gone by now and its key may have left the
        // list.
        Assert.Contains("edited", Unsettled(atTheFirstTransfer!));
    }

    /// <summary>
    /// A config without the list gives an empty sequence, so a missing record fails as a plain
    /// difference and not as an exception.
    /// </summary>
    private static IEnumerable<string?> Unsettled(string config) =>
        JsonNode.Parse(config)?["Unsettled"]?.AsArray().Select(key => (string?)key) ?? [];

    [Fact]
    public void A_stale_file_that_cannot_be_deleted_is_logged_and_keeps_its_key()
    {
        Publish(Bundle("sub/status"));
        CheckUntil(AllDone);

        // Not even root may delete in there.
        Directory.Delete(BundleUtils.GetLocalFilePath("sub"), recursive: true);
        // The stale path sub/status now leads to /proc/self/status, a file that exists but cannot
        // be deleted.
        Directory.CreateSymbolicLink(BundleUtils.GetLocalFilePath("sub"), "/proc/self");
        Publish(Bundle("new"));
        CheckUntil(AllDone);

        AssertOnDevice(Bundle("new"));
        Assert.Contains(Errors, error => error.StartsWith("Cannot delete the stale bundle sub/status"));
        // The key has to stay, for it is what tells a later run that there is still a file to
        // delete.
        Assert.NotNull(SavedConfig?["BundleConfig"]?["sub/status"]);
    }

    [Theory]
    [InlineData("Lua/places")]
    [InlineData("BundleConfig.txt.new")]
    public void A_link_under_the_content_folder_leads_no_deletion_or_draft_out_of_it(string link)
    {
        Publish(Bundle("Lua/places/town"));
        CheckUntil(AllDone);
        var outside = $"{Sandbox}/outside";
        TestFiles.Put($"{outside}/town", "precious");
        var planted = BundleUtils.GetLocalFilePath(link);
        // The folder made by the first run has to go before the link can take its place, since
        // creating a link over something throws.
        Folders.Delete(Path.GetDirectoryName(BundleUtils.GetLocalFilePath("Lua/places/town"))!);
        File.CreateSymbolicLink(planted, link.EndsWith(".new") ? $"{outside}/town" : outside);
        var version = Publish(Bundle("new"));

        CheckUntil(AllDone);

        Assert.Equal(["town"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("precious", File.ReadAllText($"{outside}/town"));
        Assert.Equal(version, (string?)SavedConfig?["BundleVersion"]);
        // The config is written to a draft that then takes its place. If a planted link were used
        // as the draft, the config itself would end up as a link to the file outside.
        Assert.Null(new FileInfo(BundleUtils.LocalBundleConfigPath).LinkTarget);
        AssertOnDevice(Bundle("new"));
    }

    [Fact]
    public void A_content_folder_linked_out_of_the_data_folder_takes_no_download()
    {
        Publish(Bundle("hud", 1), Bundle("kept"));
        CheckUntil(AllDone);
        Assert.NotNull(SavedConfig);
        var outside = $"{Sandbox}/outside";
        // The whole content moves outside and is reached through a link, so everything the run
        // would read still looks right. The danger lies in what it writes.
        Directory.Move(BundleUtils.LocalFolder, outside);
        Directory.CreateSymbolicLink(BundleUtils.LocalFolder, outside);
        var before = Snapshot();
        Publish(Bundle("hud", 2), Bundle("kept"), Bundle("new", 3));

        // Until the run ends, which it must not, or the download has been refused again after its pause.
        Messages.Clear();
        Updater.OnCheck();
        // The second refusal shows that the updater has come back after its pause, so one whole
        // cycle has passed before the files are compared.
        FramesUntil(() => Messages.Exists(message => message.Code == AllDone) || Errors.Count(IsRefusal) > 1);

        Assert.Equal(before, Snapshot());
        Assert.DoesNotContain(AllDone, Codes);

        static bool IsRefusal(string error) => error.StartsWith("Cannot download hud") && error.Contains("leads out of");

        // Path and content of every file are taken, so a changed, added or deleted file makes the
        // two snapshots differ.
        Dictionary<string, string> Snapshot() => Directory.EnumerateFiles(outside, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));
    }

    // A folder where a file belongs, or a file where a folder does, on a later launch or on the first.
    [Theory]
    [InlineData("Android/hud", true)]
    [InlineData("Android/Lua/Logic/Main.lua", true)]
    [InlineData("Android", false)]
    [InlineData("preferences.json", true)]
    public void Something_of_the_wrong_kind_in_a_place_is_set_aside_and_the_run_goes_on(string name, bool isFolder)
    {
        PublishedFile[] release = [Bundle("hud", 1), Bundle("Lua/Logic/Main.lua", 2, Delivery.Shipped)];
        Publish(release);
        var path = $"{Player.DataFolder}/{name}";
        if (name.StartsWith("Android/"))
        {
            // For a place inside the content folder a first run must create the file that is then
            // replaced. The other two cases are planted before anything has run.
            CheckUntil(AllDone);
            Assert.NotNull(SavedConfig);
            File.Delete(path);
        }

        TestFiles.Put(isFolder ? $"{path}/mine" : path, "mine");

        CheckUntil(AllDone);

        // What stood in the way is renamed and not deleted, so the player's own data can still be
        // found under the new name.
        Assert.Equal("mine", File.ReadAllText(isFolder ? $"{path}.damaged-1/mine" : $"{path}.damaged-1"));
        AssertOnDevice(release);
        Assert.Contains(Errors, error => error.Contains("set aside as"));
    }

    [Fact]
    public void A_release_withdrawn_in_the_middle_of_its_update_leaves_no_trace()
    {
        PublishedFile[] sound = [Bundle("recorded", 1), Bundle("unrecorded", 2), Bundle("dropped", 3), Bundle("same")];
        Publish(sound);
        CheckUntil(AllDone);
        Publish(Bundle("recorded", 4), Bundle("unrecorded", 5), Bundle("added", 6), Bundle("same"));
        // One transfer hangs after ten bytes, which keeps the update from completing while the
        // others go through.
        Host.Plan("unrecorded", reply => reply with { StallAfter = 10 });
        CheckUntil(Downloading);
        // A count of one means that the stalled transfer is the last one open, so the other files
        // of this release have already arrived.
        FramesUntil(() => Updater.DownLoadController.DownLoadCount == 1);
        BundleManager.StopDownLoad();
        Await(AllDone);

        // As a kill leaves it between the file's move and the config's write.
        TestFiles.Put(BundleUtils.GetLocalFilePath("unrecorded"), Bundle("unrecorded", 5).Bytes);
        Publish(sound);
        CheckUntil(AllDone);

        AssertOnDevice(sound);
        // This bundle exists in the withdrawn release alone. It can be removed because the
        // interrupted run had recorded it.
        Assert.False(File.Exists(BundleUtils.GetLocalFilePath("added")));
        Assert.Single(Host.Ranges("same"));
        // The third member, Unsettled, must be gone, since every file it named has been put right.
        Assert.Equal(["BundleVersion", "BundleConfig"], SavedConfig?.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void On_demand_bundles_come_from_the_running_release_and_later_follow_edits()
    {
        Publish(Later("room", 1), Later("unrecorded", 2), Later("unwanted", 3));
        CheckUntil(AllDone);
        PublishedFile[] edited = [Later("room", 4), Later("unrecorded", 5)];
        Publish([.. edited, Later("unwanted", 6)]);

        // The host already offers the newer release, but no run has adopted it. The bundle must
        // match the release that is running, so the bytes of seed 1 are expected and not those of
        // seed 4.
        BundleLoadManager.DownloadBundles("room", (_, _, _) => { }, () => { }, lacked: true);
        FramesUntil(() => !Updater.IsDownloadBundleRes);
        AssertOnDevice(Later("room", 1));
        // This file lies on the device without an entry in the config. The next run must still
        // notice that it is out of date.
        TestFiles.Put(BundleUtils.GetLocalFilePath("unrecorded"), Later("unrecorded", 2).Bytes);
        CheckUntil(AllDone);

        AssertOnDevice(edited);
        // A bundle on demand that is not on the device is not fetched by a run, even when it was
        // edited.
        Assert.Empty(Host.Ranges("unwanted"));

        static PublishedFile Later(string name, int seed) => Bundle(name, seed, Delivery.OnDemand);
    }

    [Fact]
    public void A_local_entry_cannot_delete_outside_the_content_folder()
    {
        Publish();
        CheckUntil(AllDone);
        TestFiles.Put($"{Player.DataFolder}/save", "precious");
        // The entry is absent from the release, which makes it stale, and its sub path leads to
        // the save file beside the content folder. Deleting by this entry would remove the
        // player's save.
        TestFiles.Put(
            BundleUtils.LocalBundleConfigPath,
            """{"BundleConfig":{"save":{"bundleName":"save","bundleSubPath":".."}}}""");

        CheckUntil(AllDone);

        Assert.True(File.Exists($"{Player.DataFolder}/save"));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"BundleVersion":"2"}""")]
    [InlineData("""{"BundleConfig":[]}""")]
    [InlineData("""{"BundleConfig":{"x":{"bundleName":"../x"}}}""")]
    [InlineData("""{"BundleConfig":{"x":{"bundleName":"x","bundleSubPath":"a/../.."}}}""")]
    public void A_bad_server_config_is_fetched_three_times_with_pauses_and_deletes_nothing(string config)
    {
        var shipped = Bundle("kept", 1, Delivery.Shipped);
        Publish(shipped, Bundle("new"));
        // Three bad answers use up the attempts of one round. The fourth request gets the real
        // config, so the answer to the question lets the run finish.
        Host.Plan("BundleConfig.txt", Enumerable.Repeat<Func<Reply, Reply>>(_ => Reply.Text(config), 3));

        var question = CheckUntil(NetUnavailable);

        Assert.Equal(3, Host.Ranges("BundleConfig.txt").Length);
        // Three fetches have two pauses between them, of 0.5 and 1 second.
        Assert.True(Time.RealNow >= 0.5 + 1);
        AssertOnDevice(shipped);
        Answer(question);
        Await(AllDone);
    }

    // Padded with white space, which leaves the JSON as good as it was.
    [Theory]
    [InlineData("HotpatchConfig.json", 0, 1)]
    [InlineData("HotpatchConfig.json", 1, 1)]
    [InlineData("BundleConfig.txt", 0, 1)]
    [InlineData("BundleConfig.txt", 1, 3)]
    public void A_config_longer_than_the_limit_is_a_failed_fetch(string config, int over, int fetchesBeforeAsking)
    {
        const int Limit = 100_000;
        var town = Bundle("town");
        Publish(town);
        GameSettings.Current.Content.ConfigLimit = Limit;
        // A body of just the limit is accepted, and one more byte makes the fetch fail. The
        // hotpatch config then leads to the question after one failure, the bundle config after
        // three.
        Host.Plan(config, Enumerable.Repeat<Func<Reply, Reply>>(
            reply => reply with { Body = Padded(reply.Body, Limit + over) },
            fetchesBeforeAsking));

        Updater.OnCheck();
        if (over > 0)
        {
            Answer(Await(NetUnavailable));
            Assert.Equal(fetchesBeforeAsking, Host.Ranges(config).Length);
        }

        Await(AllDone);
        // Answering the question costs one more fetch, so the counts are 1 + 1 and 3 + 1. Without
        // an excess there is no question, and the single padded answer is enough.
        Assert.Equal(fetchesBeforeAsking + over, Host.Ranges(config).Length);
        AssertOnDevice(town);

        static byte[] Padded(byte[] body, int length) => [.. body, .. Enumerable.Repeat((byte)' ', length - body.Length)];
    }

    [Fact]
    public void A_config_redirected_to_another_server_is_a_failed_fetch()
    {
        Publish();
        using var other = new LoopbackServer(_ => Reply.Text("""{"1.0.24":{"BundleVersion":"theirs"}}"""));
        // The other server would answer with a usable config, so following the redirect would go
        // unnoticed if its requests were not checked below. The redirect is planned for one
        // request, so the retry succeeds.
        Host.Plan("HotpatchConfig.json", _ => Reply.Text("", 302) with { Headers = [("Location", other.Url)] });

        Answer(CheckUntil(NetUnavailable));
        Await(AllDone);

        Assert.Empty(other.Requests);
    }

    [Theory]
    [InlineData("""{"9.9":{}}""", "NewUpdate", "https://store.example/kelmor")]
    [InlineData("""{"1.0.24":{"IsNewUpdate":1,"AppUrl":"https://new"}}""", "NewUpdate", "https://new")]
    [InlineData("""{"1.0.24":{"IsNewUpdate":1,"AppUrl":"","BundleVersion":"#"}}""", "AllDone", null)]
    [InlineData("""{"1.0.24":{"DownloadSize":1.5,"BundleVersion":"#"}}""", "NetUnavailable", null)]
    [InlineData("""{"1.0.24":3}""", "NetUnavailable", null)]
    public void The_hotpatch_config_decides_how_the_run_goes_on(string config, string outcome, string? link)
    {
        var version = Publish();
        // The # stands for the version just published, which is not known when the cases are
        // written. The first case has no entry for 1.0.24 and so takes the link to the store,
        // while a link in the entry itself comes first. An empty link does not stop the run, and a
        // fraction or a bare number makes the config unusable.
        Host.Plan("HotpatchConfig.json", _ => Reply.Text(config.Replace("#", version)));

        var message = CheckUntil(Enum.Parse<BundleCode>(outcome));

        // SingleOrDefault gives null for an empty payload and throws if there is more than one
        // value, so the size of the payload is checked as well.
        Assert.Equal(link, message.Payload.SingleOrDefault());
    }

    [Fact]
    public void Mobile_data_is_asked_for_until_granted_and_names_the_bytes_still_missing()
    {
        var town = Bundle("town");
        Publish(town);
        Network = Reachability.None;
        var retry = CheckUntil(NetUnavailable);
        // With 400 of 1000 bytes already on the device, the question must name 600, and the
        // request must later start at 400.
        TestFiles.Put(BundleUtils.GetLocalFileTmpPath("town"), town.Bytes[..400]);
        Network = Reachability.Mobile;

        Answer(retry);
        Assert.Equal([600L], Await(MobileSignals).Payload);
        // A refusal leads to the same question again, and nothing may be requested until it is
        // granted.
        Answer(Await(MobileSignals), ok: false);
        var again = Await(MobileSignals);
        Assert.Empty(Host.Ranges("town"));
        Answer(again);
        Await(AllDone);

        Assert.DoesNotContain(DownloadStart, Codes);
        Assert.Equal(["bytes=400-1000"], Host.Ranges("town").AsEnumerable());
        AssertOnDevice(town);
    }

    [Fact]
    public void The_local_config_is_written_once_a_frame_and_last_at_the_quit()
    {
        // The first change is written at once. The second has to wait for the next frame, although
        // no write is running by then.
        Updater.OnUpdateBundleConfigs("a", []);
        Updater.OnUpdateBundleConfigs("b", []);
        AwaitSaved("""{"a":{}}""");
        // The pause gives a writer in the background time to break the rule. No frame runs here,
        // so b must still be missing from the file.
        Thread.Sleep(100);
        Assert.Equal("""{"a":{}}""", Saved());

        Frames();
        // This call removes a. The file shows both entries afterwards, because the removal in turn
        // has to wait.
        Updater.OnUpdateBundleConfigs(["a"]);
        AwaitSaved("""{"a":{},"b":{}}""");

        // No further frame comes, so the shutdown itself must write what is still pending.
        FrameLoop.Shutdown();
        Assert.Equal("""{"b":{}}""", Saved());

        // Without a frame, because a frame would let the writer go on.
        static void AwaitSaved(string entries) => Assert.True(SpinWait.SpinUntil(() => Saved() == entries, 10_000));

        static string? Saved() => File.Exists(BundleUtils.LocalBundleConfigPath)
            ? JsonNode.Parse(File.ReadAllText(BundleUtils.LocalBundleConfigPath))?["BundleConfig"]?.ToJsonString()
            : null;
    }

    [Fact]
    public void A_stopped_run_leaves_its_version_uncommitted_even_after_a_download_on_demand()
    {
        var town = Bundle("town");
        var version = Publish(town, Bundle("later", 1, Delivery.OnDemand));
        // The transfer gets ten bytes and then hangs, so it is surely unfinished when the
        // downloads are stopped.
        Host.Plan("town", reply => reply with { StallAfter = 10 });
        CheckUntil(Downloading);

        BundleManager.StopDownLoad();
        Await(AllDone);
        Assert.False(File.Exists(BundleUtils.GetLocalFileTmpPath("town")));
        // This download also saves the config. It must not write the new version along with its
        // own entry, or the next run would take the stopped release for complete and leave the
        // town out.
        BundleLoadManager.DownloadBundles("later", (_, _, _) => { }, () => { }, false);
        FramesUntil(() => !Updater.IsDownloadBundleRes);

        Assert.NotEqual(version, (string?)SavedConfig?["BundleVersion"]);
        CheckUntil(AllDone);
        AssertOnDevice(town);
    }

    [Fact]
    public void A_download_begun_from_the_callback_of_another_is_carried_out()
    {
        PublishedFile[] files = [Bundle("first", 1, Delivery.OnDemand), Bundle("second", 2, Delivery.OnDemand)];
        Publish(files);
        CheckUntil(AllDone);
        Messages.Clear();
        var done = false;

        // The second download starts while the first is still reporting its end. If the first then
        // cleared the shared state, the second would be lost and the wait below would not end.
        Download("first", () => Download("second", () => done = true));
        FramesUntil(() => done);

        AssertOnDevice(files);
        // Downloads on demand report their own codes and must not announce the end of a whole run.
        Assert.DoesNotContain(AllDone, Codes);

        static void Download(string name, Action then) => BundleLoadManager.DownloadBundles(name, (code, _, _) =>
        {
            if (code == DownloadDone)
                then();
        }, () => { }, false);
    }

    [Fact]
    public void Stopping_the_downloads_of_a_destroyed_update_controller_does_nothing()
    {
        // The transfers' controller is made on first use, and adding it to a destroyed object throws.
        Updater.SceneObject.DestroyNow();
        BundleManager.StopDownLoad();
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_state_without_its_component_is_logged_and_the_disk_wait_keeps_its_own_pause()
    {
        Updater.CurrentState = BundleState.Finished;
        // No component belongs to this state, so the change is logged and the current state stays
        // as it was.
        Updater.ChangeState(BundleState.None);
        Assert.Contains("None is don't exist.", Errors);
        Assert.Equal(BundleState.Finished, Updater.CurrentState);

        ServiceSettings.Device.FreeBytes = 0;
        var done = false;
        var state = Updater.SceneObject.Get<BundleCheckForceUpdate>()!;
        state.LuaChangeStateCheckDisk(BundleState.Decompress, 1, () => done = true, delay: 5);
        // Nothing has been asked after 0.1 seconds, but 0.3 seconds later the question is there,
        // although the call passes a delay of 5.
        Seconds(0.1);
        Assert.Empty(Messages);
        Seconds(0.3);
        var full = Assert.Single(Messages);
        Assert.Equal((DiskFull, 0), (full.Code, full.Payload.Length));

        // A refusal does not end the wait. Once there is room and the question is answered with
        // yes, the callback runs.
        Answer(full, ok: false);
        Seconds(0.4);
        ServiceSettings.Device.FreeBytes = 1L << 30;
        Answer(Assert.Single(Messages, message => message.Code == DiskFull));
        Seconds(0.4);
        Assert.True(done);
        // The callback takes the place of the change of state, so Decompress is not entered.
        Assert.Equal(BundleState.Finished, Updater.CurrentState);
    }
}
