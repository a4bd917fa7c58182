/*
 * Draws a canvas or a world camera into a real picture and checks single pixels of it. Coordinates
 * count from the lower left, and the expected points fit a picture 200 wide and high. Each test
 * builds its scene first and then calls Capture, so a later change needs another capture to be
 * seen.
 */
namespace Kelmor.Tests.EngineTests;

public class UiDrawingTests : WindowTest
{
    /// <summary>
    /// C# runs field initializers before the base constructor, so this canvas is made ahead of any
    /// work done there.
    /// </summary>
    private readonly AnchoredRect root = new SceneObject().Add<Canvas>().Area;

    [Fact]
    public void Images_are_rounded_clipped_faded_and_greyed()
    {
        Box(root, 0, 0).CornerRadius = 40;
        Box(root, 100, 0).Material = new Material(Shader.Find("Custom/UI-Gray")!);
        var window = root.AddChild<Clipper>("Window", Vector2.Zero, new(0, 100), new(50));
        window.SceneObject.Add<AlphaGroup>().Alpha = 0.5f;
        Box(window.Area, 0, 0);
        var texture = new Texture(1, 2);
        (texture.Edit()[0], texture.Edit()[1]) = (new(0, 255, 0, 255), new(0, 0, 255, 255));
        root.AddChild<Image>("Picture", Vector2.One, Vector2.Zero, new(100)).Sprite = new Sprite(texture);

        var picture = Capture();

        AssertColor("#ff0000", picture[50, 0]);
        // The rounding is centred on (40, 40) with radius 40, and this pixel is about 45 away, so
        // it stays black. The next check wants a half-covered pixel on the edge, which proves
        // smoothing.
        AssertColor("#000000", picture[8, 8]);
        Assert.Contains(Enumerable.Range(0, 40), x => picture[x, 8].R is > 20 and < 235);
        // Pure red weighs 0.299 in grey: 0.299 * 255 is 76, or 4c.
        AssertColor("#4c4c4c", picture[150, 50]);
        AssertColor("#800000", picture[49, 149]);
        AssertColor("#000000", picture[50, 149]);
        AssertColor("#00ff00", picture[150, 100]);
        AssertColor("#0000ff", picture[150, 199]);
    }

    [Fact]
    public void Every_script_has_glyphs_of_its_own_and_steady_frames_allocate_nothing()
    {
        var text = root.AddChild<Text>("Text");
        Pixel[] Shot(string value)
        {
            text.Value = value;
            return Capture().Pixels.ToArray();
        }

        // Two shots to differ from: no text at all, and a private-use character that stands for a
        // missing glyph. A script without glyphs would match one of them.
        var (blank, missing) = (Shot(""), Shot("\U000F0000"));
        foreach (string sample in (string[])["ß", "Ж", "汉", "體", "の", "한", "ع", "ก", "★", "<b>汉</b>"])
        {
            var shot = Shot(sample);
            Assert.False(shot.SequenceEqual(blank) || shot.SequenceEqual(missing), sample);
        }

        // Joined letters look like their initial and final presentation forms.
        Assert.Equal(Shot("\uFECB\uFEE2"), Shot("عم"));
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
        Assert.Empty(Errors);
    }

    [Fact]
    public void Mesh_text_stands_upright_in_the_world()
    {
        var camera = new SceneObject().Add<Camera>();
        (camera.Clear, camera.Background, camera.Transform.Position) = (ClearMode.Color, Color.Black, new(0, 0, -2));
        var label = new SceneObject().Add<MeshText>();
        (label.Value, label.Bold, label.FontSize, label.Color) = ("L", true, 2, new Color(0, 1, 0));

        var picture = Capture();

        // Points on the foot and the stem are green and the space at the upper right is black, so
        // a mirrored or upside-down L would fail.
        AssertColor("#00ff00", picture[125, 48]);
        AssertColor("#00ff00", picture[80, 150]);
        AssertColor("#000000", picture[125, 150]);
    }

    private static Image Box(AnchoredRect parent, float x, float y)
    {
        var image = parent.AddChild<Image>("Box", Vector2.Zero, new(x, y), new(100));
        image.Color = new Color(1, 0, 0);
        return image;
    }
}
