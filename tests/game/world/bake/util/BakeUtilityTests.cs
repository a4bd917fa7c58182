/*
 * Covers the small helpers behind the baker: mesh clean-up, child nodes, pixel arithmetic, named
 * singletons and a layout grid. Most are called directly with inputs small enough to work out by
 * hand, chosen around their edge cases. The singleton test alone needs frames, because part of the
 * set-up happens in them.
 */
using vornix.util;

namespace Kelmor.Tests.GameTests;

public class BakeUtilityTests : EngineTest
{
    /// <summary>
    /// Vertex 3 equals vertex 0 and is welded to it; vertex 4 has another uv and stays, as number
    /// 3. The second sub-mesh thus becomes 0 1 2, 1 2 0 and 3 1 2, of which the first is dropped
    /// because sub-mesh 0 already has it. A rotated triangle counts as a different one. The second
    /// uv channel has one entry for five vertices and comes out as zeros.
    /// </summary>
    [Fact]
    public void Simplifying_welds_equal_vertices_and_drops_triangles_seen_before()
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Vector3.Zero, Vector3.Zero],
            Normals = new Vector3[5],
            Uvs = [default, default, default, default, Vector2.One],
        };
        mesh.SetUvs(1, [Vector2.One]);
        mesh.SetIndices(0, [0, 1, 2]);
        mesh.SetIndices(1, [3, 1, 2, 1, 2, 3, 4, 1, 2]);

        var simple = MeshUtil.SimpleMesh(mesh);

        Assert.Equal([0, 1, 2], simple.GetIndices(0));
        Assert.Equal([1, 2, 0, 3, 1, 2], simple.GetIndices(1));
        Assert.Equal(new Vector2[4], simple.GetUvs(1));
        Assert.True(simple.GetUvs(2).IsEmpty);
    }

    /// <summary>
    /// The box makes repeated indices harmless: 1 2 2 gives 2, where an average would give 2.33.
    /// The unused vertex at -9 has no influence, no indices give zero, and a NaN must come through
    /// wherever it stands in the order.
    /// </summary>
    [Theory]
    [InlineData("1 2 2", 2, 2)]
    [InlineData("", 0, 0)]
    [InlineData("0 1 2", float.NaN, 1.5f)]
    [InlineData("1 2 0", float.NaN, 1.5f)]
    public void A_sub_meshes_centre_is_that_of_the_box_around_the_vertices_it_uses(string indices, float x, float y)
    {
        var mesh = new Mesh { Positions = [new(float.NaN, 0, 0), new(1, 1, 1), new(3, 3, 3), new(-9, 9, 9)] };
        mesh.SetIndices(0, [.. indices.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)]);

        Assert.Equal(new Vector3(x, y, y), MeshUtil.GetSubMeshCenter(mesh, 0));
    }

    [Fact]
    public void A_recreated_child_replaces_every_direct_child_of_its_name_and_stays_at_the_origin()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new(5, 0, 0);
        var children = new[] { "Result", "Cube", "Result", "Cube" }.Select(name =>
        {
            var child = new SceneObject(name);
            child.Transform.Parent = parent.Transform;
            return child;
        }).ToArray();
        var deeper = new SceneObject("Result");
        deeper.Transform.Parent = children[1].Transform;

        // The origin meant here is the world's: the parent stands at X 5, yet the new child's
        // world position is zero. A node of the same name further down survives.
        var made = VORNIX_NodeUtil.RecreateChild(parent.Transform, "Result");

        Assert.Equal([true, false, true, false], children.Select(child => child.IsDestroyed));
        Assert.False(deeper.IsDestroyed);
        Assert.Equal(["Cube", "Cube", "Result"], parent.Transform.Children.ToArray().Select(child => child.Name));
        Assert.Equal((Vector3.Zero, made), (made.Position, parent.Transform.GetChild(2)));
    }

    [Fact]
    public void Pixels_pack_average_resize_and_shrink()
    {
        // Red takes the highest byte and alpha the lowest, with fractions cut off: 0.5 * 255 =
        // 127.5 becomes 7F. In the weighted average red is (255 * 3 + 4) / 4 = 192, or C0, and
        // green is 192 / 4 = 48, or 30.
        Assert.Equal(0xFF7F0033, VORNIX_GfxUtil.ColorToInt(new(1, 0.5f, 0, 0.2f)));
        Assert.Equal(0xC0300000, VORNIX_GfxUtil.PixelWeightedAverage(0xFF000000, 3, 0x04C00000, 1));

        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        Color[] source = [red, blue, Color.Clear, blue], half = new Color[2];
        // Resizing picks pixels 0 and 2, whereas shrinking averages pairs. A clear pixel has no
        // weight in that average, so clear with blue stays full, opaque blue.
        VORNIX_GfxUtil.ImageResize(source, 4, 1, half, 2, 1);
        Assert.Equal([red, Color.Clear], half);
        VORNIX_GfxUtil.ImageShrink(source, 4, 1, half, 2, 1);
        Assert.Equal([0x7F007FFFu, 0x0000FFFFu], half.Select(VORNIX_GfxUtil.ColorToInt));
    }

    [Fact]
    public void A_named_singleton_is_set_up_in_two_steps_and_lives_until_destroyed()
    {
        var first = Singletons.Get<Steps>("One")!;
        Assert.Same(first, Singletons.Get<Steps>("One"));
        // The name is already held by another type, so the result is null rather than a second
        // object.
        Assert.Null(Singletons.Get<AutoRotation>("One"));
        Frames();
        // The frame has already run the second step and one update; asking for it again must not
        // repeat it, or the text would end in another 2.
        first.DoInit(InitState.SecondInited);
        Assert.Equal("12u", first.Taken);

        Singletons.Clear();
        var turning = Singletons.Get<AutoRotation>("One")!;
        // A quarter of a second turns forward from Z to X, which is 90 degrees.
        Frames(1, seconds: 0.25);

        Assert.True(first.IsDestroyed);
        AssertNear(Vector3.UnitX, turning.Transform.Forward);
    }

    /// <summary>
    /// A span of 3 by 2 cells measures 450 by 60, so a cell is 150 by 30. Column 1 and row 2 start
    /// at 150 and 60, to which margins of 20 and 30 are added.
    /// </summary>
    [Fact]
    public void The_grid_counts_cells_from_the_top_left() =>
        Assert.Equal(new Rect(170, 90, 450, 60), GUI_Drawer.GetDefRect(1, 2, hScale: 2, wScale: 3));

    /// <summary>
    /// Writes one letter for each hook as it runs, so the text shows both their order and any
    /// repetition.
    /// </summary>
    private sealed class Steps : BaseBehavior
    {
        public string Taken { get; private set; } = "";

        protected override void OnInitFirst() => Taken += "1";

        protected override void OnInitSecond() => Taken += "2";

        protected override void OnUpdate(float seconds) => Taken += "u";
    }
}
