/*
 * Checks which handlers answer the back key. A press goes to the top of a stack of back buttons,
 * then to the listeners for every press, then to the bypass entries. Handlers add a letter to
 * heard, so the string shows both who answered and in which order. Open adds a button to the
 * stack, and Back clears heard, presses the key and returns what was added.
 */
namespace Kelmor.Tests.GameTests;

public sealed class BackKeyTests : UiTest
{
    private string heard = "";

    public BackKeyTests() => new SceneObject().Add<InputManager>();

    [Fact]
    public void The_button_enabled_last_answers_and_a_switched_off_one_holds_the_stack()
    {
        Open("A", back => back.RemoveOnClick = false);
        var middle = Open("B");
        Open("C");
        Open("D").SceneObject.Active = false;
        middle.Interactable = false;
        // D is inactive and passed over, and C answers and leaves the stack. B cannot be clicked
        // but stays on top, so the other two presses do not reach A.
        Assert.Equal("C", Back(times: 3));

        middle.Interactable = true;
        // A answers twice because RemoveOnClick is false and it keeps its place.
        Assert.Equal("BAA", Back(times: 3));
    }

    [Fact]
    public void Each_block_silences_its_own_lists()
    {
        InputManager.AddBackEveryOne(() => heard += "*");
        Open("A", back => back.RemoveOnClick = false);
        Open("Z", back => (back.bypassExit, back.RemoveOnClick) = (true, false));
        Assert.Equal("A*Z", Back());

        // This block silences the stack, B included, and the listeners, but not the bypass entry.
        // BlockBackButton below leaves only the listeners.
        var blocker = Open("B", back => back.isBlockOnClickButton = true);
        Assert.Equal("Z", Back());

        blocker.SceneObject.DestroyNow();
        InputManager.BlockBackButton();
        Assert.Equal("*", Back());

        InputManager.ActiveBackButton();
        Assert.Equal("A*Z", Back());
    }

    [Fact]
    public void A_delayed_entry_comes_late_or_not_at_all()
    {
        Open("A", back => back.addWithDelay = true);
        // Disabled before its delay is over, B never joins the stack.
        Open("B", back => back.addWithDelay = true).Get<BackButton>()?.Enabled = false;
        Assert.Equal("", Back());

        Seconds(0.1);
        Assert.Equal("A", Back(times: 2));
    }

    [Fact]
    public void A_failing_top_is_passed_over_and_a_failing_listener_ends_the_press()
    {
        InputManager.Add(() => throw new InvalidOperationException("top"));
        InputManager.AddBypassExit(() => heard += "Z");
        Assert.Equal("Z", Back());
        Assert.Empty(Errors);

        // Listeners come before bypass entries, so this exception is logged and keeps Z from being
        // heard.
        InputManager.AddBackEveryOne(() => throw new InvalidOperationException("listener"));
        Assert.Equal("", Back());
        Assert.Contains("listener", Assert.Single(Errors));
    }

    [Fact]
    public void Quitting_goes_through_the_activity()
    {
        InputManager.OnQuitApplation();
        Assert.Contains("ExitGame", Logged);
        Assert.True(Player.IsQuitting);
    }

    private Button Open(string name, Action<BackButton>? setUp = null)
    {
        var button = PutControl<Button>(0, 0, 10, 10);
        button.Clicked.Add(() => heard += name);
        // The BackButton gets its fields while the object is inactive, since they decide how it
        // enters the stack.
        button.SceneObject.AddSetUp(setUp);
        return button;
    }

    private string Back(int times = 1)
    {
        heard = "";
        for (int i = 0; i < times; i++)
            Tap(Key.Back);
        return heard;
    }
}
