/*
 * Tests a frame-based invoker of delayed calls and a timer that runs in real time under a shared
 * manager object. Note records a call's label with the frame it ran in, while elapsed counts the
 * events of every timer made by Started. The tests advance frames or seconds themselves and
 * compare these records, also after a timer is stopped or the manager is destroyed.
 */
namespace Kelmor.Tests.GameTests;

public class TimerTests : EngineTest
{
    private readonly List<string> calls = [];
    private int elapsed;

    [Fact]
    public void Delayed_calls_count_frames_and_the_invoker_sleeps_afterwards()
    {
        var invoker = MethodInvoker.Instance;
        invoker.CallAfterFrames(Note, 2, "a");
        invoker.CallAfterFrames(Note, 0, "b");
        invoker.CallAfterFrames(Note, 0, "cancelled");
        // Takes away the newest pending call of Note, leaving "a" and "b". A delay of 0 runs in
        // frame 1 and a delay of 2 in frame 3, hence "b1" and "a3".
        invoker.RemoveInvokedMethod(Note);

        Frames(4);
        Assert.Equal(["b1", "a3"], calls);
        Assert.False(invoker.Enabled);
    }

    [Fact]
    public void A_delayed_call_may_cancel_another_or_fail()
    {
        var invoker = MethodInvoker.Instance;
        invoker.CallAfterFrames(Note, 0, "held up");
        invoker.CallAfterFrames(_ => throw new InvalidOperationException(), 0);
        invoker.CallAfterFrames(Note, 0, "cancelled");
        // Calls run newest first, so this one goes first and removes "cancelled". The next one
        // throws, which ends the frame's work, and "held up" runs in frame 2.
        invoker.CallAfterFrames(_ => invoker.RemoveInvokedMethod(Note), 0);

        Frames(3);
        Assert.Equal(["held up2"], calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void A_repeating_timer_runs_in_real_time_and_fires_once_more_on_stop()
    {
        Time.Scale = 0;
        var timer = Started(repeat: true);
        Seconds(3.5);
        Assert.Equal(3, elapsed);

        // Stop raises the event one last time, and here the handler calls Stop again. The count
        // must go from 3 to 4 without endless recursion.
        timer.Elapsed += timer.Stop;
        timer.Stop();
        Seconds(2);
        Assert.Equal((4, false), (elapsed, timer.Enabled));
    }

    [Fact]
    public void A_single_timer_fires_once_for_each_start_or_with_the_manager_s_end()
    {
        var timer = Started(repeat: false);
        Seconds(3);
        Assert.Equal((1, false), (elapsed, timer.Enabled));

        timer.Start();
        // With this flag off the second timer adds nothing when the manager ends. The restarted
        // single timer does fire, taking the count from 1 to 2.
        Started(repeat: true).FireElapsedOnStop = false;
        SceneObject.Find("TimerManager")!.DestroyNow();
        Seconds(3);
        Assert.Equal((2, false), (elapsed, timer.Enabled));
    }

    [Fact]
    public void The_manager_s_end_raises_each_running_timer_once_whatever_its_flag_says()
    {
        var stopper = Started(repeat: true);
        var stopped = Started(repeat: true);
        stopper.Elapsed += stopped.Stop;
        var cleared = Started(repeat: true);
        // Clearing Enabled does not take the timer off the manager's list, so it still counts at
        // the end. The timer stopped by another's handler is raised once, not twice: 3 in total.
        cleared.Enabled = false;

        MonoTimerManager.Instance.DestroyNow();

        Assert.Equal((3, false), (elapsed, cleared.Enabled));
    }

    [Fact]
    public void A_failing_handler_keeps_no_other_timer_from_the_manager_s_end()
    {
        var failing = Started(repeat: true);
        failing.Elapsed += () => throw new InvalidOperationException();
        var other = Started(repeat: true);

        MonoTimerManager.Instance.DestroyNow();

        // Both count, since the counting handler was attached before the one that throws, and both
        // end up disabled.
        Assert.Equal((2, false, false), (elapsed, failing.Enabled, other.Enabled));
        Assert.Single(Errors);
    }

    private void Note(object?[] args) => calls.Add($"{args[0]}{Time.Frame}");

    private MonoTimer Started(bool repeat)
    {
        var timer = new MonoTimer(1, repeat);
        timer.Elapsed += () => elapsed++;
        timer.Start();
        return timer;
    }
}
