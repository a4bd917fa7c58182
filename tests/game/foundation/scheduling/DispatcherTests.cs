/*
 * Tests two dispatchers that queue work for the main thread and run it as frames pass: one with
 * delays, coroutines and script functions, the other fed from many threads by the ad code. Work
 * appends to the shared list ran, whose order is what the tests assert. Frames and Seconds drive
 * the engine by hand, so queued work runs only while a test advances it. Both dispatchers keep
 * their live component in a private static _instance, which the last theory reads by reflection.
 */
using System.Reflection;

namespace Kelmor.Tests.GameTests;

public class DispatcherTests : EngineTest
{
    private readonly List<object?> ran = [];

    [Fact]
    public void Work_runs_newest_first_past_a_failure_and_its_own_work_a_frame_later()
    {
        // No dispatcher exists yet, so this work is lost and must not turn up once one is added.
        MainThreadDispatcher.RunOnMainThread(() => ran.Add("dropped"));
        new SceneObject().Add<MainThreadDispatcher>();
        MainThreadDispatcher.RunOnMainThread(ran.Add, "first");
        MainThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException("boom"));
        // Work queued by running work waits for a later frame, which keeps a job that queues
        // itself again from holding up the frame forever.
        MainThreadDispatcher.RunOnMainThread(() => MainThreadDispatcher.RunOnMainThread(ran.Add, "later"));
        MainThreadDispatcher.RunOnMainThread(ran.Add, "last");

        // One frame runs the queue from its newest entry to its oldest: "last", the nested call,
        // the failure, then "first". The exception costs one logged error and does not stop
        // "first".
        Frames();
        Assert.Equal(["last", "first"], ran);
        Frames(3);
        Assert.Equal(["last", "first", "later"], ran);
        Assert.Single(Errors);
    }

    [Fact]
    public void The_queue_waits_in_real_time_and_a_routine_in_game_time()
    {
        new SceneObject().Add<MainThreadDispatcher>();
        Time.Scale = 0;
        MainThreadDispatcher.RunOnMainThread(ran.Add, "real", 1.5f);
        MainThreadDispatcher.RunOnCoroutine(() => ran.Add("game"), 1);
        MainThreadDispatcher.RunOnCoroutine(() => ran.Add("now"));

        // Measuring allocation runs frames too, and they use up part of the 1.5 second delay. That
        // is why 0.68 seconds and one more frame are enough for "real" below.
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
        Seconds(0.68);
        Assert.Equal(["now"], ran);
        Frames();
        Assert.Equal(["now", "real"], ran);
        // With the scale at 0 the coroutine's one second never passes; it begins to count down
        // from here.
        Time.Scale = 1;
        Seconds(1);
        Assert.Equal(["now", "real", "game"], ran);
    }

    [Fact]
    public void A_script_s_function_is_called_once_and_released_even_when_it_fails()
    {
        new SceneObject().Add<MainThreadDispatcher>();
        using var lua = new LuaState();
        var function = (LuaFunction)lua.DoString("return function(text) error('got ' .. text) end")!;
        MainThreadDispatcher.LuaRunOnMainThread(function, "this", 0);

        Frames(3);
        Assert.Contains("got this", Assert.Single(Errors));
        // The function is released although the script raised an error, and the single error shows
        // that later frames did not call it again.
        Assert.True(function.IsReleased);
    }

    [Fact]
    public void Work_from_many_threads_runs_once_each_on_the_main_thread()
    {
        PELNOMainThreadDispatcher.Initialize();
        PELNOMainThreadDispatcher.Initialize();
        // The loop runs inside a task so that the test's thread stays free to advance frames while
        // work is still being added. Work run off the main thread would add null, and the cast to
        // int below would then throw.
        var workers = Task.Run(() => Parallel.For(0, 5000, i =>
            PELNOMainThreadDispatcher.RunOnMainThread(() => ran.Add(MainThread.IsCurrent ? i : null))));

        FramesUntil(() => workers.IsCompleted);
        Frames();
        Assert.Equal(Enumerable.Range(0, 5000), ran.Cast<int>().Order());
        Assert.Single(SceneObject.FindComponents<PELNOMainThreadDispatcher>());
    }

    [Fact]
    public void The_ad_dispatcher_is_made_on_demand_but_only_by_the_main_thread()
    {
        var worker = new Thread(() => PELNOMainThreadDispatcher.RunOnMainThread(() => ran.Add("worker")));
        worker.Start();
        worker.Join();
        // A worker cannot create the dispatcher's object, so its work is dropped and "worker" is
        // missing from the final list.
        Assert.Null(SceneObject.Find("PELNOThreadDispatcher"));

        PELNOMainThreadDispatcher.RunOnMainThread(() => ran.Add("main"));
        Frames();
        Assert.Equal(["main"], ran);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_dispatcher_neither_takes_the_work_nor_drops_it_as_it_goes(bool ads)
    {
        var twin = ads ? typeof(PELNOMainThreadDispatcher) : typeof(MainThreadDispatcher);
        var instance = twin.GetField("_instance", BindingFlags.NonPublic | BindingFlags.Static)!;
        var first = Add();
        // The second component is destroyed at once; its end must leave the first one registered
        // as the instance.
        Add().SceneObject.DestroyNow();
        Run("first");
        Frames();
        Assert.Equal(["first"], ran);

        first.SceneObject.DestroyNow();
        // When the registered dispatcher itself goes, the field is cleared, which lets the third
        // take its place.
        Assert.Null(instance.GetValue(null));
        var third = Add();
        Run("third");
        Frames();
        Assert.Equal(["first", "third"], ran);
        Assert.Same(third, instance.GetValue(null));

        Component Add() => new SceneObject().Add(twin);

        void Run(string work)
        {
            if (ads)
                PELNOMainThreadDispatcher.RunOnMainThread(() => ran.Add(work));
            else
                MainThreadDispatcher.RunOnMainThread(() => ran.Add(work));
        }
    }
}
