/*
 * Checks transforms and the tree of scene objects: angles, poses under a parent, the limit on
 * depth, lookup by path and copying. Child builds named objects under a parent. Holder keeps
 * references and a signal, and records what it sees in OnCreate, so the copy test can tell when
 * references were redirected.
 */
namespace Kelmor.Tests.EngineTests;

public class HierarchyTests : EngineTest
{
    /// <summary>
    /// Yaw 90 turns forward to +X and pitch 90 turns it down. In the third case forward is (cos 30,
    /// -sin 30, 0), as roll leaves it alone. Angles read back from 0 up to 360, so 330 does not
    /// become -30.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    [InlineData(330, 180, 0, 0, 0.5f, -0.866f)]
    public void Euler_angles_turn_the_agreed_way_and_read_back(float x, float y, float z, float fx, float fy, float fz)
    {
        var transform = new SceneObject().Transform;
        transform.EulerAngles = new(x, y, z);
        AssertNear(new(fx, fy, fz), transform.Forward);
        AssertNear(new(x, y, z), transform.EulerAngles, 0.01f);

        // LookAt takes a point, not a direction; with the object at the origin, five times the
        // direction is such a point. The second case looks straight down, where the usual up
        // vector is parallel to the view.
        transform.LookAt(new Vector3(fx, fy, fz) * 5);
        AssertNear(new(fx, fy, fz), transform.Forward);
    }

    [Fact]
    public void A_child_keeps_its_world_pose_when_adopted_and_then_follows_its_parent()
    {
        var parent = new SceneObject
        {
            Transform = { Position = new(1, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) },
        };
        var child = new SceneObject { Transform = { Position = new(3, 0, 0) } }.Transform;

        child.Parent = parent.Transform;
        // The child is 2 along world X from its parent. Yaw 90 makes that the parent's Z, and
        // scale 2 halves it, giving (0, 0, 1).
        AssertNear(new(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.UnitZ, child.Forward);

        parent.Transform.EulerAngles = default;
        // With the parent's turn gone, the child is at (1, 0, 0) + 2 * (0, 0, 1).
        AssertNear(new(1, 0, 2), child.Position);
        // The child is already below this parent, so the reverse link would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.Parent = child);
    }

    [Fact]
    public void A_tree_cannot_grow_without_end_in_either_direction()
    {
        var root = new SceneObject().Transform;
        var leaf = root;
        // The root is level 1 and the loop adds 255, which fills the limit of 256.
        for (int level = 1; level < 256; level++)
            leaf = new SceneObject().Copy(leaf).Transform;

        Assert.Throws<InvalidOperationException>(() => new SceneObject().Transform.Parent = leaf);
        // Here the new parent is shallow, so the check has to count the levels below the object
        // being moved.
        Assert.Throws<InvalidOperationException>(() => root.Parent = new SceneObject().Transform);
    }

    [Theory]
    [InlineData("leaf", true)]
    [InlineData("branch/leaf", true)]
    [InlineData("/root/branch/leaf", true)]
    [InlineData("/branch/leaf", false)]
    [InlineData("hidden", false)]
    public void Objects_are_found_by_name_and_path_only_while_active(string path, bool found)
    {
        var root = new SceneObject("root");
        // This first branch has no leaf, so the search must go on to the second one of the same
        // name.
        Child("branch", root);
        var leaf = Child("leaf", Child("branch", root));
        Child("hidden", root).Active = false;

        Assert.Equal(found ? leaf : null, SceneObject.Find(path));
    }

    [Fact]
    public void A_copy_leads_inner_references_into_itself_before_its_first_hook()
    {
        var outsider = new SceneObject("outsider");
        var original = new SceneObject("original");
        var child = Child("child", original).Add<Holder>();
        var holder = original.Add<Holder>();
        holder.Targets = [child.SceneObject, outsider];
        // The call's target lies inside the original, so the copy's signal has to call the copy's
        // child. The text "5" is turned into the int that Count takes.
        holder.Pressed.Calls.Add(new BoundCall { Target = child, Method = nameof(Holder.Count), Argument = "5" });

        var copy = original.Copy();
        var twin = copy.Get<Holder>()!;
        var twinChild = copy.Transform.Find("child")!.Get<Holder>()!;
        twin.Pressed.Raise();

        Assert.Equal("original(Clone)", copy.Name);
        // The references were already redirected when OnCreate ran; the outsider is not part of
        // the tree and stays shared.
        Assert.Equal([twinChild.SceneObject, outsider], twin.SeenOnCreate);
        Assert.Equal([child.SceneObject, outsider], holder.Targets);
        Assert.Equal((5, 0), (twinChild.Total, child.Total));
    }

    private static SceneObject Child(string name, SceneObject parent) =>
        new(name) { Transform = { Parent = parent.Transform } };

    private sealed class Holder : Component
    {
        public List<SceneObject> Targets = [];
        public Signal Pressed = new();

        public SceneObject[] SeenOnCreate { get; private set; } = [];

        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;

        /// <summary>
        /// Takes a snapshot, so later changes to Targets cannot hide what was there when the hook
        /// ran.
        /// </summary>
        protected override void OnCreate() => SeenOnCreate = [.. Targets];
    }
}
