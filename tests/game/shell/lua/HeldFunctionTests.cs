/*
 * Guards against Lua functions staying referenced by the host after their last use. Each test
 * takes a baseline with SettledReferences, hands functions over through Run or Eval, lets the work
 * finish or removes the listeners, and compares State.HeldReferences with the baseline. The
 * baseline has to come after StartGame and the set-up objects, or their own references would be
 * counted as leaks. Other cases change listeners during a raise, where a removed function must
 * stay callable until the raise ends.
 */
using Morvane;

namespace Kelmor.Tests.GameTests;

/// <summary>Every Lua function that the host is handed is released once its work is over, without a collection.</summary>
public class HeldFunctionTests : GameTest
{
    /// <summary>
    /// Each call passes inline functions that no script variable keeps, so a count above the
    /// baseline can only come from the host side. The scene and bundle names do not exist, which
    /// also covers the ending by failure; pcall lets the count be checked even if the call raises.
    /// </summary>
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

        // Converting the Lua function to a host delegate takes a reference of its own. The
        // baseline was read before that, so this reference must be gone too once the load has
        // ended.
        BundleLoadManager.LoadBundleSceneAsync("Nowhere", 1, Eval<Action<string, bool, float>>("function() end"));
        Frames(3);

        Assert.Equal(held, State.HeldReferences);
    }

    [Fact]
    public void An_operation_lets_go_of_its_handlers_once_it_has_called_them()
    {
        StartGame();
        var held = SettledReferences();
        // Adding Count twice to slow and removing it once leaves one handler, and removing an
        // unrelated function changes nothing. The variable quick is global because a later chunk
        // uses it again.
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
        // quick has already ended, so the added handler is called at once and not kept: calls goes
        // from 1 to 2 without another reference.
        Run("quick.Completed:Add(Count)");
        // The slow routine's steps, and the one handler it still has.
        Assert.Equal((held + 2, 2.0), (State.HeldReferences, Eval("calls")));

        Seconds(1.5);
        // slow has now ended too, which brings calls to 3 and frees both its steps and its
        // handler.
        Assert.Equal((held, 3.0), (State.HeldReferences, Eval("calls")));
        Assert.Empty(Errors);
    }

    // The listeners are raised twice, with "second" noted between; A removes or clears during the first raise.
    [Theory]
    [InlineData("function A() Note('A') clicked:Remove(B) end clicked:Add(A) clicked:Add(B)", "A B second A", 1)]
    [InlineData("function A() Note('A') clicked:Clear() end clicked:Add(A) clicked:Add(B)", "A B second", 0)]
    [InlineData(
        "function A() Note('A') panel:RemoveClick(button, B) end panel:AddClick(button, A) panel:AddClick(button, B)",
        "A B second A", 1)]
    [InlineData(
        "function A() Note('A') op.Completed:Remove(B) end op.Completed:Add(A) op.Completed:Add(B)", "A B second", 0)]
    [InlineData(
        """
        function A() Note('A') if not inner then inner = true clicked:Raise() end end
        function B() Note('B') if not removed then removed = true clicked:Remove(C) end end
        clicked:Add(A) clicked:Add(B) clicked:Add(C)
        """,
        "A A B C B C second A B", 2)]
    public void A_raise_calls_every_listener_it_started_with_and_lets_go_of_the_removed_after(
        string listeners, string heard, int left)
    {
        StartGame();
        var panel = Scripted("Panel");
        var button = new SceneObject("Buy").Add<Button>();
        button.Transform.Parent = panel.Transform;
        (State["clicked"], State["button"], State["panel"]) = (button.Clicked, button.SceneObject, panel.Get<LuaBehaviour>());
        // Read after the panel and the signals are in place, so only the functions from the next
        // chunk can add to it.
        var held = SettledReferences();
        Run($"""
            op = StartRoutine(function() WaitFrame() end)
            function B() Note('B') end
            function C() Note('C') end
            {listeners}
            """);

        Run("clicked:Raise()");
        // Gives the routine behind op time to complete, which is what raises the listeners in the
        // op.Completed case; clicked has none there.
        Frames(3);
        Run("Note('second') clicked:Raise()");

        Assert.Equal(heard.Split(' '), Notes);
        Assert.Empty(Errors);
        Assert.Equal(held + left, State.HeldReferences);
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
            Engine.Scenes.Opened:Add(Hear)
            clicked:Remove(Hear)
            clicked:Remove(function() end)
            Engine.MessageHub.Listen('Ping', Hear)
            Engine.MessageHub.Listen('Ping', Hear)
            Engine.MessageHub.Unlisten('Nothing', Hear)
            clicked:Raise()
            changed:Raise(true)
            Engine.MessageHub.Send('Ping')
            """);
        // Hear sits on several signals and a message at once, yet costs one reference. The count
        // of 3 comes after one raise each of clicked, changed and Ping.
        Assert.Equal((held + 1, 3.0), (State.HeldReferences, Eval("heard")));

        Run("""
            clicked:Remove(Hear)
            Engine.Scenes.Opened:Remove(Hear)
            Engine.MessageHub.Unlisten('Ping', Hear)
            clicked:Add(function() end)
            clicked:Raise()
            changed:Raise(false)
            Engine.MessageHub.Send('Ping')
            """);
        // Only changed still calls Hear, so heard rises by one to 4. The two references are Hear
        // and the anonymous function just added to clicked.
        Assert.Equal((held + 2, 4.0), (State.HeldReferences, Eval("heard")));

        Run("clicked:Clear()");
        Assert.Equal(held + 1, State.HeldReferences);

        // Destroying the toggle drops the listeners of its Changed signal, the last place that
        // held Hear, without any explicit removal.
        toggle.SceneObject.DestroyNow();
        Assert.Equal(held, State.HeldReferences);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_event_bus_lets_go_of_a_handler_at_its_removal_and_still_calls_one_removed_during_a_dispatch()
    {
        StartGame();
        var held = SettledReferences();
        Run("""
            heard = {}
            function B() heard[#heard + 1] = 'B' end
            function A() heard[#heard + 1] = 'A'; Zq.EventManager.RemoveListener('Ping', B) end
            Zq.EventManager.AddListener('Ping', A)
            Zq.EventManager.AddListener('Ping', A)
            Zq.EventManager.AddListener('Ping', B)
            Zq.EventManager.Invoke('Ping')
            Zq.EventManager.Invoke('Ping')
            """);
        // A removes B during the first dispatch, which still reaches B; the second reaches A
        // alone, giving "A B A". A was added twice but is called once per dispatch and holds one
        // reference.
        Assert.Equal(("A B A", held + 1), (Eval("table.concat(heard, ' ')"), State.HeldReferences));

        // Without a handler argument the removal clears the whole event, including A.
        Run("Zq.EventManager.RemoveListener('Ping')");
        Assert.Equal(held, State.HeldReferences);
        Assert.Empty(Errors);
    }
}
