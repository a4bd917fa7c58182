/*
 * Checks the static scene helpers of Utils against real scene objects built under one root. xUnit
 * makes a new instance of the class for each test case, so the root starts fresh each time, theory
 * rows included. Tests add objects or components to it, call a helper and read the properties
 * back, with Frames in between where a change waits for a frame.
 */
using Zq;
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

public class SceneHelperTests : EngineTest
{
    private readonly SceneObject root = new("Root");

    [Fact]
    public void Namesakes_are_found_first_and_collected_last_depth_first()
    {
        var deep = At("Twin", default, At("Branch", default, root));
        var shallow = At("Twin", default, root);
        deep.Active = false;

        Assert.Same(deep, Utils.FindGameObject(root, "Twin"));
        Assert.Same(root, Utils.FindGameObject(root, "Root"));
        // Depth first, the walk meets Root, Branch, the deep twin, then the shallow one. The
        // search stops at the first match, though it is inactive, while collecting lets a later
        // namesake replace an earlier one.
        Assert.Same(shallow, Utils.CollectAllGameObjects(root)["Twin"]);

        Utils.RemoveChildren(root.Transform);
        // Removal waits for a frame, so Branch and the shallow twin still count here.
        Assert.Equal(2, root.Transform.ChildCount);
        Frames();
        Assert.Equal(["Root"], Utils.CollectAllGameObjects(root).Keys);
        Assert.Null(Utils.FindGameObject(deep, "Twin"));
    }

    [Fact]
    public void Layers_spare_hidden_objects_on_request_but_render_settings_never()
    {
        var (shown, hidden) = (At("Shown", default, root), At("Hidden", default, root));
        var below = At("Below", default, hidden);
        hidden.Active = false;
        var (renderer, shared) = (hidden.Add<MeshRenderer>(), new Material());
        renderer.Materials = [null, shared];
        var camera = root.Add<Camera>();

        Utils.SetLayerDeep(root, 7, includeInactive: true);
        Utils.SetLayerDeep(root, "UI", includeInactive: false);
        Utils.SetLayerDeep(hidden, 9, includeInactive: false);
        // Below is hidden only through its parent, and is passed over before the unknown name Sky
        // can make the call throw.
        Utils.SetLayerDeep(below, "Sky", includeInactive: false);
        Utils.SetRenderQueue(root, 2500);
        Utils.SetSortingLayerName(root, "Front");
        Utils.SetCameraHideLayer(camera, 33);

        Assert.Equal((5, 5, 7, 7), (root.Layer, shown.Layer, hidden.Layer, below.Layer));
        // A shift count wraps at 32, so hiding layer 33 clears bit 1 and leaves ~2.
        Assert.Equal((2500, "Front", ~2), (shared.Queue, renderer.SortingLayer, camera.CullingMask));
        Assert.Contains("Sky", Assert.Throws<ArgumentException>(() => Utils.SetLayerDeep(root, "Sky", true)).Message);
        Utils.SetLayerDeep(null, "Sky", true);
    }

    [Fact]
    public void An_obstacle_is_half_as_wide_as_its_walker_and_carves_only_with_thresholds()
    {
        var (agent, obstacle) = (root.Add<NavigationAgent>(), root.Add<NavigationObstacle>());

        Utils.SetNavMesh(agent, obstacle, 1, 2, 3, 4);
        Assert.Equal((4, 2, new Vector3(0, 1.5f, 0)), (agent.Radius, obstacle.Radius, obstacle.Center));

        Utils.SetNavigation(agent, false, obstacle, true, 5, 6);
        Assert.Equal((false, true, false), (agent.Enabled, obstacle.Carves, obstacle.CarvesOnlyAtRest));
        // Without thresholds carving goes off although true is passed, and a null agent is
        // tolerated.
        Utils.SetNavigation(null, true, obstacle, true);
        Assert.False(obstacle.Carves);
    }

    [Theory]
    [InlineData(10, 20, 10)]
    [InlineData(50, 40, 20)]
    public void Images_only_shrink(float limit, float width, float height)
    {
        var image = root.Add<Image>();
        image.Sprite = new Sprite(new Texture(40, 20), new Rect(0, 0, 40, 20));

        // The limit is held against 20, the shorter side: 10 halves both sides, while 50 would
        // enlarge the sprite, so it keeps its size.
        Utils.setImageSize(image, limit);

        Assert.Equal(new(width, height), image.Area.Size);
    }

    [Theory]
    [InlineData("", "_")]
    [InlineData("____", "_____")]
    public void An_underline_covers_its_text(string value, string underline)
    {
        var text = root.Add<Text>();
        (text.Value, text.Area.Size, text.Area.Position) = (value, new(300, 50), new(70, 80));

        Utils.AddTextLine(text, -4);

        var line = root.Transform.Find("Underline")!.Get<Text>()!;
        Assert.Equal(underline, line.Value);
        Assert.Equal(text.Area.ScreenRect with { Y = text.Area.ScreenRect.Y - 4 }, line.Area.ScreenRect);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    [InlineData(0, true)]
    public void Seven_inches_make_a_tablet(float dpi, bool tablet)
    {
        Screen.Report(420, 560, dpi);

        // The diagonal of 420 by 560 is 700 pixels, so 100 dpi gives exactly 7 inches and 101
        // about 6.93. A dpi of 0 still has to give an answer.
        Assert.Equal(tablet, Utils.CheckCurrDeviceIsPad());
    }

    [Fact]
    public void Angles_read_as_they_were_written_to_one_decimal()
    {
        root.Transform.LocalEulerAngles = new(-30.26f, 180, 12.34f);

        Assert.Equal(new(-30.3f, 180, 12.3f), Utils.GetInspectorRotationValueMethod(root.Transform));
    }
}
