/*
 * Checks canvas layout and drawing through the quads that end up in the draw list, with y counted
 * upwards. The tests place images under the root canvas, change transforms, anchors, sprites or
 * sorting, and read the quads back in drawing order, the lowest first. Many expected rectangles
 * follow from a screen of 540 by 960. Draw list versions and allocated bytes show that an
 * unchanged scene causes no rebuilding.
 */
namespace Kelmor.Tests.EngineTests;

public class CanvasTests : UiTest
{
    [Theory]
    [InlineData(540, 960, ScaleMatch.Fit, 0.5f)]
    [InlineData(1920, 480, ScaleMatch.Fit, 0.25f)]
    [InlineData(2160, 960, ScaleMatch.Width, 2)]
    [InlineData(270, 1920, ScaleMatch.Height, 1)]
    public void A_scaled_canvas_follows_the_screen(int width, int height, ScaleMatch match, float scale)
    {
        // The cases fit a reference of 1080 by 1920. Fit takes the smaller ratio: 1920 by 480
        // gives 1.78 and 0.25, so 0.25.
        Root.SceneObject.Add<CanvasScaler>().Match = match;
        var panel = Root.Area.AddChild<Image>("Panel");
        panel.Area.Stretch(margin: 40);
        panel.Area.AddChild<Image>("Corner", Vector2.One, Vector2.Zero, new(80));

        Screen.Report(width, height);
        Frames();

        // The corner image is 80 units wide, twice the margin, which is why its lower corner is
        // written as corner - 2 * margin.
        var (margin, corner) = (new Vector2(40 * scale), Screen.Size - new Vector2(40 * scale));
        Assert.Equal([Rect.FromCorners(margin, corner), Rect.FromCorners(corner - 2 * margin, corner)], Quads());
    }

    [Fact]
    public void A_rectangle_follows_its_transform_and_keeps_its_anchoring_in_copies()
    {
        var panel = Put<Image>(100, 100, 200, 200);
        var badge = panel.Area.AddChild<Image>("Badge", Vector2.One, Vector2.Zero, new(20));
        badge.Transform.Position = new(250, 280, -5);
        // The panel's upper right corner is at (300, 300), and the badge is anchored there: 250 -
        // 300 and 280 - 300.
        Assert.Equal(new Vector2(-50, -20), badge.Area.Position);

        panel.SceneObject.Active = false;
        var copy = panel.SceneObject.Copy(Root.Transform).Get<AnchoredRect>()!;
        // Widening the copy by 100 carries its anchored badge from 250 to 350. The copy stays
        // inactive like its source, so it adds no quads below.
        copy.OffsetMax += new Vector2(100, 0);
        Assert.Equal(new Vector3(350, 280, -5), copy.Transform.GetChild(0).Position);

        badge.Transform.SetParent(Root.Transform);
        Assert.Equal([new Rect(230, 260, 20, 20)], Quads());
        badge.Transform.SetParent(panel.Transform);
        // Without the world pose the offset of (-50, -20) is kept and applies to the root's
        // corner: (490, 940), less the badge's size of 20.
        badge.Transform.SetParent(Root.Transform, keepWorldPose: false);
        Assert.Equal([new Rect(470, 920, 20, 20)], Quads());
    }

    [Fact]
    public void Every_kind_of_change_reaches_the_screen_and_no_change_costs_nothing()
    {
        var holder = new SceneObject("Holder");
        var image = Put<Image>(10, 10, 20, 20);
        image.Transform.Parent = holder.Transform;
        // The holder is outside the canvas at this point, so its image must not be drawn.
        Assert.Empty(Quads());

        holder.Transform.Parent = Root.Transform;
        Assert.Equal([new Rect(10, 10, 20, 20)], Quads());
        holder.Transform.Position = new(5, 0, 0);
        Assert.Equal([new Rect(15, 10, 20, 20)], Quads());
        image.Transform.LocalScale = new(2);
        Assert.Equal([new Rect(15, 10, 40, 40)], Quads());
        image.Fill = 0.25f;
        Assert.Equal([new Rect(15, 10, 10, 40)], Quads());

        int version = Canvases.DrawList.Version;
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
        Assert.Equal(version, Canvases.DrawList.Version);

        holder.DestroyNow();
        Assert.Empty(Quads());
    }

    [Fact]
    public void Sort_order_ranks_above_the_hierarchy_for_the_eye_and_the_pointer()
    {
        var lifted = Put<Image>(0, 0, 10, 10, name: "lifted").SceneObject.Add<Canvas>();
        var first = Put<Image>(0, 0, 11, 11, name: "first");
        Put<Image>(0, 0, 12, 12, name: "second");
        var other = new SceneObject().Add<Canvas>();
        Put<Image>(0, 0, 13, 13, other, "other");
        (lifted.SortOrder, other.SortOrder) = (5, -1);
        // Widths serve as names. The lifted canvas ignores its order of 5 until OverrideSorting is
        // set, so it still comes before its later siblings.
        Assert.Equal([13, 10, 11, 12], Quads().Select(quad => quad.Width));

        lifted.OverrideSorting = true;
        // An index past the end puts the object last among its siblings.
        first.Transform.SiblingIndex = 9;
        List<PointerHit> hits = [];
        Pointers.Raycast(new(5), hits);
        Assert.Equal([13, 12, 11, 10], Quads().Select(quad => quad.Width));
        Assert.Equal(["lifted", "first", "second", "other"], hits.Select(hit => hit.Target.Name));
    }

    [Fact]
    public void Sprite_borders_keep_their_size_until_they_no_longer_fit()
    {
        var image = Put<Image>(0, 0, 100, 60);
        image.Sprite = new Sprite(new Texture(32, 32)) { Border = new(8, 4, 12, 6) };
        // A bordered sprite makes nine quads in rows of three, so each fourth is on the diagonal.
        // The middle is 100 - 8 - 12 wide and 60 - 4 - 6 high.
        Assert.Equal([new(0, 0, 8, 4), new(8, 4, 80, 50), new(88, 54, 12, 6)], Quads().Where((_, i) => i % 4 == 0));
        Assert.Single(Canvases.DrawList.Batches.ToArray());

        image.Area.Size = new(10, 60);
        // Borders of 8 and 12 need 20 but get 10, so they shrink by half, heights included. The
        // empty middle column yields no quad.
        Assert.Equal([new(0, 0, 4, 2), new(4, 0, 6, 2)], Quads()[..2]);

        image.Area.Stretch();
        image.UseNativeSize();
        Assert.Equal(new Vector2(32), image.Area.Rect.Size);

        Assert.Equal(9, Quads().Length);
        image.Sprite.Texture.DestroyNow();
        Assert.Single(Quads());
    }

    [Fact]
    public void A_stack_lines_up_its_active_children_and_grows_with_them()
    {
        var stack = Root.Area.AddChild<StackLayout>("Stack", Vector2.UnitY, Vector2.Zero, new(130, 0));
        (stack.Lanes, stack.Spacing, stack.Padding, stack.FitContent) = (2, 10, new(10, 20), true);
        var items = Enumerable.Range(0, 3).Select(_ => Put<Image>(0, 0, 50, 30, stack)).ToArray();
        // Rows hang from the top: 960 - 20 - 30 is 910, and the next is 10 + 30 lower. The height
        // is 20 + 30 + 10 + 30 + 20.
        Assert.Equal([new(10, 910), new(70, 910), new(10, 870)], Quads().Select(quad => quad.Min));
        Assert.Equal(110, stack.Area.Rect.Height);

        items[0].SceneObject.Active = false;
        Assert.Equal([new(10, 910), new(70, 910)], Quads().Select(quad => quad.Min));
        Assert.Equal(70, stack.Area.Rect.Height);

        (stack.Horizontal, stack.Lanes) = (true, 1);
        items[1].Area.Size = new(80, 30);
        Assert.Equal([new(10, 910), new(100, 910)], Quads().Select(quad => quad.Min));
    }
}
