/*
 * Exercises the developer menu, scene loading, string and size helpers, screen geometry for a
 * shared picture and the script test button. Each test builds its own scene objects, installs any
 * scene content it needs before asking for a scene, and then drives frames or input through the
 * base class. Scene loads finish over later frames, so those tests wait on a condition before they
 * look for objects. Failures inside the game code are read from the error list, which some tests
 * expect to be empty and others expect to hold given messages.
 */
namespace Kelmor.Tests.GameTests;

public sealed class DeveloperToolTests : GameTest
{
    /// <summary>
    /// Two equal presses follow each other. The menu must still be visible after two presses of 60
    /// frames, which a plain toggle would hide again, and two of 40 frames must not add up to one
    /// long press.
    /// </summary>
    [Theory]
    [InlineData(900, 60, true)]
    [InlineData(900, 40, false)]
    [InlineData(100, 60, false)]
    public void Only_one_long_press_in_the_top_corner_opens_the_menu(float y, int framesHeld, bool opens)
    {
        var cheats = new SceneObject().Add<CheatManager>();
        // The visibility check is called by its method name, with no delay and no interval, so it
        // can follow how long the pointer is held.
        cheats.CallRepeating(nameof(cheats.ProcessCheatMenuVisibility), 0, 0);
        Drag(new(50, y), new(50, y), framesHeld);
        Drag(new(50, y), new(50, y), framesHeld);
        Assert.Equal(opens, cheats._cheatsMenuVisible);
    }

    [Fact]
    public void A_scene_may_set_every_value_of_the_menu()
    {
        TestContent.Install(("builtin/scenes/Loading.scene.json", """
            [{ "name": "Cheats", "CheatManager": {
                "cursorMode": "ForceSoftware", "_menuHeight": 400,
                "_labelStyle": { "fontSize": 30, "textColor": "#ff0000", "alignment": "Left" },
                "_buttonStyle": { "fontSize": 32 }, "_boxStyle": { "textColor": "#00ff00" } } }]
            """));
        PMUtils.LoadScene("Loading");
        // An error also ends the wait, so a value that the scene reader rejects shows up in the
        // next assertion and not as a wait that runs out.
        FramesUntil(() => PMUtils.GetLoadedSceneName() == "Loading" || Errors.Count > 0);

        Assert.Empty(Errors);
        var cheats = SceneObject.Find("Cheats")!.Get<CheatManager>()!;
        Assert.Equal((CursorMode.ForceSoftware, 400f), (cheats.cursorMode, cheats._menuHeight));
        Assert.Equal((30f, Alignment.Left, 1f), (cheats._labelStyle.fontSize, cheats._labelStyle.alignment,
            cheats._labelStyle.textColor.R));
        Assert.Equal((32f, 1f), (cheats._buttonStyle.fontSize, cheats._boxStyle.textColor.G));
    }

    /// <summary>
    /// The picture is 1250 high at a width of 1000, centred between the bar and the top edge. With
    /// a bar of 100 on a height of 2000 the middle is 1050, so it spans 425 to 1675. A bar of 300
    /// on 1400 would give 225 to 1475, so the top is cut at 1400 and 1175 remain.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 1250, 425, 1675)]
    [InlineData(1400, 300, 1175, 225, 1400)]
    [InlineData(800, 100, 700, 100, 800)]
    public void A_shared_picture_stays_on_the_screen(int screenHeight, float bar, float height, float bottom, float top)
    {
        Screen.Report(1000, screenHeight);
        var canvas = new SceneObject().Add<Canvas>();
        // A reference of half the screen makes one canvas unit two pixels, which is why the second
        // assertion halves both the bar and the expected result.
        canvas.SceneObject.AddSetUp<CanvasScaler>(scaler => scaler.ReferenceSize = Screen.Size / 2);
        var expected = new Vector4(1000, height, bottom, top);

        Assert.Equal(expected, GetScreenPostionFromUI.GetFinishSharePositon(bar));
        Assert.Equal(expected / 2, GetScreenPostionFromUI.GetCanvasSharePostion(bar / 2, canvas));
    }

    [Fact]
    public void Objects_of_the_ui_and_of_the_world_are_found_on_a_canvas()
    {
        var canvas = new SceneObject().Add<Canvas>();
        canvas.SceneObject.Add<CanvasScaler>();
        var icon = canvas.Area.AddChild<Image>("Icon", new(0.5f), new(30, 40), default).SceneObject;
        // With a field of view of 90 the view reaches 10 up at depth 10, so a height of 5 lies
        // halfway from the centre to the top edge. The expected 480 is that distance in canvas
        // units.
        var (camera, house) = (new SceneObject().Add<Camera>(), new SceneObject());
        (camera.FieldOfView, house.Transform.Position) = (90, new Vector3(0, 5, 10));

        Assert.Equal(new Vector2(30, 40), GetScreenPostionFromUI.GetSreenPosition(icon, canvas));
        AssertNear(new(0, 480, 0), new(GetScreenPostionFromUI.GetSreenPositionUseTransform(house, canvas, camera), 0));
    }

    [Fact]
    public void Scenes_load_by_number_and_again()
    {
        const string Scene = """[{ "name": "Thing" }]""";
        TestContent.Install(("builtin/scenes/Loading.scene.json", Scene), ("builtin/scenes/Start.scene.json", Scene));
        PMUtils.LoadScene(1);
        FramesUntil(() => PMUtils.GetLoadedSceneName() == "Loading");

        var thing = SceneObject.Find("Thing");
        PMUtils.ReloadScene();
        // A destroyed object compares equal to null, so this waits until the reload has removed
        // the old object; the one found next must be new.
        FramesUntil(() => thing == null);
        Assert.NotNull(SceneObject.Find("Thing"));
        PMUtils.LoadScene(2);
        Assert.Contains("number 2", Assert.Single(Errors));
    }

    [Fact]
    public void Texts_sizes_and_folders()
    {
        Screen.Report(1081, 100);
        Assert.Matches("^[a-zA-Z0-9]{200}$", PMUtils.RandomString(200));
        // A negative length gives an empty string, and half of 1081 pixels is 540.5, cut to 540.
        Assert.Equal(("", 540), (PMUtils.RandomString(-1), PMUtils.GetPixelWidth(0.5f)));
        Assert.StartsWith(PMUtils.PersistentDataPath + PMUtils.DirSeparator, PMUtils.TemporaryCachePath);
        Assert.True(Directory.Exists(PMUtils.TemporaryCachePath));
    }

    [Fact]
    public void The_test_button_restarts_the_scripts()
    {
        StartGame();
        new SceneObject().Add<BtnTest>();
        Frames();
        // The button's messages arrive through the error list, so their order shows that Awake ran
        // before Start.
        Assert.Equal(["BtnTest Awake acount = 1", "BtnTest Start count = 1"], Errors.Take(2));
        Assert.Contains(Morvane.Util.DataPath + "files.txt", Logged);
    }
}
