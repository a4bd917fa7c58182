/*
 * Checks when the engine calls a component's hooks, and in which order. Probe adds its object's
 * name and the hook to the shared Trace, and Taken returns the entries as one string and empties
 * the list, so an assertion sees only what happened since the last call. The order of the expected
 * words is thus the order of the calls.
 */
namespace Kelmor.Tests.CoreTests;

public class LifecycleTests : EngineTest
{
    private static readonly List<string> Trace = [];

    [Fact]
    public void Hooks_follow_a_component_through_its_life()
    {
        var probe = new SceneObject("a").Add<Probe>();
        // Create and enable run within Add, while start waits for the first frame.
        Assert.Equal("a.create a.enable", Taken());

        Frames();
        Assert.Equal("a.start a.step a.update a.late", Taken());

        probe.Enabled = false;
        Frames();
        probe.Enabled = true;
        // Destroy only marks the object: it still gets a whole frame and is disabled and destroyed
        // at the end of it. Until then it does not compare equal to null.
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
        // The child's probe is added before the root's, yet the root must wake first, so the
        // hierarchy decides and not the order of adding.
        Child("child", root).Add<Probe>();
        // Destroyed before it ever woke, so neither its create nor its destroy hook may appear.
        Child("never", root).Add<Probe>().SceneObject.DestroyNow();
        root.Add<Probe>();
        Assert.Empty(Taken());

        root.Active = true;
        Assert.Equal("root.create root.enable child.create child.enable", Taken());
    }

    [Fact]
    public void Updates_keep_the_order_of_creation_and_survive_errors_and_destruction_in_the_pass()
    {
        var probes = "abcd".Select(name => new SceneObject($"{name}").Add<Probe>()).ToArray();
        // Switched off and on again, the first probe would come last if enabling set the order. It
        // has to stay first.
        probes[0].Enabled = false;
        Frames();
        probes[0].Enabled = true;
        probes[0].Updating = () => throw new InvalidOperationException("boom");
        // The second probe destroys the third in the middle of the pass, so the third gets no
        // update and the fourth still does.
        probes[1].Updating = probes[2].SceneObject.DestroyNow;
        Taken();

        Frames();

        Assert.Equal(["a.update", "b.update", "d.update"], Trace.Where(entry => entry.EndsWith("update")));
        Assert.Contains("boom", Assert.Single(Errors));
    }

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
        // Made first but destroyed last, so it is being kept that puts it behind the plain object.
        new SceneObject("kept").Add<Probe>().SceneObject.KeepAcrossScenes();
        new SceneObject("plain").Add<Probe>();
        Taken();

        FrameLoop.Shutdown();

        Assert.Equal("plain.quit kept.quit plain.disable plain.destroy kept.disable kept.destroy", Taken());
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        new SceneObject().Add<Spinner>();
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
    }

    /// <summary>
    /// The nested initializer sets the parent on the transform that the new object already has.
    /// </summary>
    private static SceneObject Child(string name, SceneObject parent) => new(name) { Transform = { Parent = parent.Transform } };

    private static string Taken()
    {
        string taken = string.Join(' ', Trace);
        Trace.Clear();
        return taken;
    }

    /// <summary>
    /// Gives the steady frame some work: a rotation, a resumed routine and another object switched
    /// on or off.
    /// </summary>
    private sealed class Spinner : Component
    {
        protected override void OnStart() => StartRoutine(Blink(new SceneObject()));

        protected override void OnUpdate() => Transform.Rotate(new(0, 1, 0));

        private static System.Collections.IEnumerator Blink(SceneObject target)
        {
            for (; ; target.Active = !target.Active)
                yield return null;
        }
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Runs after the update has been traced, so a probe that throws still leaves its entry.
        /// </summary>
        public Action? Updating { get; set; }

        protected override void OnCreate() => Trace.Add($"{Name}.create");

        protected override void OnEnable() => Trace.Add($"{Name}.enable");

        protected override void OnStart() => Trace.Add($"{Name}.start");

        protected override void OnPhysicsStep() => Trace.Add($"{Name}.step");

        protected override void OnUpdate()
        {
            Trace.Add($"{Name}.update");
            Updating?.Invoke();
        }

        protected override void OnLateUpdate() => Trace.Add($"{Name}.late");

        protected override void OnDisable() => Trace.Add($"{Name}.disable");

        protected override void OnDestroy() => Trace.Add($"{Name}.destroy");

        protected override void OnQuit() => Trace.Add($"{Name}.quit");
    }
}
