/*
 * Checks that an enabled KeyTaker keeps keys from Input and Joystick and receives the back key
 * itself; the names that callbacks add to heard show which taker was served.
 */
namespace Kelmor.Tests.EngineTests;

public class KeyTakerTests : UiTest
{
    private readonly List<string> heard = [];

    public KeyTakerTests() => PutControl<Joystick>(0, 0, 100, 100);

    [Fact]
    public void While_a_taker_is_up_the_game_reads_no_key_nor_stick_and_the_back_key_goes_to_the_latest_taker()
    {
        InputQueue.SetKey(Key.Up, down: true);
        Frames();
        Assert.Equal((true, 1f), (Input.IsHeld(Key.Up), Joystick.Axes(Joystick.Movement).Y));

        var first = Taker("first");
        var second = Taker("second");
        // No frame has run since the takers were added, so they cut the game off at once.
        Assert.Equal((false, 0f), (Input.IsHeld(Key.Up), Joystick.Axes(Joystick.Movement).Y));

        Tap(Key.Back);
        second.Enabled = false;
        Tap(Key.Back);
        Assert.Equal(["second", "first"], heard);
        Assert.False(Input.WasPressed(Key.Back));
        Assert.False(Input.IsHeld(Key.Up));

        // The game does not see the key that went down under the taker, not even once the taker has gone.
        first.Enabled = false;
        // Up has been down since the start of the test. It stays unread until it is released and
        // pressed anew, with a frame after each change.
        Frames();
        Assert.Equal((false, 0f), (Input.IsHeld(Key.Up), Joystick.Axes(Joystick.Movement).Y));

        InputQueue.SetKey(Key.Up, down: false);
        Frames();
        InputQueue.SetKey(Key.Up, down: true);
        Frames();
        Assert.Equal((true, true), (Input.WasPressed(Key.Up), Input.IsHeld(Key.Up)));
    }

    private KeyTaker Taker(string name)
    {
        var taker = new SceneObject(name).Add<KeyTaker>();
        taker.Back.Add(() => heard.Add(name));
        return taker;
    }
}
