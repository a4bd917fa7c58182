/*
 * Runs the built app headless, mostly several times over one data folder, and compares what the
 * launches log and leave on disk. Play is a whole launch that starts, quits and returns its log;
 * Launch hands the running process to the test, and KillWhen ends one midway. Publish writes
 * content into the app folder, from where the content host serves it, so a test publishes before
 * it launches. What one launch leaves in the data folder is the starting point of the next.
 */
using Kelmor.Builder;

namespace Kelmor.Tests.AppTests;

/// <summary>The built app in a real process, from an empty data folder to the scripts' <c>Start</c>.</summary>
public sealed class LaunchTests : EngineTest
{
    /// <summary>
    /// Publish makes its own GameMain script print this same text, so one wait serves both the
    /// sample and the published content.
    /// </summary>
    private const string Started = "Kelmor: game started";
    private const string Downloaded = "bundleKey = ";

    private static readonly string Sample = $"{AppProcess.Repository}/out/sample";

    private readonly ContentHost host;

    public LaunchTests() => host = new ContentHost($"{Player.AppFolder}/host");

    [Fact]
    public void The_sample_starts_and_its_second_launch_unpacks_and_downloads_nothing()
    {
        Play();
        // Taken between the launches, so that a file which the second one writes again shows by
        // its time, even if its bytes are the same.
        var written = WriteTimes();

        var log = Play();

        Assert.DoesNotContain(log, line => line.Contains(Downloaded));
        // The dictionaries are compared by key and value, so an added, removed or rewritten file
        // fails here.
        Assert.Equal(written, WriteTimes());

        // The local bundle config is left out, so a launch may write it again without failing the
        // test.
        static Dictionary<string, DateTime> WriteTimes() =>
            Directory.GetFiles(BundleUtils.LocalFolder, "*", SearchOption.AllDirectories)
                .Where(path => path != BundleUtils.LocalBundleConfigPath)
                .ToDictionary(path => path, File.GetLastWriteTimeUtc);
    }

    [Fact]
    public void The_local_host_is_reached_without_the_machines_proxy()
    {
        // The proxy answers 502 and records what it is asked. The empty NO_PROXY clears any
        // exception set on the machine, which could otherwise keep requests away from the proxy
        // and let the test pass for the wrong reason.
        using var proxy = new LoopbackServer(_ => Reply.Text("no route", 502));

        Play($"HTTP_PROXY={proxy.Url}", "NO_PROXY=");

        Assert.Empty(proxy.Requests);
    }

    [Fact]
    public void An_edited_script_is_played_by_the_next_launch_through_an_update()
    {
        Publish("before the edit");
        Play($"KELMOR_Sample={Player.AppFolder}");

        // The version stays the same and only GameMain.lua gets other bytes, so the next launch
        // has exactly one file to download.
        Publish("after the edit");
        var log = Play($"KELMOR_Sample={Player.AppFolder}");

        Assert.Contains(log, line => line.EndsWith("after the edit"));
        Assert.Contains("GameMain.lua", Assert.Single(log, line => line.Contains(Downloaded)));
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_is_refused()
    {
        using var first = Launch();
        // The second copy may start only when the first surely has the folder in use, or either of
        // them could be the one refused.
        first.WaitFor(Started);

        using var second = Launch();

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains($"Another copy is using {Player.DataFolder}", Assert.Single(second.Lines));
        Assert.Equal(0, first.Quit());
    }

    [Fact]
    public void Kills_while_unpacking_and_downloading_lose_nothing()
    {
        // The big file gives a download to interrupt, and the 3000 shipped files make the
        // unpacking long enough to be caught midway.
        var big = new PublishedFile("big", TestFiles.Noise(300_000), Delivery.AtStartUp);
        var small = new PublishedFile("small", TestFiles.Noise(1000), Delivery.AtStartUp);
        var shipped = Enumerable.Range(0, 3000)
            .Select(i => new PublishedFile($"many/{i}", TestFiles.Noise(2000, i), Delivery.Shipped));
        PublishedFile[] files = [big, small, .. shipped];
        Publish("", files);
        // The reply stops after 100,000 bytes, which holds the partial file at a known length
        // until the kill.
        host.Plan("big", reply => reply with { StallAfter = 100_000 });
        Preferences.SetString("village", "Gullhaven");
        Preferences.Save();
        string[] options = [$"KELMOR_Sample={Player.AppFolder}", "--host", host.Url];

        // The first kill comes once one file is unpacked. With no network this launch asks the
        // host for nothing, so the ranges checked below come from the later launches.
        KillWhen(() => File.Exists(BundleUtils.GetLocalFilePath("many/0")), [.. options, "--network", "none"]);
        KillWhen(() => Zq.FileUtils.GetFileLength(BundleUtils.GetLocalFileTmpPath("big")) == 100_000, options);
        Play(options);

        Assert.All(files, file => Assert.Equal(file.Bytes, File.ReadAllBytes(BundleUtils.GetLocalFilePath(file.Path))));
        // The killed download began at byte 0, and the last launch goes on at byte 100,000 instead
        // of starting again. The end of each range is the file's length, 300,000.
        Assert.Equal(["bytes=0-300000", "bytes=100000-300000"], host.Ranges("big").AsEnumerable());
        Assert.Contains("Gullhaven", File.ReadAllText($"{Player.DataFolder}/preferences.json"));
    }

    /// <summary>
    /// The rows are plain http to a remote name, https with a path, and a name without a scheme.
    /// </summary>
    [Theory]
    [InlineData("http://content.example")]
    [InlineData("https://content.example/path")]
    [InlineData("content.example")]
    public void A_host_that_is_not_safe_or_not_a_host_is_a_bad_option(string address)
    {
        using var app = Launch("--host", address);

        Assert.Equal(2, app.WaitForExit());
        Assert.Contains("--host", Assert.Single(app.Lines));
    }

    protected override void CleanUp() => host.Dispose();

    private static AppProcess Launch(params string[] options) =>
        new(["--headless", "--data", Player.DataFolder, .. options]);

    /// <summary>
    /// The log is returned after the process has quit, so it also holds what was written while
    /// closing.
    /// </summary>
    private static IReadOnlyList<string> Play(params string[] options)
    {
        using var app = Launch(options);
        app.WaitFor(Started);
        Assert.Equal(0, app.Quit());
        return app.Lines;
    }

    /// <summary>The sample's built-in scenes, with content of the test's own.</summary>
    private static void Publish(string greeting, params PublishedFile[] files)
    {
        // A test may publish twice, and the second copy finds the first in its place.
        File.Copy($"{Sample}/builtin.zip", $"{Player.AppFolder}/builtin.zip", overwrite: true);
        // Start prints the greeting before the started line, so the greeting is in the log once a
        // wait for the started line ends. The greeting goes into a Lua string in single quotes and
        // must hold no such quote.
        PublishedFile[] basics =
        [
            TestFiles.Manifest,
            Script("Main", "function Main() end"),
            Script("GameMain", $"function Start() print('{greeting}') print('{Started}') end"),
        ];
        Publisher.Publish([.. basics, .. files], Player.StreamingFolder, $"{Player.AppFolder}/host", Player.Version);

        static PublishedFile Script(string name, string text) =>
            new($"Lua/Logic/{name}.lua", System.Text.Encoding.UTF8.GetBytes(text), Delivery.Shipped);
    }

    /// <summary>
    /// The app gets no chance to close its files, unlike with Quit. The moment must come while the
    /// app is running.
    /// </summary>
    private void KillWhen(Func<bool> moment, string[] options)
    {
        using var app = Launch(options);
        FramesUntil(moment);
        app.Kill();
    }
}
