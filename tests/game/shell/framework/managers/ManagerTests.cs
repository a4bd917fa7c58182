/*
 * Checks the worker, timer and pool managers by adding each to one scene object, hub, and
 * advancing frames or seconds by hand. Callbacks write into the shared reports list, which the
 * tests compare with the exact text expected. Downloads and failures arrive over several frames,
 * so those tests must run frames until enough reports or errors are in before they assert.
 */
using Morvane;

namespace Kelmor.Tests.GameTests;

public class ManagerTests : EngineTest
{
    private readonly SceneObject hub = new();
    private readonly List<string> reports = [];

    [Fact]
    public void Each_download_reports_its_own_path_on_the_main_thread()
    {
        using var server = new LoopbackServer(request => Reply.Text(request.Path));
        var worker = hub.Add<ThreadManager>();
        string[] paths = [Sandbox + "/a", Sandbox + "/b"];

        // Both downloads have to report through the callback given last. A call to the first one
        // would add text that counts neither towards the wait for two UpdateDownload reports nor
        // as a path.
        worker.AddEvent(Download(server.Url + "/a", paths[0]), _ => reports.Add("replaced callback"));
        worker.AddEvent(Download(server.Url + "/b", paths[1]), Report);
        FramesUntil(() => reports.Count(report => report.StartsWith("UpdateDownload")) == 2);

        Assert.Matches(@"^UpdateProgress \d+\.\d\d kb/s$", reports[0]);
        // "UpdateDownload " is 15 characters long, so cutting there leaves the path. Sorting lets
        // the two downloads finish in either order.
        Assert.Equal(paths, reports.Where(report => !report.EndsWith("kb/s")).Select(report => report[15..]).Order());
        Assert.Equal(["/a", "/b"], paths.Select(File.ReadAllText));
    }

    [Fact]
    public void Work_that_fails_is_logged_spoils_no_file_and_stops_nothing()
    {
        using var server = new LoopbackServer(_ => Reply.Text("new content") with { CutAfter = 0 });
        var file = Player.DataFolder + "/kept";
        File.WriteAllText(file, "old");
        var worker = hub.Add<ThreadManager>();

        worker.AddEvent(Download("one parameter"), Report);
        worker.AddEvent(Download(server.Url, file), Report);
        worker.AddEvent(new() { Key = "UpdateExtract", evParams = [1, 2, 3] }, Report);
        FramesUntil(() => Errors.Count == 2 && reports.Count > 0);

        Assert.Equal(["UpdateDownload "], reports);
        Assert.Contains("Thread evParams: >>3", Logged);
        // Finding exactly one file, with its old text, also rules out a partial download left
        // beside it.
        Assert.Equal(["old"], Directory.GetFiles(Player.DataFolder).Select(File.ReadAllText));
    }

    [Fact]
    public void Timer_entries_stop_resume_and_leave()
    {
        var timers = hub.Add<Morvane.TimerManager>();
        var entry = new TimerInfo("", hub.Add<Ticker>());
        timers.AddTimerEvent(entry);
        timers.AddTimerEvent(entry);
        timers.AddTimerEvent(new("", hub));
        Seconds(0.5);

        // Applies the changes in order, runs one more second and returns the running total, so the
        // expected values are cumulative.
        long TicksAfter(params Action<TimerInfo>[] changes)
        {
            Array.ForEach(changes, change => change(entry));
            Seconds(1);
            return entry.tick;
        }

        Assert.Equal(2, TicksAfter());
        Assert.Equal(2, TicksAfter(timers.StopTimerEvent));
        // Resuming straight after a removal keeps the entry ticking, from 2 to 3. The last check
        // resumes a full second after the removal, and the entry stays gone.
        Assert.Equal(3, TicksAfter(timers.RemoveTimerEvent, timers.ResumeTimerEvent));
        Assert.Equal(3, TicksAfter(timers.RemoveTimerEvent));
        Assert.Equal(3, TicksAfter(timers.ResumeTimerEvent));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_pool_neither_grows_nor_holds_a_copy_twice()
    {
        var pools = hub.Add<ObjectPoolManager>();
        pools.CreatePool("coins", 2, 9, new Template("Coin"));
        var (first, second) = (pools.Get("coins"), pools.Get("coins"));
        Assert.True(first is { Active: true } && second is { Active: true });

        pools.Release("coins", first);
        pools.Release("coins", first);

        Assert.Equal((false, "ObjectPool"), (first.Active, first.Transform.Parent?.Name));
        Assert.Same(first, pools.Get("coins"));
        // The second copy is still out, so the pool of two is empty and answers null instead of
        // making a third. Had the double release stored the first copy twice, it would come back
        // here.
        Assert.Null(pools.Get("coins"));
        Assert.Contains("already released", Assert.Single(Errors));
    }

    [Fact]
    public void A_value_released_twice_is_logged_and_kept_once()
    {
        var pools = hub.Add<ObjectPoolManager>();
        var pool = pools.CreatePool<string>(null, reports.Add);

        foreach (var value in (string[])["a", "b", "a"])
            pools.Release(value);

        Assert.Equal(["a", "b"], reports);
        // The tuple is built left to right, so the count of 2 is read before Get takes a value
        // out. Get returns "b", the last one released.
        Assert.Equal((2, "b"), (pool.countInactive, pools.Get<string>()));
        Assert.Single(Errors);
    }

    private static ThreadEvent Download(params object[] parameters) =>
        new() { Key = "UpdateDownload", evParams = [.. parameters] };

    /// <summary>
    /// The thread is checked inside the callback, so a call from a worker thread changes the text
    /// and fails the comparison in the test.
    /// </summary>
    private void Report(NotiData data) =>
        reports.Add(MainThread.IsCurrent ? $"{data.evName} {data.evParam}" : "off the main thread");

    private sealed class Ticker : Component, ITimerBehaviour
    {
        public void TimerUpdate() { }
    }
}
