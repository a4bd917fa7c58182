/*
 * Renders small scenes and inspects the pixels that come back, for mesh baking, snapshots, texture
 * resizing and the thickness pass. Each scene is built from primitives with plain colours, so
 * expected sizes and colours can be worked out by hand. Several tests also read the count of live
 * GPU objects before and after the work, because a leak wouldn't show in a picture. Draws happen
 * in frames, so a frame has to pass before a result or a release can be observed.
 */
using vornix.opt.bake;
using static Kelmor.Tests.Stage;

namespace Kelmor.Tests.GameTests;

public class BakedPictureTests : WindowTest
{
    [Fact]
    public void A_baked_scene_looks_like_its_sources_in_fewer_calls_and_bakes_again_without_leaking()
    {
        CameraAt(new(0, 7, -9));
        Sun();
        // A moved and turned root makes the bake prove that it converts the sources into the
        // root's space; at the origin a missing conversion would go unnoticed.
        var root = new SceneObject();
        (root.Transform.Position, root.Transform.EulerAngles) = (new(1, 0, 0), new(0, 25, 0));
        Material[] materials = [Paint("#d1583f", "Lit"), Paint("#ffffff", "Lit")];
        materials[1].Texture = Texture.Placeholder();
        Place(Primitive.Plane, materials[0], scale: new(10), parent: root);
        for (var i = 0; i < 14; i++)
        {
            // Every third source is mirrored by a negative X scale, which reverses the winding of
            // its triangles. A bake that ignored this would show those shapes inside out.
            var scale = new Vector3(i % 3 == 0 ? -1 : 1, 1.5f, 0.7f);
            Place((Primitive)(i % 7), materials[i % 2], new(i % 4 * 2 - 3, 1, i / 4 * 2 - 3), scale, root)
                .Transform.LocalEulerAngles = new(i * 9, i * 31, 0);
        }

        var sources = Capture("Sources");
        var baker = root.Add<VORNIX_MeshBaker>();
        var calls = Gpu.DrawCalls;
        var baked = Capture("Baked");

        // One call for the sky, then one chunk for each of the two materials, and one shadow draw
        // for each chunk: 5 in place of a call for every source.
        const int skyChunksAndTheirShadows = 1 + 2 + 2;
        Assert.Equal(skyChunksAndTheirShadows, Gpu.DrawCalls - calls);
        // Small differences in rounding are tolerated: a pixel counts when it differs by more than
        // 12, and up to 40 such pixels may occur.
        var differing = sources.Pixels.ToArray().Zip(baked.Pixels.ToArray(), Difference).Count(by => by > 12);
        Assert.InRange(differing, 0, 40);

        var live = Gpu.Assets.LiveObjects;
        for (var i = 0; i < 3; i++)
        {
            baker.ReBake();
            Frames();
            Assert.InRange(Gpu.Assets.LiveObjects, 1, live);
        }
    }

    [Fact]
    public void A_snapshot_is_cropped_upright_and_transparent_with_clean_edges()
    {
        var camera = FlatCamera();
        (camera.Clear, camera.Background) = (ClearMode.Sky, new(0, 1, 0));
        // The prism covers Y 0.25 to 0.75 and the cube -0.25 to 0.25, so together they are 1 unit
        // high, which gives about 360 pixels. Row 300 is red and row 60 blue, so rows count from
        // the bottom.
        Place(Primitive.Prism, Paint("#ff0000"), new(0.3f, 0.5f, 0), new(1, 0.5f, 1));
        Place(Primitive.Cube, Paint("#0000ff"), new(0.3f, 0, 0), new(0.5f));
        Frames();
        var live = Gpu.Assets.LiveObjects;

        new SceneObject().Add<ZyrGameManager>().SaveImage(camera, "house");
        Frames(2);

        var picture = Png.Decode(File.ReadAllBytes($"{Player.DataFolder}/Screenshot/house.png"));
        Assert.InRange(picture.Width, 359, 362);
        Assert.InRange(picture.Height, 359, 362);
        AssertColor("#ff0000", picture[180, 300]);
        AssertColor("#0000ff", picture[180, 60]);
        Assert.Equal(0, picture[10, 60].A);
        // Half-covered edge pixels must not have taken in the green background: green stays 0, and
        // red plus blue stays near full strength instead of being darkened by the alpha.
        var edge = picture.Pixels.ToArray().Where(pixel => pixel.A is > 0 and < 255).ToList();
        Assert.NotEmpty(edge);
        Assert.All(edge, pixel => Assert.Equal((0, true), ((int)pixel.G, pixel.R + pixel.B > 250)));
        Assert.Equal(live, Gpu.Assets.LiveObjects);
    }

    [Fact]
    public void The_batch_photographs_each_child_alone()
    {
        FlatCamera();
        var root = new SceneObject();
        Place(Primitive.Cube, Paint("#ff0000"), parent: root);
        Place(Primitive.Quad, Paint("#00ff00"), scale: new(0.5f), parent: root);

        root.Add<autoTools>().PrintPicture();
        Seconds(0.4);

        int WidthOf(string name) =>
            Png.Decode(File.ReadAllBytes($"{Sandbox}/TexturePacker/Screenshot/{name}.png")).Width;
        // The pictures measure 100 pixels a unit plus one: 101 for the cube of size 1, 51 for the
        // quad of size 0.5. Had the two been photographed together, the quad's picture would be as
        // wide as the cube's.
        Assert.Equal((101, 51), (WidthOf("Cube"), WidthOf("Quad")));
        Assert.Empty(root.GetAllInChildren<Renderer>());
    }

    [Fact]
    public void Resizing_keeps_a_texture_upright_and_its_alpha()
    {
        var texture = new Texture(1, 2) { Filter = TextureFilter.Point };
        (texture.Edit()[0], texture.Edit()[1]) = (new(255, 0, 0, 255), new(0, 200, 0, 128));

        var resized = TextureOperation.ReSetTextureSize(texture, 4, 8);

        AssertColor("#ff0000", resized[0, 0]);
        AssertColor("#00c80080", resized[3, 7]);
    }

    [Fact]
    public void The_thickness_pass_measures_the_tagged_objects_of_its_layers()
    {
        var camera = FlatCamera();
        var thickness = camera.SceneObject.Add<_ThicknessRender>();
        thickness.layerMask = 1 << 3;
        var (deep, masked) = (Box(-0.5f, layer: 3), Box(0.5f, layer: 4));
        masked.Tag = "Cutout";
        // The texture is looked up again on every call, so each reading shows what the latest
        // frame drew.
        Texture Read() => camera.Commands[0].Temporary(Shader.PropertyId("_Thickness"), camera).Read();
        Frames();
        Assert.False(Read().Pixels.ContainsAnyExcept(default(Pixel)));

        deep.Tag = "Cutout";
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
        var inside = Read().At(camera, -0.5f, 0);
        // Thickness is spread over red and green with an offset of 255 and 10 steps a unit: a box
        // 4 deep should give a sum of about 295, and (295 - 255) / 10 = 4.
        Assert.Equal(4, (inside.R + inside.G - 255) / 10f, tolerance: 0.15);
        Assert.Equal(default, Read().At(camera, 0.5f, 0));

        var live = Gpu.Assets.LiveObjects;
        thickness.DestroyNow();
        Frames();
        Assert.True(Gpu.Assets.LiveObjects < live);

        static SceneObject Box(float x, int layer)
        {
            var box = Place(Primitive.Cube, null, new(x, 0, 0), new(0.5f, 0.5f, 4)).SceneObject;
            box.Layer = layer;
            return box;
        }
    }
}
