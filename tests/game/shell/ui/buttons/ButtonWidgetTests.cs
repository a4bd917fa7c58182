/*
 * Checks the small components that sit on buttons: eased looks, drag directions, long presses, and
 * clicks handed to what lies beneath. Cover puts images over the middle of one canvas, a later one
 * above an earlier one, and the tests press at Middle. Results gather in heard from C# events or
 * in Notes from Lua, so the exact order of calls can be compared.
 */
namespace Kelmor.Tests.GameTests;

public sealed class ButtonWidgetTests : GameTest
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly Canvas root = new SceneObject("Canvas").Add<Canvas>();
    private string heard = "";

    [Fact]
    public void A_button_eases_between_its_looks_while_the_game_stands_still()
    {
        // With game time stopped, the easing has to run on unscaled time to finish.
        Time.Scale = 0;
        var button = Cover("Button").Add<Button>();
        // The label has a colour of its own and is inactive, and the button's tint must reach it
        // all the same.
        var label = button.Area.AddChild<Text>("Label");
        (label.Color, label.SceneObject.Active) = (new Color(1, 0, 0, 0.5f), false);
        button.SceneObject.AddSetUp<ButtonHelper>(helper =>
        {
            (helper.rootTransform, helper.normalState) = (button.Area, new());
            helper.pressedState = new() { scale = 0.8f };
            helper.inactiveState = new() { bgColor = new(0.5f, 0.5f, 0.5f, 0.5f) };
            helper.onButtonDown += () => heard += "down ";
            helper.onButtonUp += () => heard += "up ";
        });

        // One step without a release is a press that is held, and the scale is then still on its
        // way from 1 to 0.8.
        Drag(Middle, Middle, steps: 1, release: false);
        Assert.InRange(button.Transform.LocalScale.X, 0.81f, 0.99f);
        Seconds(1);
        Assert.Equal(new Vector3(0.8f), button.Transform.LocalScale);

        InputQueue.Release(Middle);
        Frames();
        // Switched off while easing back, the button must have its normal scale at once, with no
        // frame run in between.
        button.SceneObject.Active = false;
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        (button.Interactable, button.SceneObject.Active) = (false, true);
        Click(Middle);
        Seconds(1);
        // The label's colour times that of the state: 1 * 0.5 for red, and 0.5 * 0.5 = 0.25 for
        // alpha.
        Assert.Equal(new Color(0.5f, 0, 0, 0.25f), label.Color);
        // The first "up" is heard before any press, and the click on the button that is not
        // interactable adds nothing.
        Assert.Equal("up down up ", heard);

        button.Interactable = true;
        // Measured just after the button is made interactable, while the colour has yet to ease
        // back, so easing must not allocate.
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
        Seconds(1);
        Assert.Equal(new Color(1, 0, 0, 0.5f), label.Color);
    }

    /// <summary>
    /// The sign of dy counts: 40 across with -10 is sideways only, but with 10 it is both. A drag
    /// that ends in a release tells nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "upright")]
    [InlineData(0, 0, true, "")]
    [InlineData(1, 40, false, "upright")]
    [InlineData(40, -10, false, "sideways")]
    [InlineData(40, 10, false, "upright sideways")]
    [InlineData(200, -71, false, "upright sideways")]
    public void Scripts_hear_which_way_a_press_went(float dx, float dy, bool released, string expected)
    {
        StartGame();
        var area = Cover("Area");
        (State["upright"], State["sideways"]) = (area.Add<ButtonExtent>(), area.Add<ButtonExtentExtendAlpha>());
        Run("upright.m_VerticalDrag:Add(function() Note('upright') end)");
        Run("sideways.m_VerticalDrag:Add(function() Note('sideways') end)");

        Drag(Middle, Middle + new Vector2(dx, dy), steps: 5, released);
        // Nothing may be told during the drag itself; the notes are compared after another second
        // and an explicit check.
        Assert.Empty(Notes);
        Seconds(1);
        Run("upright:CheckMouseOffValue()");
        Assert.Equal(expected, string.Join(' ', Notes));
    }

    [Fact]
    public void A_long_press_calls_the_script_every_frame_until_it_ends()
    {
        StartGame();
        Run("Spy('DiyManager', 'Hold', 'DragMoveModel')");
        var area = Cover("Area");
        var press = area.Add<OnPressButton>();
        (press.luaManagerName, press.luaManagerEvent, press.holdTime) = ("DiyManager", "Hold", 0.99f);

        Drag(Middle, Middle, steps: 51);
        Drag(Middle, Middle, steps: 40, release: false);
        area.Active = false;
        InputQueue.Release(Middle);
        Frames();
        area.Active = true;
        // A hold that outlived the switch-off would go on calling in this second. The three Hold
        // calls expected below are the total for both presses.
        Seconds(1);
        area.Add<ButtonDrag>().Drag();
        Assert.Equal([.. Enumerable.Repeat("DiyManager.Hold()", 3), "DiyManager.DragMoveModel()"], Notes);
    }

    [Theory]
    [InlineData("", "A↓ B↓ C↓ A↑ B↑ C↑ A B C ")]
    [InlineData("Glass", "A↓ B↓ C↓ A↑ B↑ C↑ A B C ")]
    [InlineData("B", "A↓ B↓ A↑ B↑ A B ")]
    public void Events_pass_down_to_the_named_object(string last, string expected)
    {
        Listening("C");
        Listening("B");
        Cover("Glass");
        // Added last, A lies on top and receives the press. Glass has no listener, and naming it
        // does not end the pass, whereas naming B stops it before C.
        Listening("A").Add<ClickEventPass>().EndPassName = last;

        Click(Middle);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_passed_click_is_also_a_submit_and_never_goes_round()
    {
        Cover("Below").Add<Button>().Clicked.Add(() => heard += "click ");
        Click(Middle);
        Cover("Cover").Add<ClickEventPass>();
        Click(Middle);
        // One click comes from pressing the button directly, and two from the single press through
        // the cover: the passed click and the submit.
        Assert.Equal("click click click ", heard);

        // With two covers, each could hand the event back to the other without end. The press must
        // finish and log no error.
        Cover("Second cover").Add<ClickEventPass>();
        Click(Middle);
        Assert.Empty(Errors);
    }

    private SceneObject Cover(string name) => root.Area.AddChild<Image>(name).SceneObject;

    /// <summary>
    /// The arrows tell press and release from the bare name of a click, so one string shows both
    /// the event and the object it reached.
    /// </summary>
    private SceneObject Listening(string name)
    {
        var signals = Cover(name).Add<PointerSignals>();
        signals.Pressed.Add(() => heard += $"{name}↓ ");
        signals.Released.Add(() => heard += $"{name}↑ ");
        signals.Clicked.Add(() => heard += $"{name} ");
        return signals.SceneObject;
    }
}
