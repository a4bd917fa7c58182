/*
 * Drives tweens, sequences and the tween player through simulated time and compares the values
 * they set with hand-worked ones. A test builds its tweens first, then steps the clock with Frames
 * or Seconds, since nothing is expected to move in between. Delegates add to local lists and
 * counters, which show how often and in what order setters and endings ran.
 */
namespace Kelmor.Tests.EngineTests;

public class TweenTests : EngineTest
{
    [Fact]
    public void A_number_rises_each_frame_and_ends_exactly_once()
    {
        List<float> values = [];
        var done = 0;
        var tween = Tween.Number(0.1f, 16_777.7f, 1, values.Add).WhenDone(() => done++);

        Seconds(2);

        Assert.Equal(50, values.Count);
        Assert.Equal(values.Order(), values);
        // The 25th of 50 values falls at half time but at three quarters of the range, as 1 - (1 -
        // 0.5)² gives. The start of 0.1 adds only 0.025, within the tolerance.
        Assert.Equal(16_777.7f * 0.75f, values[24], 0.1f);
        Assert.Equal((16_777.7f, 1, false), (values[^1], done, tween.IsPlaying));
    }

    [Fact]
    public void Every_curve_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var curve = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (curve[0], curve[^1]));
            // Samples lie 0.001 apart, so a tolerance of 0.01 allows a slope of about ten but no
            // jump.
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
            Assert.Equal(ease == Ease.OutBack, curve.Max() > 1);
        }
    }

    [Fact]
    public void Steps_follow_each_other_from_where_the_last_ended_and_lose_no_time()
    {
        var mover = new SceneObject().Transform;
        var arrived = false;
        Tween.Sequence()
            .Then(mover.MoveLocalTo(new(4, 0, 0), 0.25f))
            .Wait(0.25f)
            .Then(mover.MoveLocalYTo(10, 1).Eased(Ease.Linear))
            .Call(() => arrived = true);

        // One second covers 0.25 of moving, 0.25 of waiting and half of the linear rise, so Y is
        // 5. Frames of 0.2 straddle the step ends, so time left over must carry into the next
        // step.
        Frames(5, 0.2);
        AssertNear(new(4, 5, 0), mover.Position);
        Assert.False(arrived);

        Frames(3, 0.2);
        Assert.Equal((new Vector3(4, 10, 0), true), (mover.Position, arrived));
    }

    [Fact]
    public void A_handle_delays_pauses_repeats_and_ignores_the_time_scale()
    {
        // Lies outside the tween's range of 0 to 10, so it shows that the setter stays silent
        // during the delay.
        var value = -1f;
        Time.Scale = 0;
        var tween = Tween.Number(0, 10, 1, v => value = v).Eased(Ease.Linear).After(1).Repeat(2, true).Unscaled();

        Seconds(0.9);
        Assert.Equal(-1, value);
        Seconds(1.3);
        // After 2.2 seconds, 1 went on the delay and 1 on the way up; 0.2 of the way back leaves
        // 8.
        Assert.Equal(8, value, 0.01f);
        tween.Pause();
        Seconds(5);
        Assert.Equal(8, value, 0.01f);
        tween.Resume();
        Seconds(1);
        Assert.Equal((0, true), (value, tween.IsOver));
    }

    [Fact]
    public void Stopped_orphaned_and_failing_tweens_end_without_completing_and_others_go_on()
    {
        List<string> done = [];
        var doomed = new SceneObject();
        var image = new SceneObject().Add<Image>();
        var stopped = Tween.Number(0, 1, 1, _ => { }).WhenDone(() => done.Add("stopped"));
        Tween.Sequence().Then(doomed.Transform.MoveTo(Vector3.One, 1)).Call(() => done.Add("orphaned"));
        Tween.Number(0, 1, 1, _ => throw new InvalidOperationException("setter")).WhenDone(() => done.Add("failed"));
        image.FadeTo(0.25f, 1).WhenDone(() => done.Add("faded"));

        // One frame lets the tweens begin, so the stop and the destruction hit them midway. The
        // throwing setter must end its tween, or Errors would hold more than one entry.
        Frames();
        stopped.Stop();
        doomed.Destroy();
        Seconds(2);

        Assert.Equal(["faded"], done);
        Assert.Equal(new Color(1, 1, 1, 0.25f), image.Color);
        Assert.Contains("setter", Assert.Single(Errors));
        Assert.Throws<ArgumentException>(() => Tween.Number(0, 1, float.NaN, _ => { }));
    }

    [Fact]
    public void A_tween_lets_go_of_its_callbacks_once_it_is_over_however_it_ended()
    {
        List<Delegate> letGo = [];
        HeldCallbacks.LetGo = letGo.Add;
        List<string> over = [];
        var doomed = new SceneObject();
        Action<float> set = _ => { };
        Action done = () => { }, called = () => { };
        Tween.Number(0, 1, 0.1f, set).WhenDone(done).WhenOver(() => over.Add("finished"));
        var stopped = Tween.Number(0, 1, 1, set).WhenOver(() => over.Add("stopped"));
        var waiting = Tween.Sequence().Wait(1).Call(called);
        Tween.Sequence().Then(doomed.Transform.MoveTo(Vector3.One, 1)).WhenOver(() => over.Add("orphaned"));
        Tween.Number(0, 1, 1, _ => throw new InvalidOperationException("setter")).WhenOver(() => over.Add("failed"));
        var running = Tween.Number(0, 1, 5, set);

        Seconds(0.2);
        stopped.Stop();
        waiting.Stop();
        doomed.Destroy();
        Seconds(1);

        // The failing tween ends on its first step, the short one after 0.1 seconds, and the other
        // two only when stopped or orphaned below.
        Assert.Equal(["failed", "finished", "stopped", "orphaned"], over);
        var released = letGo.SelectMany(callback => callback.GetInvocationList()).ToList();
        // Three tweens share this setter; the one still running must keep hold of it, so two
        // releases are expected.
        Assert.Equal(2, released.Count(callback => callback == (Delegate)set));
        Assert.Contains(done, released);
        Assert.Contains(called, released);
        Assert.True(running.IsPlaying);
    }

    [Fact]
    public void A_player_restarts_from_its_origin_or_from_where_it_is()
    {
        var player = new SceneObject().Add<TweenPlayer>();
        (player.To, player.Relative, player.Seconds) = ([0, 2, 0], true, 0.5f);

        Seconds(1);
        player.Restart();
        Assert.Equal(0, player.Transform.Position.Y);
        Seconds(1);
        // The first restart ran from 0 to 2 again; this one adds the relative 2 to the current 2,
        // ending at 4.
        player.Restart(fromHere: true);
        Seconds(1);

        Assert.Equal(new(0, 4, 0), player.Transform.Position);
    }
}
