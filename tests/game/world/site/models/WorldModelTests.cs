/*
 * Checks how taps, animation cues and the camera act on models in the world. Input goes through
 * the queue at the screen position of a model, and Lua functions write to Notes what reached them.
 * The last two tests instead move or turn the camera side of the world, step a frame and compare
 * where objects stand.
 */
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

public class WorldModelTests : WorldTest
{
    [Fact]
    public void Only_a_still_tap_clear_of_the_ui_counts_on_a_model()
    {
        Run("BuildManager = { OnModelItemClickEvent = function(index, at) Note(index) TappedAt = at end }");
        var shelf = new SceneObject("Shelf");
        // This sibling comes first only so that the model is the second child and its expected
        // index is 2, not 1.
        At("First", default, shelf);
        var model = At("Second", default, shelf).Add<BoxCollider>().SceneObject.Add<ModelItem>();
        var middle = OnScreen(model);

        // One pixel of movement is enough to turn the tap into a drag.
        Drag(middle, middle + Vector2.UnitX, steps: 1);

        // The pointer wanders off and comes back before the release. Press and release share one
        // position, so comparing just those two would wrongly count a tap.
        Drag(middle, Vector2.Zero, release: false);
        InputQueue.Move(middle);
        InputQueue.Release(middle);
        Frames(2);

        var cover = Cover();
        Frames();
        // The press lands on the cover, which is gone by the time of the release. A press that
        // began on the UI must not count for the model behind it.
        Drag(middle, middle, steps: 1, release: false);
        cover.Enabled = false;
        InputQueue.Release(middle);
        Frames();
        Assert.Empty(Notes);

        Click(middle);
        Assert.Equal(["2"], Notes);
        Assert.Equal(new Vector3(middle, 0), Eval<Vector3>("TappedAt"));
    }

    [Fact]
    public void Click_points_and_animation_events_reach_the_nearest_scripted_ancestor()
    {
        var town = Scripted("Town", """
            function Town:OnPointerClick(...) Note('town', ...) end
            function Town:OnPackagingAniStart(index) Note('packing', index) end
            """);
        var point = Scripted("Point", "function Point:OnPointerClick() Note('point') end");
        // Street has no script, so the search from Point has to pass it to reach Town.
        point.Transform.Parent = At("Street", default, town).Transform;
        point.Add<SphereCollider>();
        point.Add<ModelClickPoint>();
        point.Add<LevelModelClickPoint>().SetLevelId(7);
        // This call is bound by method name and ends at the script of Point itself, while the two
        // click points call Town.
        point.Add<PointerSignals>().Clicked.Calls.Add(
            new() { Target = point.Add<EventTriggerCheckPoint>(), Method = "OnPointerClick" });
        // No ancestor has a script here, so the click must leave neither a note nor an error.
        var orphan = Box("Orphan", new(2, 0, 0)).SceneObject.Add<ModelClickPoint>();
        var parcel = At("Parcel", default, town).Add<PackagingBoxAni>();
        // The cue fires in the frame stepped before the clicks, which is why its note comes first.
        var cue = new AnimationCue { Call = "OnPackagingAniStart", Argument = "2" };
        Animated(parcel.SceneObject, Rise("Pack", false, cue));
        Frames();

        Click(OnScreen(point.Transform));
        Click(OnScreen(orphan));

        Assert.Equal(["packing, 2", "town", "town, 7", "point"], Notes);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_ui_and_nearer_colliders_shield_a_point_which_may_destroy_itself_when_clicked()
    {
        var target = Box("Target", default).SceneObject;
        target.Add<ModelItem>();
        // The object goes away in the middle of its own click, while ModelItem sits on it too; no
        // error may follow.
        target.Add<PointerSignals>().Clicked.Add(target.DestroyNow);
        var (fence, cover) = (Box("Fence", new(0, 0, -3)), Cover());
        var picker = Eye.Get<ColliderPicker>()!;
        fence.SceneObject.Layer = 9;

        // Every layer but 9 stays in the mask, so the picker looks past the fence and only the
        // cover can stop this click. The next click swaps the two: cover off, fence back in the
        // mask.
        picker.LayerMask = ~(1 << 9);
        Frames();
        Click(Screen.Size / 2);
        (cover.Enabled, picker.LayerMask) = (false, Layers.Everything);
        Click(Screen.Size / 2);
        Assert.False(target.IsDestroyed);

        fence.Enabled = false;
        Click(Screen.Size / 2);
        Frames();
        Assert.True(target.IsDestroyed);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_assembly_is_in_place_only_for_its_facings()
    {
        var wall = At("Wall", Vector3.One).Add<AssemblyController>();
        wall.asDirect.isLeft = true;

        foreach (var facing in Enum.GetValues<CamDirection>())
        {
            World.camDirection = facing;
            Frames();
            var shown = facing == CamDirection.Direction_Left;
            // The other facings send the wall to one fixed spot, not 100 below its place, which
            // would be (1, -99, 1). Its own position must survive that and come back.
            Assert.Equal(shown ? Vector3.One : new(0, -100, 0), wall.Transform.Position);
        }
    }

    /// <summary>
    /// Seen from the origin, the hill lies along +z. A camera at (4, 5) is about 39 degrees off
    /// that line and lowers it, one at (6, 5) is about 50 degrees off and does not. A camera right
    /// above the origin lowers it too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1000)]
    [InlineData(4, 5, -1000)]
    [InlineData(6, 5, 2)]
    [InlineData(0, -5, 2)]
    public void Scenery_on_the_cameras_side_is_lowered_and_points_face_away(float cameraX, float cameraZ, float height)
    {
        var hill = At("Hill", new(0, 2, 8)).Add<OutScene>();
        var sign = At("Sign", default).Add<ModelPoint>();
        Frames();

        Eye.Transform.Position = new(cameraX, 9, cameraZ);
        Frames();

        Assert.Equal(new(0, height, 8), hill.Transform.Position);
        // The sign stands at the origin, so facing away from the camera is the camera's position
        // negated, its height of 9 included.
        AssertNear(-Vector3.Normalize(Eye.Transform.Position), sign.Transform.Forward);
    }
}
