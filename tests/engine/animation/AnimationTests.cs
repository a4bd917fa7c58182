/*
 * Plays clips through Animator and ClipPlayer and checks poses, events, state changes and logged
 * errors at chosen times. The clips come from Rise, which lifts the actor from 0 to 10 in one
 * second, so a height of 5 means half a second played. Events call methods of Cues by name, and
 * the notes it collects show which fired and in what order.
 */
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.EngineTests;

public class AnimationTests : EngineTest
{
    private readonly SceneObject actor = new("Actor");

    [Fact]
    public void Tracks_pose_children_and_an_ended_clip_lets_go_while_its_time_runs_on()
    {
        var (lamp, clip) = (At("Lamp", default, actor), Rise("Rise"));
        var image = lamp.Add<Image>();
        clip.Tracks =
        [
            .. clip.Tracks,
            LampTrack(AnimatedProperty.Alpha, new() { Time = 1, Ease = Ease.InQuad }, new() { Value = [1] }),
            LampTrack(AnimatedProperty.Active, new() { Value = [1] }, new() { Time = 0.8f, Value = [0] }),
        ];
        var animator = Animated(actor, clip);

        Seconds(0.5);
        AssertNear(new(0, 5, 0), actor.Transform.Position);
        Assert.Equal(0.75f, image.Color.A, 1e-3f);
        Assert.True(lamp.Active);

        Seconds(0.5);
        Assert.Equal((10, false), (actor.Transform.Position.Y, lamp.Active));
        // The clip has ended, so nothing may write the height of 10 back over this.
        actor.Transform.Position = default;
        Seconds(0.5);
        Assert.Equal(default, actor.Transform.Position);
        Assert.Equal(1.5f, animator.NormalizedTime, 1e-3f);

        static AnimationTrack LampTrack(AnimatedProperty property, params AnimationKey[] keys) =>
            new() { Path = "Lamp", Property = property, Keys = keys };
    }

    [Fact]
    public void Events_fire_once_a_lap_in_order_even_when_frames_skip_laps()
    {
        var heard = actor.Add<Cues>();
        var animator = Animated(actor, Rise("Spin", loops: true, Note(0, 1), Note(0.5f, 2), Note(1, 3)));
        animator.Speed = 10;

        // 0.26 seconds at speed 10 are 2.6 laps: two full rounds of notes, then 1 and 2, with the
        // pose at 0.6 of the third lap.
        Frames(1, 0.26);
        Assert.Equal([1, 2, 3, 1, 2, 3, 1, 2], heard.Notes);
        Assert.Equal(6, actor.Transform.Position.Y, 1e-3f);

        heard.Notes.Clear();
        // From 0.7 the two frames cross the end of the lap but not its middle. The note at the end
        // comes before the one at the new start.
        animator.Play("Spin", 0.7f);
        Frames(2);
        Assert.Equal([3, 1], heard.Notes);
    }

    [Fact]
    public void States_follow_on_pause_when_switched_off_and_begin_again_when_shown()
    {
        var animator = Animated(actor, Rise("Open"), Rise("Idle", loops: true));
        animator.Controller!.States[0].Next = "Idle";

        // One second of Open and then half a second of Idle. The 0.2 seconds spent disabled must
        // not count.
        Seconds(1.5);
        animator.Enabled = false;
        Seconds(0.2);
        animator.Enabled = true;
        Assert.Equal("Idle", animator.State);
        Assert.Equal(0.5f, animator.NormalizedTime, 1e-3f);

        // Unlike the animator's own switch, hiding the whole object starts again at the first
        // state.
        actor.Active = false;
        actor.Active = true;
        Assert.Equal(("Open", 0), (animator.State, animator.NormalizedTime));
    }

    [Theory]
    [InlineData(nameof(Cues.Vanish))]
    [InlineData(nameof(Cues.Rest))]
    public void An_event_that_ends_its_clip_is_the_last(string call)
    {
        var heard = actor.Add<Cues>();
        // Both events are due at 0.5, and the first destroys the object or changes the state, so
        // the note after it must stay silent.
        Animated(actor, Rise("Act", false, new() { Time = 0.5f, Call = call }, Note(0.5f, 1)), Rise("Rest"));

        Seconds(2);

        Assert.Empty(heard.Notes);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Mistakes_in_content_are_named_once()
    {
        // The actor has no component with such a method, no child for the path below and no states
        // of the two other names.
        var clip = Rise("Open", false, new AnimationCue { Call = "Creak" });
        clip.Tracks[0].Path = "Door";
        var animator = Animated(actor, clip);
        animator.Controller!.States[0].Next = "Shut";
        animator.Play("Slam");

        Seconds(2);

        // Two seconds are many frames, yet each mistake appears once, in exactly this order.
        Assert.Collection(Errors, Naming("Door"), Naming("Slam"), Naming("Creak"), Naming("Shut"));

        static Action<string> Naming(string name) => error => Assert.Contains(name, error);
    }

    [Fact]
    public void The_clip_player_plays_by_name_until_the_clip_ends()
    {
        var player = actor.Add<ClipPlayer>();
        player.Clips = [Rise("Bob", loops: true), Rise("Jump")];

        player.Play();
        Seconds(3);
        Assert.True(player.IsPlaying);

        player.Play("Jump");
        Seconds(1);
        // The pose of the last moment remains after the clip has ended.
        Assert.Equal((false, 10), (player.IsPlaying, actor.Transform.Position.Y));
    }

    [Fact]
    public void A_destroyed_clip_stops_playing_posing_and_calling()
    {
        var (heard, player, clip) = (actor.Add<Cues>(), actor.Add<ClipPlayer>(), Rise("Bob", true, Note(0.5f, 1)));
        player.Clips = [clip];
        player.Play();
        Seconds(0.25);

        // Destroyed at 0.25, before the note at 0.5 is due.
        clip.DestroyNow();
        var stopped = actor.Transform.Position;
        Seconds(0.5);

        Assert.Equal((false, stopped), (player.IsPlaying, actor.Transform.Position));
        Assert.Empty(heard.Notes);
    }

    private static AnimationCue Note(float time, int note) =>
        new() { Time = time, Call = nameof(Cues.Note), Argument = $"{note}" };

    private sealed class Cues : Component
    {
        public List<int> Notes { get; } = [];

        public void Note(int note) => Notes.Add(note);

        public void Vanish() => SceneObject.DestroyNow();

        public void Rest() => Get<Animator>()!.Play("Rest");
    }
}
