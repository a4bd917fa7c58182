/*
 * Tests how canvases, cameras and backdrops adapt to screen shape and notches, and how the
 * controller reads its settings. The device model and screen are set before the helpers are added,
 * because those decide what the helpers do. The canvas helper moves existing children into an
 * inner safe area, and the controller's padding then sets the size of that area. Stretch helpers
 * on backdrops work against the padding so that a picture reaches beyond the inset.
 */
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public sealed class SafeAreaTests : UiTest
{
    private static SafeAreaController Controller => SafeAreaController.Instance;

    /// <summary>
    /// A tall screen gets the higher reference even without a notch, while a listed model gets it
    /// at a height of 1920 too. Letter case in the model name does not matter.
    /// </summary>
    [Theory]
    [InlineData("PC", 1920, 1920, false)]
    [InlineData("PC", 2340, 2360, false)]
    [InlineData("OPPO A5", 1920, 1920, false)]
    [InlineData("oPPo PaCT00", 1920, 2360, true)]
    [InlineData("HUAWEI P20 Pro", 2340, 2360, true)]
    public void The_screen_decides_how_a_canvas_is_fitted(string model, int height, float referenceHeight, bool notch)
    {
        Staging.PretendToBe(model);
        Screen.Report(1080, height);
        var scaler = Root.SceneObject.Add<CanvasScaler>();
        var camera = new SceneObject().Add<Camera>();
        var backdrop = Put<Image>(0, 0, 10, 10).SceneObject;
        Component[] notchOnly = [camera.SceneObject.Add<SafeAreaCameraHelper>(), backdrop.Add<SafeAreaStretch>()];
        // This helper is on an object without a canvas, so it must remove itself whether or not
        // there is a notch.
        var stray = backdrop.Add<SafeAreaCanvas>();
        Root.SceneObject.Add<SafeAreaCanvas>();
        Frames();

        Assert.Equal(new Vector2(1080, referenceHeight), scaler.ReferenceSize);
        // The second part of the path is the node right below the canvas, which shows whether the
        // backdrop was moved into the safe area.
        Assert.Equal(notch ? "SafeArea" : "Item", backdrop.Transform.Path.Split('/')[1]);
        Assert.Equal(notch ? 90 : 60, camera.FieldOfView);
        Assert.All(notchOnly, helper => Assert.Equal(notch, helper != null));
        Assert.True(stray == null);
    }

    [Fact]
    public void A_notch_moves_the_children_in_and_the_first_init_moves_them_again()
    {
        ServiceSettings.Device.Notch = true;
        Screen.Report(600, 1218);
        Frames();
        var backdrop = Put<Image>(0, 0, 10, 10, name: "Backdrop");
        var corner = Put<Image>(5, 7, 10, 10, name: "Corner");
        Root.SceneObject.Add<SafeAreaCanvas>();
        // Added after the canvas helper had moved the children, so it stays beside the safe area
        // and not inside it.
        var outside = Put<Image>(0, 0, 10, 10);
        outside.SceneObject.Add<SafeAreaStretch>();

        Assert.Equal([backdrop.Transform, corner.Transform], Root.Transform.GetChild(0).Children.ToArray());
        // Padding of 110 at both ends leaves 1218 - 220 = 998, and the corner image rises from 7
        // to 117.
        Assert.Equal(new Rect(0, 110, 600, 998), corner.Area.Parent?.ScreenRect);
        Assert.Equal(new Rect(5, 117, 10, 10), corner.Area.ScreenRect);
        Assert.Equal(new Rect(0, 0, 600, 1108), outside.Area.ScreenRect);

        // The first round gives 8 on the left, 4 on the right and 25 at both ends, so the area is
        // 588 by 1168. The second round has other sides but the same expected result: a repeated
        // call must change nothing and add no second area.
        foreach (var sides in new[] { " 8 : 4 ", "1;1" })
        {
            GameSettings.Current.SafeArea.HorizontalPadding = sides;
            Controller.Inits();
            Assert.Equal(new Rect(8, 25, 588, 1168), corner.Area.Parent?.ScreenRect);
            Assert.Equal(new Rect(-8, 0, 612, 1193), outside.Area.ScreenRect);
            Assert.Equal(2, Root.Transform.ChildCount);
        }
    }

    /// <summary>
    /// Values that cannot be read, or that have the wrong number of parts, are dropped whole:
    /// neither 3 nor 1 reaches the horizontal padding. The event is raised in the rows where the
    /// scale or the vertical padding ends up different from 1 and 110.
    /// </summary>
    [Theory]
    [InlineData("PC", "", "", 110, 1, false)]
    [InlineData("PC", "3;x", "y", 110, 1, false)]
    [InlineData("PC", "1;2;3", "0.5", 110, 0.5f, true)]
    [InlineData("iPhone12,13", "", "", 50, 1, true)]
    [InlineData("iPhone11,8", "", "", 50, 1, true)]
    public void Init_tells_only_of_a_change(string model, string sides, string scale, float top, float multiplier, bool told)
    {
        Staging.PretendToBe(model);
        var settings = GameSettings.Current.SafeArea;
        (settings.HorizontalPadding, settings.DownScaleMultiplier) = (sides, scale);
        // The space after the separator and the small first letter must both be accepted.
        settings.Orientations = "PortraitUD; landscapeLeft";
        bool raised = false;
        Controller.SafeAreaInitDoneEvent.Add(() => raised = true);
        Controller.Init();

        Assert.Equal(Vector2.Zero, Controller.iPhoneXHorizontalPadding);
        Assert.Equal(new Vector2(top), Controller.iPhoneXVerticalPadding);
        Assert.Equal((multiplier, told), (Controller.DownScaleMultiplier, raised));
        Assert.Equal(Orientations.UpsideDown | Orientations.TurnedLeft, Screen.AllowedOrientations);
    }

    /// <summary>
    /// With its pivot in the middle the rectangle spans 100 to 300 across and 250 to 350 up. The
    /// centre option returns 200 and 300 instead of the lower left corner, and the last model
    /// multiplies the values by 1.15, so 100 becomes 115.
    /// </summary>
    [Theory]
    [InlineData("PC", false, 100, 250, 200)]
    [InlineData("PC", true, 200, 300, 200)]
    [InlineData("iPhone9,2", false, 115, 287.5f, 230)]
    public void A_rectangle_is_found_on_the_screen(string model, bool centre, float x, float y, float across)
    {
        Staging.PretendToBe(model);
        var rect = Put<Image>(200, 300, 200, 100).Area;
        rect.Pivot = new Vector2(0.5f);
        var camera = new SceneObject().Add<Camera>();
        float left = 0, bottom = 0, width = 0, height = 0;

        // Without a camera the search must report failure.
        Assert.False(Find(through: null));
        Assert.True(Find(camera));
        AssertNear(new(x, y, across), new(left, bottom, width));

        bool Find(Camera? through) =>
            Controller.GetUIToScreenPos(through, rect, Root, ref left, ref bottom, ref width, ref height, null, centre);
    }
}
