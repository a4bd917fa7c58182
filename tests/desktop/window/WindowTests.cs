/*
 * Sends real mouse, keyboard and window commands to the game's window and checks what the engine
 * makes of them. They arrive at a time of their own, so the tests run frames until an expected
 * state shows and only then assert the rest. Two small components help: one records focus and
 * pause, the other turns a press into a visible colour.
 */
using SDL;
using static Kelmor.Tests.Stage;

namespace Kelmor.Tests.DesktopTests;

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

        // Commands count y from the top and the engine from the bottom: 200 - 50 = 150.
        Assert.Equal(new Vector2(30, 150), Input.PointerPosition);
        AssertColor("#ff0000", Capture()[0, 0]);
    }

    [Fact]
    public void Keys_the_wheel_the_right_button_and_resizing_reach_the_engine()
    {
        var camera = FlatCamera();
        camera.Background = Color.White;

        // W and Up both stand for Key.Up. Escape is sent last, so once it is seen the release of W
        // has arrived too.
        Act("windowfocus --sync %1 mousemove --window %1 9 9 keydown w keydown Up keyup w keydown Escape");
        FramesUntil(() => Input.IsHeld(Key.Back));
        Assert.True(Input.IsHeld(Key.Up), "One of its two keys is still down.");

        // Button 4 is the wheel turned up, and button 3 below is the right one.
        Act("click 4");
        FramesUntil(() => Input.Wheel > 0);
        Act("mousedown 3");
        FramesUntil(() => Input.IsPanning);

        Act("windowsize %1 320 120");
        FramesUntil(() => Screen.Size == new Vector2(320, 120));
        Frames();
        // The far corner exists only if the picture has grown to the new size.
        AssertColor("#ffffff", Capture()[319, 119]);
    }

    [Fact]
    public void Minimising_pauses_saves_and_lets_go_of_the_mouse_and_keys()
    {
        var witness = new SceneObject().Add<Witness>();
        // Nothing here saves explicitly, so the file can hold this value only because pausing
        // writes it.
        Preferences.SetInt("coins", 7);
        Act("windowfocus --sync %1 mousemove --window %1 9 9 keydown w mousedown 3 mousedown 1");
        FramesUntil(() => Input.PointerHeld && witness.Focused);

        // Without a window manager this is what minimising comes to. The buttons come up out of the window's sight.
        Act("windowunmap --sync %1 mouseup 1 mouseup 3 keyup w");
        FramesUntil(() => witness.Paused && !witness.Focused);
        Frames(3);
        Assert.False(Input.PointerHeld || Input.IsPanning || Input.IsHeld(Key.Up));
        Assert.Contains("coins", File.ReadAllText($"{Player.DataFolder}/preferences.json"));

        Act("windowmap --sync %1");
        FramesUntil(() => !witness.Paused);
        // A new press must register, which shows that the forgotten buttons did not leave the
        // input stuck.
        Act("mousemove --window %1 20 20 click 1 mousedown 1");
        FramesUntil(() => Input.PointerHeld);
    }

    [Fact]
    public unsafe void The_close_button_asks_for_a_normal_quit()
    {
        var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED };
        // SDL copies the event into its queue, so the pointer to this local need only be valid
        // during the call.
        SDL3.SDL_PushEvent(&request);

        Frames();

        Assert.True(Player.IsQuitting);
    }

    private sealed class Witness : Component
    {
        public bool Focused { get; private set; }

        public bool Paused { get; private set; }

        protected override void OnFocus(bool focused) => Focused = focused;

        protected override void OnPause(bool paused) => Paused = paused;
    }

    /// <summary>
    /// Has to sit on the camera's own object, since it looks the camera up there.
    /// </summary>
    private sealed class RedOnPress : Component
    {
        protected override void OnUpdate()
        {
            if (Input.PointerPressed)
                Get<Camera>()!.Background = new(1, 0, 0);
        }
    }
}
