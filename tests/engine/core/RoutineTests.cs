/*
 * Checks when routines, calls by name and messages from other threads run, and when they end. Most
 * tests note each step through Mark, which adds the current frame's number, so a trace such as
 * "step@2" proves both order and timing. The test moves time on itself with Frames, Seconds and
 * FramesUntil; after StartRoutine has run a routine to its first wait, nothing goes on until one
 * of them is called.
 */
using System.Collections;

namespace Kelmor.Tests.EngineTests;

public class RoutineTests : EngineTest
{
    private readonly Actor actor = new SceneObject("Actor").Add<Actor>();
    private readonly List<string> trace = [];

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_ends_where_it_should()
    {
        var routine = actor.StartRoutine(Steps());
        Assert.Equal(["begun@0"], trace);

        Frames(10, 0.1);

        // At 0.1 s a frame, the 0.2 s wait begun in frame 2 ends in frame 4. A yielded enumerator
        // hands back in the frame it finishes, as "outer@5" shows. A routine joined through
        // StartRoutine costs a frame more: it waits one frame from 5, and the joining one goes on
        // in 7.
        Assert.Equal(["begun@0", "frame@1", "end@1", "step@2", "waited@4", "inner@5", "outer@5", "joined@7"], trace);
        Assert.True(routine.IsDone);

        IEnumerator Steps()
        {
            Mark("begun");
            yield return null;
            Mark("frame");
            yield return Wait.EndOfFrame;
            Mark("end");
            yield return Wait.PhysicsStep;
            Mark("step");
            yield return Wait.Seconds(0.2f);
            Mark("waited");
            yield return After(null, "inner");
            Mark("outer");
            yield return actor.StartRoutine(new object?[] { null }.GetEnumerator());
            Mark("joined");
        }
    }

    [Fact]
    public void Stopped_game_time_holds_game_waits_and_delayed_calls_but_not_real_waits()
    {
        Time.Scale = 0;
        actor.StartRoutine(After(Wait.Seconds(0.1f), "game"));
        actor.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        actor.CallAfter("Ring", 0.1f);

        Seconds(1);

        Assert.Equal(["real@5"], trace);
        Assert.Equal(0, actor.Rings);
    }

    [Fact]
    public void Waits_and_delays_that_are_no_number_count_as_none()
    {
        actor.StartRoutine(After(Wait.Seconds(float.NaN), "game"));
        actor.StartRoutine(After(Wait.RealSeconds(float.NaN), "real"));
        actor.CallAfter("Ring", float.NaN);
        actor.CallRepeating("Ring", 0.05f, float.NaN);

        Frames(3, 0.1);

        Assert.Equal(["game@1", "real@1"], trace);
        // CallAfter rings once. The repeating call, with no interval to wait for, rings once in
        // each of the three frames instead of looping within one.
        Assert.Equal(4, actor.Rings);
        Assert.True(actor.IsCallPending("Ring"));
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void A_routine_ends_with_its_object_and_still_cleans_up(string what, bool goesOn)
    {
        var routine = actor.StartRoutine(Steps());
        if (what == "disable")
            actor.Enabled = false;
        if (what == "destroy")
            actor.DestroyNow();
        if (what == "stop")
            routine.Stop();
        // Switching the object off ends its routines for good: making it active again on the next
        // line must not bring them back.
        actor.SceneObject.Active = what != "deactivate";
        actor.SceneObject.Active = true;

        Frames();

        // The routine is ended in frame 0, yet its finally block is marked in frame 1, so cleaning
        // up waits for the next frame. A disabled component's routine simply runs to its end.
        Assert.Equal(goesOn ? ["on@1", "finally@1"] : ["finally@1"], trace);

        IEnumerator Steps()
        {
            try
            {
                yield return After(null, "on");
            }
            finally
            {
                Mark("finally");
            }
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        var failing = actor.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException("boom")), "never"));
        actor.StartRoutine(After(null, "other"));

        Frames(2);

        Assert.True(failing.IsDone);
        Assert.Equal(["other@1"], trace);
        // A single error after two frames also shows that the failed wait is not asked again.
        Assert.Contains("boom", Assert.Single(Errors));
    }

    [Fact]
    public void Calls_by_name_repeat_until_cancelled_and_an_unknown_name_is_an_error()
    {
        actor.CallRepeating("Ring", 0.5f, 0.2f);
        Seconds(0.9);
        // The first call comes after 0.5 s and the next ones every 0.2 s, so 0.5, 0.7 and 0.9 make
        // three.
        Assert.Equal(3, actor.Rings);

        actor.CancelCalls("Ring");
        actor.CallAfter("Rung", 0);
        Seconds(1);
        Assert.Equal((3, false), (actor.Rings, actor.IsCallPending()));
        Assert.Contains("Rung", Assert.Single(Errors));
    }

    [Fact]
    public void Messages_and_awaits_from_other_threads_arrive_on_the_main_thread()
    {
        bool? resumedOnMain = null;
        _ = Await();

        FramesUntil(() => resumedOnMain is not null);

        Assert.Equal((true, "hello"), (resumedOnMain, actor.Heard));
        Assert.Contains(Logged, line => line.Contains("Nobody"));

        async Task Await()
        {
            // ForceYielding makes the await suspend even if the task has already finished. Without
            // it a quick task could let the method run straight on, and the test would prove
            // nothing about coming back to the main thread.
            await Task.Run(() =>
            {
                Messages.Post("Nobody", "Hear", "lost");
                Messages.Post("Actor", "Hear", "hello");
            }).ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.ContinueOnCapturedContext);
            resumedOnMain = MainThread.IsCurrent;
        }
    }

    private void Mark(string what) => trace.Add($"{what}@{Time.Frame}");

    private IEnumerator After(object? wait, string what)
    {
        yield return wait;
        Mark(what);
    }

    private sealed class Actor : Component
    {
        public int Rings { get; private set; }

        public string? Heard { get; private set; }

        /// <summary>
        /// This method and Hear are reached only through their names in strings, so renaming one
        /// means changing the calls too.
        /// </summary>
        private void Ring() => Rings++;

        private void Hear(string text) => Heard = text;
    }
}
