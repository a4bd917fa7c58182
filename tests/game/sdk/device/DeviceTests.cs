/*
 * Exercises the device, channel, quality, time and analytics bridges from C# and from Lua, with
 * the hardware, free space and servers replaced by test values. Downloads and time requests go to
 * a LoopbackServer, and their results arrive while frames run, so those tests wait for a note or a
 * condition before they assert. Messages are read from Logged and Errors, analytics from the last
 * lines of Journal.
 */
using System.Reflection;
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public class DeviceTests : SdkTest
{
    private static PelnoNativeUtil Device => PelnoNativeUtil.Instance!;

    [Fact]
    public void Every_forwarder_finds_its_Java_method_and_gets_its_type()
    {
        // DeclaredOnly keeps inherited component methods out of the loop, so just the methods that
        // a bridge declares itself are invoked.
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        PelnoUtils.Initialize();
        foreach (var bridge in new Component[] { Device, CNChannelTools.Instance!, PelnoUtils.Instance! })
        {
            // Invoke passes on an exception from the forwarder, so one that cannot find its Java
            // method or gets a wrong type fails the test here. Return values are dropped.
            foreach (var method in bridge.GetType().GetMethods(Own))
                method.Invoke(bridge, [.. method.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);
        }

        Assert.InRange(Device.GetAvailableMemory(), 1 << 20, long.MaxValue);
        Assert.InRange(Device.GetCanMemory(), 1, Device.GetTotalDiskSpace());
        // The clipboard holds "x" because Sample gives that text for each string parameter.
        Assert.Equal("x", FrameLoop.Host.Clipboard);

        // Arrays are answered with a byte array whatever their element type, so a forwarder that
        // takes another kind of array needs its own case here.
        static object? Sample(Type type) =>
            type == typeof(string) ? "x"
            : type.IsArray ? new byte[1]
            : type.IsValueType ? Activator.CreateInstance(type)
            : null;
    }

    [Fact]
    public void A_toast_replaces_the_last_and_goes_by_itself()
    {
        Device.showToast("first");
        Seconds(1);
        Device.showToast("second");
        // Now the first toast is three seconds old and the second two. The second must still
        // stand, so the first one's time may not take it away; one more second ends it.
        Seconds(2);
        Assert.Equal("second", Assert.Single(SceneObject.FindComponents<Text>()).Value);

        Seconds(1);
        Assert.Empty(SceneObject.FindComponents<Text>());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A megabyte is 1,048,576 bytes here. 105,381,888 bytes are 100.5 MB, cut to 100, which is
    /// enough for 100; 104,752,742 are 99.9 MB, cut to 99, which is not. -1 means the free space is
    /// unknown, and that satisfies even 1e9.
    /// </summary>
    [Theory]
    [InlineData(105_381_888L, 100f, true)]
    [InlineData(104_752_742L, 100f, false)]
    [InlineData(0L, 0f, true)]
    [InlineData(-1L, 1e9f, true)]
    public void Room_is_counted_in_whole_megabytes_and_unknown_is_enough(long free, float needed, bool enough)
    {
        ServiceSettings.Device.FreeBytes = free;
        Assert.Equal((enough, enough), (Device.IsEnoughDisk(needed), Device.IsEnoughMemory(needed)));
    }

    [Theory]
    [InlineData("https://example.org/a?b=$(c)", true)]
    [InlineData("market://details?id=kelmor", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_store_addresses_are_opened(string url, bool opened)
    {
        Device.OpenUrl(url);
        // An accepted address must leave "to open" in the very last log line, while a refused one
        // leaves exactly one error instead.
        Assert.Equal((opened, !opened), (Logged[^1].Contains("to open"), Errors.Count == 1));
    }

    /// <summary>
    /// In "../evil" both dots and the slash become underscores, which gives "___evil.apk" and keeps
    /// the file in its folder. With status 404 no file may exist at all.
    /// </summary>
    [Theory]
    [InlineData(200, "100|not installed", "___evil.apk")]
    [InlineData(404, "failed", null)]
    public void A_package_is_downloaded_with_progress_into_its_folder_and_never_run(
        int status, string notes, string? file)
    {
        using var server = new LoopbackServer(_ => Reply.Bytes(new byte[1000], status));
        // Progress of 0 percent is dropped, so the notes do not depend on whether it is reported
        // before the 100.
        Run($"""
            PelnoNativeUtil.updatePercentProcess = function(percent) if percent > 0 then Note(percent) end end
            PelnoNativeUtil.ApkDownloadFailedAction = function() Note("failed") end
            PelnoNativeUtil.ApkInstallFailAction = function() Note("not installed") end
            PelnoNativeUtil.Instance:DownloadApk("{server.Url}/app", "../evil", true)
            """);

        AwaitNote(notes.Split('|')[^1]);

        Assert.Equal(notes.Split('|'), Notes);
        // The trailing star also matches drafts that carry a further suffix after .apk, and
        // SingleOrDefault throws if more than one file is found.
        var packages = Directory.EnumerateFiles(Sandbox, "*.apk*", SearchOption.AllDirectories);
        Assert.Equal(file, packages.Select(Path.GetFileName).SingleOrDefault());
    }

    [Fact]
    public void A_package_that_cannot_take_its_name_is_a_failure_and_leaves_no_draft()
    {
        // A folder called app.apk occupies the final name, so the finished download cannot take
        // it. GetFiles does not list folders, so the obstacle itself does not count as a leftover.
        var downloads = Directory.CreateDirectory($"{Player.DataFolder}/Downloads/app.apk").Parent!;
        using var server = new LoopbackServer(_ => Reply.Text("package"));
        Run("PelnoNativeUtil.ApkDownloadFailedAction = function() Note('failed') end");

        Device.DownloadApk(server.Url, "app");

        AwaitNote("failed");
        Assert.Empty(downloads.GetFiles());
    }

    // Endless and chunked, chunked past the length that it declares, and declared too long.
    [Theory]
    [InlineData("/endless", null, "past the 4000 bytes of Content:PackageLimit")]
    [InlineData("/endless", 3000L, "past the 3000 bytes free on the disk")]
    [InlineData("/lying", null, "past its declared 2000 bytes")]
    [InlineData("/large", null, "declares 5000 bytes, more than the 4000 of Content:PackageLimit")]
    [InlineData("/large", 4999L, "Disk full: the download declares 5000 bytes")]
    public void A_package_past_its_size_the_setting_or_the_free_space_fails_at_once_and_leaves_no_draft(
        string path, long? free, string reason)
    {
        // The limit rises to 5000 only for the last row. There the declared 5000 bytes pass the
        // setting and fail on the 4999 free ones, so the disk message is reached.
        GameSettings.Current.Content.PackageLimit = path == "/large" && free is not null ? 5000 : 4000;
        ServiceSettings.Device.FreeBytes = free;
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/endless" => Reply.Bytes(new byte[1000]) with { Repeats = 1_000_000 },
            "/lying" => Reply.Bytes(new byte[1000]) with { Repeats = 3, Headers = [("Content-Length", "2000")] },
            _ => Reply.Bytes(new byte[5000]),
        });
        Run("PelnoNativeUtil.ApkDownloadFailedAction = function() Note('failed') end");

        Device.DownloadApk(server.Url + path, "app");

        AwaitNote("failed");
        Assert.Contains(Logged, line => line.StartsWith("APK_DOWNLOAD ApkDownloadFail") && line.Contains(reason));
        Assert.Empty(Directory.EnumerateFiles(Sandbox, "*.apk*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Memory of 3072 or graphics memory of 256 is enough to hold the tier at LOW despite eight
    /// cores. With 4096 and 512 the cores decide: two give NORMAL, four give MID. The two lowest
    /// tiers run at 30 frames, the others here at 60.
    /// </summary>
    [Theory]
    [InlineData(1024, 512, 8, DeviceQuality.FAST, 30)]
    [InlineData(3072, 512, 8, DeviceQuality.LOW, 30)]
    [InlineData(4096, 256, 8, DeviceQuality.LOW, 30)]
    [InlineData(4096, 512, 2, DeviceQuality.NORMAL, 60)]
    [InlineData(4096, 512, 4, DeviceQuality.MID, 60)]
    public void The_tier_follows_the_hardware(
        int memory, int graphicsMemory, int cores, DeviceQuality tier, int frameRate)
    {
        Native.ReadHardware = () => new("", memory, cores, "", GraphicsApi.OpenGLCore, graphicsMemory);
        DeviceToolManager.Instance.Init();

        // The number of the tier doubles as the index of the quality level, so reordering
        // DeviceQuality would change the levels that are applied.
        Assert.Equal(
            (tier, (int)tier, frameRate),
            (DeviceToolManager.Instance.GetQuality(), Quality.Level, Player.TargetFrameRate));
    }

    [Fact]
    public void Only_the_five_tiers_are_set_and_only_the_five_set_a_frame_rate()
    {
        // This hardware rates as FAST. The frame rate follows that default tier and not the one
        // being set, so HIGTH gives level 4 but still 30 frames.
        Native.ReadHardware = () => new("", 1024, 8, "", GraphicsApi.OpenGLCore, 512);
        var tools = DeviceToolManager.Instance;
        tools.SetGameQuality(DeviceQuality.HIGTH);
        Assert.Equal((DeviceQuality.HIGTH, 4, 30), (tools.QualityLevel, Quality.Level, Player.TargetFrameRate));

        tools.SetGameQuality(DeviceQuality.NONE);
        tools.SetGameQuality(DeviceQuality.MAX);
        // The private field is written by reflection to give the default tier a value outside the
        // five. The next call must then still set LOW but leave the frame rate at 45.
        typeof(DeviceToolManager).GetField("defaultQuality", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(tools, DeviceQuality.MAX);
        Player.TargetFrameRate = 45;
        tools.SetGameQuality(DeviceQuality.LOW);

        Assert.Equal((DeviceQuality.LOW, 1, 45), (tools.QualityLevel, Quality.Level, Player.TargetFrameRate));
        Assert.Equal(
            [
                "Unexpected device quality(NONE).Setup Quality failed.",
                "Unexpected device quality(MAX).Setup Quality failed.",
                "Unexpected default device quality(MAX).Setup FrameRate failed.",
            ],
            Errors);
    }

    /// <summary>
    /// A minute at 54 frames a second drops MID to NORMAL, while 55 is still fast enough. In the
    /// last row even 10 frames a second change nothing, because the count starts after 299 seconds
    /// instead of 300.
    /// </summary>
    [Theory]
    [InlineData(54, 300, DeviceQuality.NORMAL)]
    [InlineData(55, 300, DeviceQuality.MID)]
    [InlineData(10, 299, DeviceQuality.MID)]
    public void A_slow_minute_lowers_the_tier_and_keeps_the_shadow_choice(int rate, int waited, DeviceQuality tier)
    {
        Native.ReadHardware = () => new("", 4096, 8, "", GraphicsApi.OpenGLCore, 512);
        var tools = DeviceToolManager.Instance;
        tools.Init();
        tools.SetShadowStatus(false);
        // One single frame that lasts the whole waiting time moves the clock on before the count
        // starts.
        Frames(1, waited);

        tools.StartCountFPS();
        // At 54 a second this is 3294 frames, or 61 seconds, just past the minute that is
        // measured.
        Frames(rate * 61, 1.0 / rate);

        Assert.Equal((tier, false), (tools.QualityLevel, Quality.Shadows));
    }

    [Fact]
    public void Server_time_falls_back_to_the_device_and_tells_each_handler_once()
    {
        var answers = new List<(int Year, bool FromServer)>();
        int real = 0;
        // No server answers yet, so each handler gets the device time at once; the count of 2
        // below is checked without running a frame.
        ServerTimeUtils.GetServerTimeLocalAsync(Keep);
        ServerTimeUtils.GetRealServerTime((_, _) => real++);
        ServerTimeUtils.GetRealServerTime((_, _) => real++);
        Assert.Equal(2, real);

        using var server = new LoopbackServer(_ => Reply.Text("2001-02-03 04:05:06"));
        GameSettings.Current.Addresses.ServerTime = server.Url;
        ServerTimeUtils.GetServerTimeLocalAsync(Keep);
        // Keep is handed over twice while a request is under way. Delegates of the same method and
        // target are equal, so it is told once although the server sees two requests.
        ServerTimeUtils.GetServerTimeLocalAsync(Keep);
        FramesUntil(() => server.Requests.Count == 2 && answers.Count > 1);

        Assert.Equal([(DateTime.UtcNow.Year, false), (2001, true)], answers);

        void Keep(DateTime time, bool fromServer) => answers.Add((time.Year, fromServer));
    }

    [Fact]
    public void Analytics_from_the_scripts_end_in_the_local_file()
    {
        Run("""
            ThinkingDataAnalytics.Track("built", { part = { cost = 2.5 } })
            ThinkingDataAnalytics.UserSetOnce("source", "friend")
            AppsFlyerAnalytics.sendEvent("paid", { coins = 30 })
            AppsFlyerAnalytics.sendEvent("bought", { cart = { hat = { price = 2.5 } } })
            """);

        // The first writer keeps numbers and nested tables as JSON. The attribution writer turns
        // each value into text, so 30 becomes "30" and the cart becomes a string that holds JSON,
        // which is why the last line is compared separately.
        Assert.Equal(
            [
                """event {"part":{"cost":2.5}}""", """user_set_once {"source":"friend"}""",
                """attribution_event {"coins":"30"}""",
            ],
            Journal[^4..^1].Select(line => $"{line["kind"]} {line["values"]!.ToJsonString()}"));
        Assert.Equal("""{"hat":{"price":2.5}}""", (string?)Journal[^1]["values"]!["cart"]);
        // A table that contains itself has no finite JSON form, so the call must fail in Lua
        // instead of recursing without end.
        Assert.Throws<LuaException>(() => Run("local loop = {} loop.loop = loop ThinkingDataAnalytics.UserSet(loop)"));
    }

    /// <summary>
    /// Only keys that run from 1 without a gap make an array, whatever order they are written in. A
    /// hole, a named key or a fraction turns the table into an object with text keys, and an empty
    /// table is an object too.
    /// </summary>
    [Theory]
    [InlineData("{ 1, 2, 3 }", "[1,2,3]")]
    [InlineData("{ 'a', { 1.5, true }, { x = { 'y' } } }", """["a",[1.5,true],{"x":["y"]}]""")]
    [InlineData("{ [2] = 'b', [1] = 'a' }", """["a","b"]""")]
    [InlineData("{ 1, nil, 3 }", """{"1":1,"3":3}""")]
    [InlineData("{ 1, 2, x = 3 }", """{"1":1,"2":2,"x":3}""")]
    [InlineData("{ [1.5] = 1 }", """{"1.5":1}""")]
    [InlineData("{}", "{}")]
    public void A_sequence_in_an_event_is_written_as_an_array_by_both_writers(string table, string json)
    {
        Run($"ThinkingDataAnalytics.Track('built', {{ list = {table} }})");
        Run($"AppsFlyerAnalytics.sendEvent('paid', {{ list = {table} }})");

        Assert.Equal(json, Journal[^2]["values"]!["list"]!.ToJsonString());
        Assert.Equal(json, (string?)Journal[^1]["values"]!["list"]);
    }

    [Fact]
    public void The_example_login_keeps_the_id_and_token_of_a_good_answer()
    {
        using var server = new LoopbackServer(_ => Reply.Text("""{ "status": "ok", "id": 12, "token": "t" }"""));
        // The address is set before any frame runs, so the component already has it when it sends
        // its request.
        new SceneObject().Add<Login>().address = server.Url;

        FramesUntil(() => ClientData.m_token == "t");

        // The answer's id is the number 12, but it is kept as the text "12".
        Assert.Equal(("12", 10), (ClientData.m_playerid, ClientData.m_secenid.Length));
    }
}
