/*
 * Renders small scenes and checks the pixels, draw calls and live GPU objects that come of them. A
 * test sets up a camera and surfaces, takes a picture with Capture and reads colours where world
 * points fall in that camera's view. Several tests then change one property and capture again, so
 * their later assertions build on the state left by the earlier ones. The flat camera shows -1 to
 * 1 both ways on 200 pixels, which makes 100 pixels a unit.
 */
using System.Runtime.CompilerServices;
using static Kelmor.Tests.Stage;

namespace Kelmor.Tests.DesktopTests;

public class PictureTests : WindowTest
{
    [Fact]
    public void The_sun_casts_shadows_without_speckling_what_it_lights()
    {
        var camera = CameraAt(new(0, 12, -6));
        Sun(pitch: 30, yaw: 90);
        Place(Primitive.Plane, Paint("#aaaaaa", "Lit"), scale: new(12));
        var block = Place(Primitive.Cube, Paint("#ff0000", "Lit"), new(0, 2, 0));

        var picture = Capture();
        // The block's centre is 2 above the ground and the sun stands at 30 degrees, so its shadow
        // is centred near x = 2 / tan 30° = 3.46; x = -4 lies on the sunward side.
        var (sunlit, shade) = (picture.At(camera, -4, 0), picture.At(camera, 3.5f, 0));
        Assert.InRange(shade.G, sunlit.G / 2, sunlit.G - 15);
        // The row at z = -3 is clear of the shadow, so its 200 or so samples must equal the sunlit
        // colour exactly. One pixel of ground shadowing itself would fail here.
        for (var x = -5f; x < 5; x += 0.05f)
            Assert.Equal(sunlit, picture.At(camera, x, 0, -3));
        Assert.True(picture[0, 199].B > picture[0, 199].R + 30, "The sky shows beyond the ground.");

        // The glyphs are a texture too, and one picture's must not stand in for the next one's shadow map.
        new SceneObject().Add<Canvas>().Area.AddChild<Text>("Label", Vector2.Zero, Vector2.Zero, new(40)).Value = "i";
        Capture();

        // The point (0, 2) is the block's centre. With only the shadow drawn, the view passes
        // through it to sunlit ground, while the shadow keeps its earlier shade.
        block.Shadows = ShadowMode.Only;
        picture = Capture();
        Assert.Equal((sunlit, shade), (picture.At(camera, 0, 2), picture.At(camera, 3.5f, 0)));

        block.Shadows = ShadowMode.Off;
        Assert.Equal(sunlit, Capture().At(camera, 3.5f, 0));
        (block.Shadows, Quality.Shadows) = (ShadowMode.On, false);
        Assert.Equal(sunlit, Capture().At(camera, 3.5f, 0));
    }

    [Fact]
    public void Blended_surfaces_go_by_sorting_layer_then_queue_then_distance()
    {
        var camera = FlatCamera();
        var near = Place(Primitive.Quad, Paint("#ff000080", "Unlit/Transparent"), new(0, 0, -2));
        var far = Place(Primitive.Quad, Paint("#0000ff80", "Unlit/Transparent"), new(0, 0, -1));
        // The green share of 0x40 in the blended colours shows that this quad is drawn although
        // its negative scale mirrors it.
        Place(Primitive.Quad, Paint("#00ff00"), scale: new(-1, 1, 1));
        // Half blue over green gives (0, 80, 80), and half red over that gives (80, 40, 40): the
        // farther quad was blended first.
        AssertColor("#804040", Capture().At(camera, 0, 0));

        // A later queue outweighs distance. Blue now comes last, so half red over green, (80, 80,
        // 0), becomes (40, 40, 80).
        far.OwnMaterial.Queue = Shader.TransparentQueue + 1;
        AssertColor("#404080", Capture().At(camera, 0, 0));

        // The sorting layer outweighs the queue in turn, which puts red on top again.
        near.SortingLayer = "Foreground";
        AssertColor("#804040", Capture().At(camera, 0, 0));
    }

    [Fact]
    public void Cameras_stack_in_order_and_draw_only_their_layers_and_what_is_in_view()
    {
        var (top, bottom) = (FlatCamera(), FlatCamera());
        (top.Order, top.Clear, top.CullingMask) = (1, ClearMode.Depth, 1 << 8);
        (bottom.Background, bottom.CullingMask) = (new(0, 0, 1), 1);
        Place(Primitive.Quad, Paint("#ff0000"));
        // This quad is farther away than the red one and still has to cover it, because the top
        // camera clears the depth before it draws layer 8.
        Place(Primitive.Quad, Paint("#00ff00"), new(0.5f, 0.5f, 5)).SceneObject.Layer = 8;
        Place(Primitive.Cube, Paint("#ffffff"), new(9, 0, 0));

        var picture = Capture();

        // One call for each visible quad; the cube at x = 9 is out of view and must cost none.
        Assert.Equal(2, Gpu.DrawCalls);
        AssertColor("#0000ff", picture.At(top, -0.9f, 0.9f));
        AssertColor("#ff0000", picture.At(top, -0.25f, -0.25f));
        AssertColor("#00ff00", picture.At(top, 0.25f, 0.25f));
    }

    [Fact]
    public void Many_objects_of_one_mesh_and_material_each_keep_their_place()
    {
        FlatCamera();
        var first = Place(Primitive.Quad, Paint("#ffffff"), new(0, 0, 1), new(0.1f));
        for (var i = 0; i < 100; i++)
        {
            var copy = first.SceneObject.Copy().Transform;
            // Centres run from -0.9 to 0.9 in steps of 0.2, so the quads, 0.1 wide, touch neither
            // each other nor the first one at the origin. That is why 101 times 10 by 10 white
            // pixels can be counted exactly.
            copy.Position = new(i % 10 * 0.2f - 0.9f, i / 10 * 0.2f - 0.9f, 0);
            copy.LocalScale *= new Vector3(i == 50 ? -1 : 1, 1, 1);
        }

        Assert.Equal(101 * 10 * 10, Capture().Pixels.Count(new Pixel(255, 255, 255, 255)));
        // Six calls at most for 101 quads means that they are drawn in batches.
        Assert.InRange(Gpu.DrawCalls, 1, 6);
    }

    [Fact]
    public void Sub_meshes_with_large_indices_and_vertex_colours_follow_changes_and_survive_bad_indices()
    {
        // More than 65,535, so the indices in use do not fit into 16 bits.
        const int unused = 70_000;
        var camera = FlatCamera();
        var mesh = new Mesh
        {
            Name = "Halves",
            Positions = [.. new Vector3[unused], new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        };
        mesh.SetIndices(0, [unused, unused + 1, unused + 2]);
        mesh.SetIndices(1, [unused, unused + 2, unused + 3]);
        var renderer = Place(Primitive.Quad, null);
        (renderer.Get<MeshHolder>()!.Mesh, renderer.Materials) = (mesh, [Paint("#ffff00"), Paint("#00ffff")]);
        AssertColor("#ffff00", Capture().At(camera, -0.5f, 0.5f));

        // Vertex colours multiply the material's: cyan (0, 1, 1) times magenta (1, 0, 1) leaves
        // blue.
        mesh.Colors = [.. Enumerable.Repeat(new Color(1, 0, 1), mesh.VertexCount)];
        // An index beyond the vertices costs only its own sub mesh, whose half turns black while
        // the other is still drawn. Despite several frames the error may be logged only once.
        mesh.SetIndices(0, [0, 1, int.MaxValue]);
        Frames(2);
        AssertColor("#000000", Capture().At(camera, -0.5f, 0.5f));
        AssertColor("#0000ff", Capture().At(camera, 0.5f, -0.5f));
        Assert.Contains("Halves", Assert.Single(Errors));
    }

    [Fact]
    public void A_sprite_shows_its_part_of_the_texture_upright_around_its_pivot()
    {
        var camera = FlatCamera();
        var texture = new Texture(2, 2) { Filter = TextureFilter.Point };
        (texture.Edit()[1], texture.Edit()[3]) = (new(255, 0, 0, 255), new(0, 255, 0, 255));
        // At 2 pixels per unit the 1 by 2 texels cover 0.5 by 1 units, and the zero pivot puts
        // their lower left corner at the origin.
        new SceneObject().Add<SpriteRenderer>().Sprite =
            new(texture, new(1, 0, 1, 2)) { Pivot = Vector2.Zero, PixelsPerUnit = 2 };

        var picture = Capture();

        AssertColor("#ff0000", picture.At(camera, 0.1f, 0.25f));
        AssertColor("#00ff00", picture.At(camera, 0.1f, 0.75f));
        AssertColor("#000000", picture.At(camera, -0.1f, 0.25f));
    }

    [Fact]
    public void An_outline_surrounds_a_mesh_without_filling_it_and_a_blend_shape_moves_it()
    {
        var camera = FlatCamera();
        var skinned = new SceneObject().Add<SkinnedRenderer>();
        skinned.Mesh = Primitives.Create(Primitive.Cube);
        skinned.Mesh.BlendShapes.Add(new("Up", [.. Enumerable.Repeat(new Vector3(0, 0.5f, 0), 24)]));
        // Half of a shift by 0.5 lifts the cube's top from 0.5 to 0.75. Height 0.55 is therefore
        // inside, 0.8 in the outline and 0.9 beyond it.
        skinned.SetWeight(0, 0.5f);
        var outline = skinned.SceneObject.Add<Outline>();
        (outline.Color, outline.Width) = (Color.White, 50);

        var picture = Capture();

        AssertColor("#000000", picture.At(camera, 0, 0.55f));
        AssertColor("#ffffff", picture.At(camera, 0, 0.8f));
        AssertColor("#000000", picture.At(camera, 0, 0.9f));
    }

    [Fact]
    public void Steady_frames_allocate_nothing_and_assets_that_are_gone_free_their_objects()
    {
        CameraAt(new(0, 3, -5));
        Sun();
        var material = Paint("#ffffff", "Lit");
        material.Texture = Texture.Placeholder();
        var cube = Place(Primitive.Cube, material).SceneObject;
        cube.Add<Outline>();
        cube.Add<MeshDeformer>();
        Assert.Equal(0, BytesAllocatedBySteadyFrames());

        // Counted after the steady frames, when what the scene needs has already been uploaded.
        var before = Gpu.Assets.LiveObjects;
        material.Texture.DestroyNow();
        Frames();
        Assert.Equal(before - 1, Gpu.Assets.LiveObjects);

        DrawAMeshAndForgetIt();
        // The collection finds the forgotten assets, and the frame after it lets the renderer free
        // what they held on the GPU.
        GC.Collect();
        Frames();
        Assert.Equal(before - 1, Gpu.Assets.LiveObjects);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Kept out of line so that no reference to the cone lingers in the caller's stack frame and
    /// keeps it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawAMeshAndForgetIt()
    {
        var cone = Place(Primitive.Cone, new Material());
        Frames();
        cone.SceneObject.DestroyNow();
    }
}
