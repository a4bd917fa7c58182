/*
 * Checks how presses, moves and the wheel become drags, pinches and pans. Three recognizers sit on
 * one object with a Listener, which writes each message down as text with its phase and rounded
 * movement. The tests feed the InputQueue, directly or through helpers such as Drag and
 * TwoFingers, let frames pass and compare the reports in order.
 */
using Kelmor.Tests.GameTests;

namespace Kelmor.Tests.EngineTests;

public sealed class GestureTests : MapTest
{
    private readonly Listener heard = new SceneObject("Rig").Add<Listener>();

    public GestureTests()
    {
        // The first two recognizers keep their default settings, which report to OnDrag and
        // OnPinch. The third is set to two fingers and needs its own message, or pans would arrive
        // as drags.
        heard.SceneObject.Add<DragRecognizer>();
        heard.SceneObject.Add<PinchRecognizer>();
        var pan = heard.SceneObject.Add<DragRecognizer>();
        (pan.Fingers, pan.Message) = (2, "OnPan");
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_and_loses_none_of_its_way()
    {
        Drag(Middle, Middle + new Vector2(9, 0));
        Assert.Empty(heard.Reports);

        // The finger is seen at 6, 12 and 18. Nothing starts at 6, and the start at 12 reports the
        // whole way so far, so 12 + 6 adds up to 18.
        Drag(Middle, Middle + new Vector2(18, 0), steps: 3);
        Assert.Equal(["drag Started 12 0", "drag Updated 6 0", "drag Ended 0 0"], heard.Reports);
    }

    [Theory]
    [InlineData(-20, 0, 20, 0, "pinch Started 40", "pinch Ended 0")]
    [InlineData(0, 0, -30, 0, "pinch Started -30", "pinch Ended 0")]
    [InlineData(20, 10, 40, 10, "pan Started 30 10", "pan Ended 0 0")]
    public void Two_fingers_pinch_or_pan_and_never_drag(int ax, int ay, int bx, int by, string start, string end)
    {
        // The larger change wins. Moves of 0 and -30 change the spread by 30 but the middle by
        // only 15, so they pinch; moves of 20 and 40 shift the middle by 30 and the spread by 20,
        // so they pan.
        TwoFingers(new(ax, ay), new(bx, by));
        Assert.Equal([start, end], heard.Reports);
    }

    [Fact]
    public void A_second_finger_ends_a_drag_and_the_one_left_behind_starts_none()
    {
        Drag(Middle, Middle + new Vector2(20, 0), steps: 1, release: false);
        InputQueue.Press(new(50, 50), finger: 1);
        InputQueue.Release(new(50, 50), finger: 1);
        // The first finger is still down and moves far past the threshold, but it has been part of
        // a two-finger touch and may not start again.
        InputQueue.Move(Middle + new Vector2(90, 0));
        Frames(4);
        Assert.Equal(["drag Started 20 0", "drag Ended 0 0"], heard.Reports);
    }

    [Fact]
    public void The_wheel_pinches_and_the_right_button_pans()
    {
        InputQueue.Wheel(2);
        Frames(3);
        RightDrag(0, 25);
        // Distinct drops repeated updates without movement, so the number of frames the button is
        // held does not matter.
        Assert.Equal(
            ["pinch Started 60", "pinch Ended 0", "pan Started 0 25", "pan Updated 0 0", "pan Ended 0 0"],
            heard.Reports.Distinct());
    }

    [Fact]
    public void Nothing_begins_over_the_ui_and_a_finger_there_does_not_count()
    {
        new SceneObject("Canvas").Add<Canvas>().Area.AddChild<Image>("Panel", new(0.5f), default, new(100));
        Swipe(200, 0);
        RightDrag(20, 0);
        InputQueue.Wheel(1);
        Frames(2);
        Assert.Empty(heard.Reports);

        // This finger rests on the panel. If it counted, the next one would be a second finger and
        // its drag would never start.
        InputQueue.Press(Middle, finger: 1);
        Drag(Middle - new Vector2(200, 0), Middle, steps: 1);
        Assert.Equal(["drag Started 200 0", "drag Ended 0 0"], heard.Reports);
    }

    [Fact]
    public void A_drag_across_something_clickable_does_not_click_it()
    {
        var eye = new SceneObject("Eye").Add<Camera>();
        eye.SceneObject.Add<ColliderPicker>();
        eye.Transform.Position = new(0, 0, -2);
        heard.SceneObject.Add<BoxCollider>();
        Frames();

        Swipe(30, 0);
        Assert.DoesNotContain("click", heard.Reports);
        // A plain click on the same collider must arrive, which shows that the silence after the
        // swipe was not caused by the set-up.
        Click(Middle);
        Assert.Contains("click", heard.Reports);
    }

    private sealed class Listener : Component, IClickTarget
    {
        public List<string> Reports { get; } = [];

        public void OnDrag(Gesture drag) => Reports.Add($"drag {drag.Phase} {drag.Move.X:0} {drag.Move.Y:0}");

        public void OnPan(Gesture pan) => Reports.Add($"pan {pan.Phase} {pan.Move.X:0} {pan.Move.Y:0}");

        public void OnPinch(Gesture pinch) => Reports.Add($"pinch {pinch.Phase} {pinch.Spread:0}");

        public void OnPointerClick(PointerEvent pointer) => Reports.Add("click");
    }
}
