namespace Kelmor.Tests.GameTests;

/// <summary>Every Lua function that the host is handed is released once its work is over, without a collection.</summary>
public class HeldFunctionTests : GameTest
{
    [Theory]
    [InlineData("Morvane.LuaHelper.OnCallLuaFunc('ab', function() end)")]
    [InlineData("Morvane.LuaHelper.OnJsonCallFunc('{}', function() end)")]
    [InlineData("AsyncSceneManager.LuaAsyncLoad('Nowhere', 0, false, function() end)")]
    [InlineData("BundleManager.LoadScene('Nowhere', function() end)")]
    [InlineData("BundleManager.LoadSceneAsync('Nowhere', 1, function() end)")]
    [InlineData("pcall(BundleLoadManager.DownloadBundles, 'Nowhere', function() end, function() end, false)")]
    [InlineData("Engine.SceneObject.New('World'):Add(ZyrGameManager):LoadAnyncImage('nowhere', function() end)")]
    [InlineData("Engine.SceneObject.New('L').Transform:StartRoutine(BundleLoadManager.LoadAssetAsync(print, print))")]
    public void A_function_is_released_once_its_call_is_over(string call)
    {
        StartGame();
        var held = SettledReferences();

        Run(call);
        Frames(3);

        Assert.Equal(held, State.HeldReferences);
    }

    [Fact]
    public void A_scene_load_lets_go_of_its_host_callback_once_it_ends()
    {
        StartGame();
        var held = SettledReferences();

        BundleLoadManager.LoadBundleSceneAsync("Nowhere", 1, Eval<Action<string, bool, float>>("function() end"));
        Frames(3);

        Assert.Equal(held, State.HeldReferences);
    }

    [Fact]
    public void An_operation_lets_go_of_its_handlers_once_it_has_called_them()
    {
        StartGame();
        var held = SettledReferences();
        Run("""
            calls = 0
            function Count() calls = calls + 1 end
            quick = StartRoutine(function() WaitFrame() end)
            quick.Completed:Add(Count)
            local slow = StartRoutine(function() WaitSeconds(1) end)
            slow.Completed:Add(Count)
            slow.Completed:Add(Count)
            slow.Completed:Remove(Count)
            slow.Completed:Remove(function() end)
            """);

        Frames(3);
        Run("quick.Completed:Add(Count)");
        // The slow routine's steps, and the one handler it still has.
        Assert.Equal((held + 2, 2.0), (State.HeldReferences, Eval("calls")));

        Seconds(1.5);
        Assert.Equal((held, 3.0), (State.HeldReferences, Eval("calls")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Signals_and_messages_let_go_of_a_listener_at_its_last_removal()
    {
        StartGame();
        var toggle = new SceneObject("Sound").Add<Toggle>();
        (State["clicked"], State["changed"]) = (new SceneObject("Buy").Add<Button>().Clicked, toggle.Changed);
        var held = SettledReferences();
        Run("""
            heard = 0
            function Hear() heard = heard + 1 end
            clicked:Add(Hear)
            clicked:Add(Hear)
            changed:Add(Hear)
            clicked:Remove(Hear)
            clicked:Remove(function() end)
            Engine.MessageHub.Listen('Ping', Hear)
            Engine.MessageHub.Listen('Ping', Hear)
            Engine.MessageHub.Unlisten('Nothing', Hear)
            clicked:Raise()
            changed:Raise(true)
            Engine.MessageHub.Send('Ping')
            """);
        Assert.Equal((held + 1, 3.0), (State.HeldReferences, Eval("heard")));

        Run("""
            clicked:Remove(Hear)
            Engine.MessageHub.Unlisten('Ping', Hear)
            clicked:Add(function() end)
            clicked:Raise()
            changed:Raise(false)
            Engine.MessageHub.Send('Ping')
            """);
        Assert.Equal((held + 2, 4.0), (State.HeldReferences, Eval("heard")));

        Run("clicked:Clear()");
        Assert.Equal(held + 1, State.HeldReferences);

        toggle.SceneObject.DestroyNow();
        Assert.Equal(held, State.HeldReferences);
        Assert.Empty(Errors);
    }
}
