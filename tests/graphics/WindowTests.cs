/*
 * Drives a real window with mouse and keyboard commands and checks what the engine reports and
 * draws. Act sends the commands from outside, so each test steps frames until their effect shows
 * before it compares anything.
 */
using static Kelmor.Tests.GraphicsTests.Stage;

namespace Kelmor.Tests.GraphicsTests;

public class WindowTests : WindowTest
{
    [Fact]
    public void A_real_click_arrives_from_the_bottom_left_and_changes_the_picture()
    {
        var camera = FlatCamera();
        camera.SceneObject.Add<RedOnPress>();
        AssertColor("#000000", Capture()[0, 0]);

        Act("mousemove --window %1 30 50 click 1");
        FramesUntil(() => Input.PointerReleased);

        // The command counts y from the top and the engine from the bottom: 200 - 50 = 150.
        Assert.Equal(new Vector2(30, 150), Input.PointerPosition);
        AssertColor("#ff0000", Capture()[0, 0]);
    }

    [Fact]
    public void Keys_the_wheel_the_right_button_and_resizing_reach_the_engine()
    {
        var camera = FlatCamera();
        camera.Background = Color.White;

        // W and Up both feed Key.Up, so letting go of one must not release it. Escape comes last,
        // so once it has arrived the others have too.
        Act("windowfocus --sync %1 mousemove --window %1 9 9 keydown w keydown Up keyup w keydown Escape");
        FramesUntil(() => Input.IsHeld(Key.Back));
        Assert.True(Input.IsHeld(Key.Up), "One of its two keys is still down.");

        Act("click 4");
        FramesUntil(() => Input.Wheel > 0);
        Act("mousedown 3");
        FramesUntil(() => Input.IsPanning);

        Act("windowsize %1 320 120");
        FramesUntil(() => Screen.Size == new Vector2(320, 120));
        Frames();
        // This is the far corner of the new size, outside the picture if it had not grown.
        AssertColor("#ffffff", Capture()[319, 119]);
    }

    private sealed class RedOnPress : Component
    {
        protected override void OnUpdate()
        {
            if (Input.PointerPressed)
                Get<Camera>()!.Background = new(1, 0, 0);
        }
    }
}
