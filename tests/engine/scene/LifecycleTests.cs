/*
 * Checks when component hooks run, in what order, and what happens when they throw, switch things
 * off or destroy them. Probe writes its name and hook to the static Trace and then runs an action
 * that the test may have set. Taken joins the entries and empties the list, so a test calls it
 * once to drop the setup and again to compare what followed. Exceptions from hooks are expected in
 * Errors, and the frame goes on.
 */
namespace Kelmor.Tests.EngineTests;

public class LifecycleTests : EngineTest
{
    private static readonly List<string> Trace = [];

    [Fact]
    public void Hooks_follow_a_component_through_its_life()
    {
        var probe = new SceneObject("a").Add<Probe>();
        Assert.Equal("a.create a.enable", Taken());

        Frames();
        Assert.Equal("a.start a.step a.update a.late", Taken());

        probe.Enabled = false;
        Frames();
        probe.Enabled = true;
        // Destroy waits for the end of the frame: the probe still compares unequal to null and
        // gets its step and updates before the last two hooks. Start is not repeated after the
        // second enable.
        probe.SceneObject.Destroy();
        Assert.False(probe == null);
        Frames();
        Assert.Equal("a.disable a.enable a.step a.update a.late a.disable a.destroy", Taken());
        Assert.True(probe == null);
    }

    [Fact]
    public void An_inactive_tree_wakes_in_hierarchy_order_and_is_not_told_of_a_destruction_before_that()
    {
        var root = new SceneObject("root") { Active = false };
        Child("child", root).Add<Probe>();
        // Destroyed before it ever woke, this probe was never told of its creation and so hears
        // nothing of its end.
        Child("never", root).Add<Probe>().SceneObject.DestroyNow();
        // Added last on purpose: the root must still wake before its child.
        root.Add<Probe>();
        Assert.Empty(Taken());

        root.Active = true;
        Assert.Equal("root.create root.enable child.create child.enable", Taken());
    }

    [Fact]
    public void Updates_keep_the_order_of_creation_and_survive_errors_and_destruction_in_the_pass()
    {
        var probes = "abcd".Select(name => new SceneObject($"{name}").Add<Probe>()).ToArray();
        // The first probe sits out a frame and joins again later, yet must update first, since
        // creation sets the order and not enabling.
        probes[0].Enabled = false;
        Frames();
        probes[0].Enabled = true;
        probes[0].Updating = () => throw new InvalidOperationException("boom");
        // The second probe destroys the third in the middle of the pass. The third loses its turn
        // and the fourth keeps its own.
        probes[1].Updating = probes[2].SceneObject.DestroyNow;
        Taken();

        Frames();

        // The late hook is noted as "late", so this filter picks the update entries alone.
        Assert.Equal(["a.update", "b.update", "d.update"], Trace.Where(entry => entry.EndsWith("update")));
        Assert.Contains("boom", Assert.Single(Errors));
    }

    [Fact]
    public void A_member_switched_off_by_a_hook_that_then_throws_misses_its_turn()
    {
        var probes = "abc".Select(name => new SceneObject($"{name}").Add<Probe>()).ToArray();
        Frames();
        // The switch-off comes before the throw, and must count within the same pass even though
        // the hook fails.
        probes[0].Updating = () =>
        {
            probes[2].Enabled = false;
            throw new InvalidOperationException("boom");
        };
        Taken();

        Frames();

        Assert.Equal(["a.update", "b.update"], Trace.Where(entry => entry.EndsWith("update")));
        Assert.Contains("boom", Assert.Single(Errors));
    }

    [Fact]
    public void A_child_destroyed_while_its_parent_is_switched_off_is_disabled_first()
    {
        var panel = new SceneObject("panel").Add<Probe>();
        // The child is made here; only its destruction waits for the panel's disable hook. By then
        // the parent is already switching off, and the child must still get its own disable before
        // destroy.
        panel.Disabling = Child("item", panel.SceneObject).Add<Probe>().SceneObject.DestroyNow;
        Taken();

        panel.SceneObject.Active = false;

        Assert.Equal("panel.disable item.disable item.destroy", Taken());
    }

    [Fact]
    public void A_last_hook_still_finds_its_parent_and_may_take_children_from_it_or_bring_new_ones()
    {
        var root = new SceneObject("root").Add<Probe>();
        var first = Child("first", root.SceneObject).Add<Probe>();
        var (rescued, newcomer) = (Child("rescued", root.SceneObject), new SceneObject("newcomer"));
        first.Destroying = () =>
        {
            // A failed assertion in a hook would be caught by the engine, so the check that Errors
            // is empty is what makes this one count.
            Assert.Same(root, first.Transform.Parent?.Get<Probe>());
            (rescued.Transform.Parent, newcomer.Transform.Parent) = (null, root.Transform);
        };

        root.SceneObject.DestroyNow();

        Assert.Empty(Errors);
        // The child moved out during the destruction survives as a root, while the one moved in
        // goes down with its new parent.
        Assert.Equal([rescued], Scenes.Active.Roots);
        Assert.True(rescued.ActiveInHierarchy && newcomer == null);
    }

    [Fact]
    public void Nonsense_times_hold_up_neither_destruction_nor_the_frame()
    {
        var (odd, plain) = (new SceneObject(), new SceneObject());
        // Queued ahead of a plain destruction, the delay that is not a number must neither block
        // that one nor keep its own object alive.
        odd.Destroy(float.NaN);
        plain.Destroy();
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.Scale = float.PositiveInfinity);

        Frames();

        Assert.Empty(Scenes.Active.Roots);
    }

    /// <summary>
    /// A step is 0.02 s of game time: 0.1 s gives 5 steps at full speed, 0.04 s gives 2 at scale
    /// 0.4, and a stopped clock gives none.
    /// </summary>
    [Theory]
    [InlineData(1f, 5)]
    [InlineData(0.4f, 2)]
    [InlineData(0f, 0)]
    public void Physics_steps_follow_game_time(float scale, int steps)
    {
        new SceneObject("a").Add<Probe>();
        Time.Scale = scale;
        Frames(1, 0.1);
        Assert.Equal(steps, Trace.Count(entry => entry == "a.step"));
    }

    [Fact]
    public void At_quit_everyone_is_told_first_and_kept_objects_go_last()
    {
        new SceneObject("kept").Add<Probe>().SceneObject.KeepAcrossScenes();
        new SceneObject("plain").Add<Probe>();
        Taken();

        FrameLoop.Shutdown();

        // The kept object was created first, yet comes second in both rounds. The second round
        // disables and destroys one object before it turns to the next.
        Assert.Equal("plain.quit kept.quit plain.disable plain.destroy kept.disable kept.destroy", Taken());
    }

    [Fact]
    public void A_destruction_is_told_once_after_the_last_hook_to_whoever_still_watches()
    {
        var probe = new SceneObject("a").Add<Probe>();
        var texture = new Texture(1, 1) { Name = "t" };
        // Notes whether the object already compares equal to null when its watchers are told; its
        // name must still be readable then.
        Action<EngineObject> note = gone => Trace.Add($"{gone.Name}.gone:{gone == null}");
        Action<EngineObject> left = gone => Trace.Add($"{gone.Name}.left");
        // The first watcher throws, and the one added after it must still be told.
        probe.Destroyed += _ => throw new InvalidOperationException("boom");
        probe.Destroyed += note;
        probe.Destroyed += left;
        probe.Destroyed -= left;
        texture.Destroyed += note;
        texture.Destroyed += left;
        texture.Destroyed -= left;
        // Removing a watcher that is no longer there must leave the others in place.
        texture.Destroyed -= left;
        Taken();

        probe.SceneObject.Destroy();
        Assert.False(probe == null);
        texture.DestroyNow();
        // Neither a second destruction nor a watcher added afterwards may bring another entry.
        texture.DestroyNow();
        texture.Destroyed += note;
        Assert.Equal("t.gone:True", Taken());

        Frames();
        // The probe had not run a frame yet, so its start, step and update come first; only the
        // end of the text matters here.
        Assert.EndsWith("a.late a.disable a.destroy a.gone:True", Taken());
        Assert.Contains("boom", Assert.Single(Errors));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        new SceneObject().Add<Spinner>();
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
    }

    private static SceneObject Child(string name, SceneObject parent) =>
        new(name) { Transform = { Parent = parent.Transform } };

    private static string Taken()
    {
        string taken = string.Join(' ', Trace);
        Trace.Clear();
        return taken;
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// The routine toggles a separate object, so switching that off does not stop the spinner
        /// itself.
        /// </summary>
        protected override void OnStart() => StartRoutine(Blink(new SceneObject()));

        protected override void OnUpdate() => Transform.Rotate(new(0, 1, 0));

        private static System.Collections.IEnumerator Blink(SceneObject target)
        {
            // Each null waits for the next frame, and the toggle runs when the routine resumes.
            // Switching an object on and off is thus part of the measured frames.
            for (; ; target.Active = !target.Active)
                yield return null;
        }
    }

    private sealed class Probe : Component
    {
        public Action? Updating { get; set; }

        public Action? Disabling { get; set; }

        public Action? Destroying { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnUpdate() => Note("update", Updating);

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable", Disabling);

        protected override void OnDestroy() => Note("destroy", Destroying);

        protected override void OnQuit() => Note("quit");

        private void Note(string hook, Action? then = null)
        {
            // The entry is written before the action runs, so it is kept when the action throws,
            // and entries caused by the action come after it.
            Trace.Add($"{Name}.{hook}");
            then?.Invoke();
        }
    }
}
