/*
 * Checks the components that carry animation, particle and icon events to Lua or C# callbacks, and
 * the helpers that report on an animator. Most tests build on one shared actor, advance simulated
 * time and compare the notes or counters left by the callbacks. Times are chosen just before and
 * just after the moment when something should happen, so changing a duration in the game code
 * shifts these windows.
 */
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

public class AnimationBridgeTests : WorldTest
{
    private readonly SceneObject actor = new("Actor");

    /// <summary>
    /// The flight ends between 1.5 s and 1.7 s. Destroying the icon at 1.5 s must therefore
    /// suppress the report, yet still release the Lua function.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_icon_flies_to_its_target_and_reports_unless_destroyed_on_the_way(bool destroyed)
    {
        var icon = Cover().SceneObject.Add<FlyIconAnimation>();
        Frames();
        var start = icon.Transform.Position;
        var replaced = Eval<LuaFunction>("function() Note('replaced') end")!;
        var reporting = Eval<LuaFunction>("function(...) Note('arrived', ...) end")!;
        icon.PlayAni(new(30, 900), replaced);
        // A second PlayAni takes the place of the first: the earlier callback is released at once
        // and must never be called, or 'replaced' would appear in the notes.
        icon.PlayAni(new(30, 900), reporting);
        Assert.True(replaced.IsReleased);
        var last = start;
        // This tween samples the icon's position while it flies and ends with it, so the last
        // position stays readable after the icon is gone.
        Tween.Number(0, 1, 2, _ => last = icon.Transform.Position).EndsWith(icon);

        Seconds(0.6);
        Assert.InRange(Vector3.Distance(start, last), 0, 132);
        Seconds(0.9);
        Assert.Empty(Notes);
        if (destroyed)
            icon.SceneObject.Destroy();
        Seconds(0.2);

        Assert.Equal(destroyed ? [] : ["arrived"], Notes);
        Assert.Equal(!destroyed, Vector3.Distance(new(30, 900, 0), last) < 0.01f);
        // The comparison goes by the engine's idea of equality, under which a destroyed component
        // equals null; the C# reference itself is still set.
        Assert.True(icon == null);
        Assert.True(reporting.IsReleased);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A clip that doesn't loop counts as playing strictly between its ends, so 0.5 passes but 0
    /// and 1 don't. A looping clip still counts at 1, though not at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(false, 0.5f, true)]
    [InlineData(false, 1f, false)]
    [InlineData(true, 0f, false)]
    [InlineData(true, 1f, true)]
    public void An_animator_plays_between_its_ends_or_while_it_loops(bool loops, float time, bool playing)
    {
        var animator = Animated(actor, Rise("Rise", loops));
        animator.Play("Rise", time);

        Assert.Equal(playing, AnimationUtilities.IsPlaying(animator));
    }

    [Fact]
    public void Clips_are_named_and_anything_missing_is_blank()
    {
        var animator = Animated(actor, Rise("Open"), Rise("Shut"));
        animator.Play("Shut");

        Assert.Equal("Open|Shut", AnimationUtilities.GetAllAnimationClipName(animator));
        Assert.Equal("Shut", AnimationUtilities.GetCurrentAnimatorClipName(animator));
        // The indices run from -1 to 2 over two clips, so the first and the last are out of range
        // and must give a blank name instead of an exception.
        Assert.Equal(["", "Open", "Shut", ""],
            Enumerable.Range(-1, 4).Select(i => AnimationUtilities.GetAnimtorClipName(animator, i)));

        animator.Controller = null;
        Assert.Equal("", AnimationUtilities.GetAllAnimationClipName(animator));
        Assert.Equal("", AnimationUtilities.GetCurrentAnimatorClipName(animator));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clip_events_reach_their_Lua_functions(bool listening)
    {
        Run("""
            Spy('CustomAnimationEvent', 'SetBuildLayer', 'Over')
            Spy('KelmoringManager', 'CameralShowAnimationEndCallBack')
            Spy('VoteManager', 'AnimationEndCallBack')
            """);
        actor.Add<CustomAnimationEvent>().isListenerAniEvent = listening;
        actor.Add<AnimationCallBack>();
        AnimationEventListen.Get(actor).m_onStringDelegate = (source, info) => Run($"Note('{source.Name}', {info})");
        string[] calls =
            ["SetBuildLayer", "Over", "OnCameralShowAniCompleteCallback", "VoteAniComplete", "AnimationEvent"];
        // The cues carry no time of their own and so share the default one, which makes their
        // order in the array the order expected in the notes.
        var cues = Array.ConvertAll(calls, call => new AnimationCue { Call = call, Argument = "3" });
        Animated(actor, Rise("Show", false, cues));

        Frames();

        string[] all =
        [
            "CustomAnimationEvent.SetBuildLayer(3)",
            "CustomAnimationEvent.Over()",
            "KelmoringManager.CameralShowAnimationEndCallBack()",
            "VoteManager.AnimationEndCallBack()",
            "Actor, 3",
        ];
        // With listening off the first three notes disappear, the KelmoringManager one included;
        // the VoteManager call and the string delegate don't depend on that flag.
        Assert.Equal(listening ? all : all[3..], Notes);
    }

    /// <summary>
    /// Emission lasts 1 s and a particle lives 1 s, so the last one dies at about 2 s. At 1.4 s
    /// particles remain and nothing is reported; at 2.1 s the single report is in. Playing again
    /// for 3 s covers another whole run but adds no second report.
    /// </summary>
    [Fact]
    public void A_particle_stop_is_reported_once_after_the_last_particle()
    {
        var stops = 0;
        var emitter = actor.Add<ParticleEmitter>();
        (emitter.Rate, emitter.Seconds, emitter.Lifetime, emitter.Ending) = (100, 1, 1, ParticleEnding.Report);
        actor.Add<ParticleSystemCallBack>().OnParticleSystemStoppedAction = () => stops++;

        Seconds(1.4);
        Assert.Equal((0, true), (stops, emitter.ParticleCount > 0));
        Seconds(0.7);
        Assert.Equal((1, false), (stops, emitter.IsPlaying));

        emitter.Play();
        Seconds(3);
        Assert.Equal(1, stops);
    }

    /// <summary>
    /// The factor is the screen's width over height divided by 1080 / 1920. For 1080 by 2340 that
    /// is 0.4615 / 0.5625 = 0.8205. The effect is inactive, yet must be scaled, and two frames must
    /// not apply the factor twice, which would give 0.673.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2340, 0.8205f)]
    [InlineData(1920, 1080, 3.1605f)]
    public void Effects_are_scaled_to_the_screens_shape(int width, int height, float factor)
    {
        Screen.Report(width, height);
        var effect = At("Effect", default, actor).Add<ParticleEmitter>();
        (effect.SceneObject.Active, effect.Transform.LocalScale) = (false, new(1, 2, 3));
        actor.Add<UIParticleScale>();

        Frames(2);

        AssertNear(new Vector3(1, 2, 3) * factor, effect.Transform.LocalScale);
    }
}
