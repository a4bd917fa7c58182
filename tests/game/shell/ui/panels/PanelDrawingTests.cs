/*
 * Checks drawn pixels of toasts and flying coins by capturing the window at chosen moments. The
 * constructor installs the host interface and a camera that clears to one known colour, so
 * whatever is not covered by a panel can be counted. Each test advances time, captures, and
 * compares colours inside rectangles. The waits add up, so changing one shifts the later captures.
 */
namespace Kelmor.Tests.GameTests;

public sealed class PanelDrawingTests : WindowTest
{
    private const string Sea = "#3fb8c9";

    private readonly UIManager manager;

    public PanelDrawingTests()
        : base(540, 960)
    {
        manager = Staging.InstallHostUi();
        var camera = new SceneObject().Add<Camera>();
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Parse(Sea));
    }

    [Fact]
    public void A_toast_stands_then_rises_and_fades()
    {
        manager.ShowToast("Not enough wood · 木材不足 · الخشب غير كاف");
        Seconds(0.5);
        var standing = Capture("ToastStanding");
        AssertColor("#ffffff", standing[270, 510]);
        // The dark pixels are the letters on the white plate. The range is wide because it has to
        // show that text was drawn, not its exact shapes.
        Assert.InRange(Count(standing, "#000000", new(80, 460, 380, 40)), 500, 5000);
        Assert.False(Pointers.IsOverUi(Screen.Size / 2));

        Seconds(0.7);
        var rising = Capture("ToastRising");
        AssertColor(Sea, rising[270, 510]);
        // By 1.2 seconds the plate is partly transparent, so its white has blended with the
        // background and no pure white remains.
        Assert.Equal(0, Count(rising, "#ffffff", new(0, 0, 540, 960)));
        // More than 20,000 pixels in the upper part must differ from the background, which shows
        // that the fading toast has moved up there.
        Assert.True(Count(rising, Sea, new(0, 600, 540, 360)) < 540 * 360 - 20_000);

        Seconds(0.6);
        Assert.Equal(540 * 960, Count(Capture("ToastGone"), Sea, new(0, 0, 540, 960)));
    }

    [Fact]
    public void Coins_burst_apart_and_gather_at_the_counter()
    {
        const string Gold = "#ffc83d";
        var (middle, counter) = (new Rect(120, 330, 300, 300), new Rect(20, 840, 100, 100));
        manager.ShowOneAnimation(8, null, new Vector3(counter.Center, 0));
        int piled = Count(Capture("CoinsPiled"), Gold, middle);

        Seconds(0.5);
        // Coins that lie on one another hide each other, so spreading uncovers more gold. The
        // floor of 100 keeps the test demanding if the first capture shows little gold or none.
        Assert.True(Count(Capture("CoinsApart"), Gold, middle) > 5 * Math.Max(piled, 100));

        // The total is now 1.38 seconds, just before the flight ends; the frame below is enough to
        // remove the coins.
        Seconds(0.88);
        var arriving = Capture("CoinsArriving");
        Assert.Equal(0, Count(arriving, Gold, middle));
        Assert.True(Count(arriving, Gold, counter) > piled / 2);

        Frames();
        Assert.Equal(0, Count(Capture("CoinsGone"), Gold, counter));
    }

    /// <summary>
    /// Counts pixels near a colour, allowing a difference of up to 6. The upper edges are excluded,
    /// so the whole window gives exactly 540 times 960.
    /// </summary>
    private static int Count(Texture picture, string color, Rect area)
    {
        var (wanted, count) = (Pixel.From(Color.Parse(color)), 0);
        for (int y = (int)area.Y; y < area.Max.Y; y++)
        {
            for (int x = (int)area.X; x < area.Max.X; x++)
                count += Difference(picture[x, y], wanted) <= 6 ? 1 : 0;
        }

        return count;
    }
}
