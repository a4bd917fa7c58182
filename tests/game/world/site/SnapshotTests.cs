/*
 * Checks how TextureOperation crops a picture to its visible part, and how ZyrGameManager saves,
 * deletes and loads pictures, including the cases that must fail. The tests call the manager, step
 * frames so that pending work gets done, and then compare files, logged errors or Lua globals.
 * Files lie in the data folder or sandbox of the running test, so nothing carries over from one
 * test to the next.
 */
using static Kelmor.Tests.Stage;

namespace Kelmor.Tests.GameTests;

public class SnapshotTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this component is added before
    /// EngineTest sets the data folder.
    /// </summary>
    private readonly ZyrGameManager manager = new SceneObject().Add<ZyrGameManager>();

    /// <summary>
    /// Worked out at each use, because every test gets a data folder of its own.
    /// </summary>
    private static string Folder => Path.Combine(Player.DataFolder, "Screenshot");

    [Theory]
    [InlineData(0, 0, 0, 0, 1000, 10, 10, -1, -1)]
    [InlineData(100, 50, 1, 1, 1000, 10, 10, 5, 5)]
    [InlineData(1, 0, 2, 2, 1000, 10, 10, 5, 5)]
    [InlineData(20, 30, 300, 200, 1000, 301, 201, 0, 0)]
    [InlineData(0, 0, 400, 600, 1000, 401, 601, 0, 0)]
    [InlineData(50, 10, 1, 500, 100, 27, 501, 13, 0)]
    public void The_crop_keeps_a_block_whole(
        int x, int y, int width, int height, float heightMax, int cropWidth, int cropHeight, int cropX, int cropY)
    {
        var source = new Texture(400, 600);
        source.Edit().Fill(new(9, 9, 9, 0));
        // Pixels lie row after row, 400 to a row, so each pass fills one row of the block. A
        // height of 0 leaves the picture wholly transparent.
        for (var row = y; row < y + height; row++)
            source.Edit().Slice(row * 400 + x, width).Fill(new(0, 0, 0, 1));

        var crop = TextureOperation.GetPictuerFromAlpha(10, 10, source, scaleToScale: true, heightMax);

        var visible = crop.Pixels.ToArray().Index().Where(at => at.Item.A > 0).Select(at => at.Index).ToList();
        Assert.Equal((cropWidth, cropHeight, width * height), (crop.Width, crop.Height, visible.Count));
        // The first visible index fixes the block's place in the crop: 5 * 10 + 5 = 55 for the
        // single pixel, 0 * 27 + 13 = 13 for the tall strip. Without a block the list is empty and
        // gives -1.
        Assert.Equal(width == 0 ? -1 : cropY * cropWidth + cropX, visible.FirstOrDefault(-1));
    }

    [Fact]
    public void A_snapshot_that_cannot_be_written_leaves_the_older_file_and_frees_the_camera()
    {
        var (camera, path) = (FlatCamera(), Path.Combine(Folder, "house.png"));
        manager.SaveImage(camera, "house");
        Frames();
        Assert.Equal(new Pixel[100], Png.Decode(File.ReadAllBytes(path)).Pixels);

        File.WriteAllText(path, "older");
        // A folder that already holds this name is what makes the second save fail.
        Directory.CreateDirectory(path + ".new");
        manager.SaveImage(camera, "house");
        Frames();
        Assert.Single(Errors);
        Assert.Equal(("older", null, ClearMode.Sky), (File.ReadAllText(path), camera.Target, camera.Clear));

        manager.DeleteImage("house");
        // No file is left by now, and the call must still pass without an exception.
        manager.DeleteImage("house");
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Without_a_camera_or_with_a_name_that_leaves_the_folder_no_file_is_touched()
    {
        var outside = Path.Combine(Player.DataFolder, "other.png");
        File.WriteAllText(outside, "kept");

        manager.SaveImage(null, "house");
        // Seen from Folder, this name leads to other.png in the data folder, the file written
        // above.
        manager.SaveImage(FlatCamera(), "../other");
        Frames();

        // Saving logs its error and returns, but deleting throws.
        Assert.Throws<IOException>(() => manager.DeleteImage("../other"));
        Assert.Equal((2, "kept", false), (Errors.Count, File.ReadAllText(outside), Directory.Exists(Folder)));
    }

    [Fact]
    public void Loading_gives_nil_at_once_a_sprite_later_and_a_placeholder_for_other_bytes()
    {
        using var lua = new LuaState();
        lua.DoString("calls = 0 function Report(it) calls, last = calls + 1, it end");
        var path = Path.Combine(Sandbox, "picture.png");

        // Each load takes over the function that it is given, and lets go of it once it has called it.
        var report = lua.GetFunction("Report")!;
        // The file does not exist yet, so nil arrives within the call, before any frame has run.
        manager.LoadAnyncImage(path, report);
        Assert.True(report.IsReleased);
        Assert.Equal((1.0, null), (lua["calls"], lua["last"]));

        foreach (var (file, width) in new[] { (Png.Encode(new(30, 20)), 30), ([1, 2, 3], Texture.Placeholder().Width) })
        {
            File.WriteAllBytes(path, file);
            // Cleared so that the wait below ends on the result of this pass, not of the last one.
            lua["last"] = null;
            manager.LoadAnyncImage(path, lua.GetFunction("Report")!);
            FramesUntil(() => lua["last"] is not null);
            Assert.Equal(width, Assert.IsType<Sprite>(lua["last"]).Rect.Width);
        }
    }
}
