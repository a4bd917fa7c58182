/*
 * Checks how LuaBehaviour ties a scene object to a Lua table: finding the script, calling its
 * Create for each object, passing on life-cycle, physics and click events, and releasing
 * everything at the end. Scripted writes a script and makes an object bound to it, and what the
 * Lua side hears is read back from Notes. The constructor starts a game for each test, because
 * xUnit builds a new instance every time.
 */
using Morvane;

namespace Kelmor.Tests.GameTests;

public class LuaBehaviourTests : GameTest
{
    public LuaBehaviourTests() => StartGame();

    [Fact]
    public void A_table_hears_the_moments_of_its_object()
    {
        // The metatable answers a lookup of any missing name with a function that notes that name,
        // so even a moment the test does not foresee would show up in the list. Objects are noted
        // by their Name, other values as they are.
        var shop = Scripted("Shop", """
            setmetatable(Shop, { __index = function(_, moment)
                return function(self, value) Note(moment, type(value) == "userdata" and value.Name or value) end
            end })
            """);
        shop.Add<BoxCollider>().IsTrigger = true;
        var visitor = new SceneObject("Visitor").Add<SphereCollider>().SceneObject;
        visitor.Add<RigidBody>().IsKinematic = true;

        Frames(3);
        // Both objects start at the same place, so the visitor begins inside the trigger. Moving
        // it 9 units away takes it out and brings the exit.
        visitor.Transform.Position = new(9, 0, 0);
        Frames(3);
        FrameLoop.ReportPause(true);
        FrameLoop.ReportFocus(false);
        shop.DestroyNow();

        Assert.Equal(
            [
                "OnLoaded, nil", "Awake, Shop", "OnEnable, nil", "Start, nil", "OnTriggerEnter, Visitor",
                "OnTriggerExit, Visitor", "OnApplicationPause, true", "OnApplicationFocus, false", "OnDisable, nil",
                "OnDestroy, nil",
            ],
            Notes);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_copy_gets_a_table_of_its_own_from_the_same_script()
    {
        var original = Scripted("Tree", "Note('run') function Tree.Create(name) Note(name) return {} end");

        // Copies a copy as well, so Create runs three times, with the name "Tree" each time, while
        // the script body runs once.
        var copy = original.Copy().Copy();

        Assert.Equal(["run", "Tree", "Tree", "Tree"], Notes);
        Assert.NotEqual(LuaBehaviour.GetLuaTable(original), LuaBehaviour.GetLuaTable(copy));
    }

    [Fact]
    public void An_unbound_behaviour_says_why_and_can_bind_later()
    {
        Scripted("Empty", "function Empty.Create() return 5 end");
        var late = new SceneObject("Late").Add<LuaBehaviour>();
        // Two different failures: Empty has a script whose Create returns no table, and Late has
        // no script yet.
        Assert.Equal(["找不到这个Empty.lua脚本的<Create>方法", "找不到这个Late.lua脚本"], Logged.TakeLast(2));

        WriteScript("Objects/Late.lua", """
            Spy("Late", "Awake")
            function Late.Create() return Late end
            function Late:OnLoaded() Note("loaded") end
            """);
        late.LoadLuaScript();
        // A second load of a bound behaviour does nothing, hence a single "loaded". The spy on
        // Awake adds no note either, so binding late does not replay that moment.
        late.LoadLuaScript();

        Assert.Equal(["loaded"], Notes);
    }

    [Fact]
    public void A_failing_last_moment_still_releases_the_table()
    {
        var doomed = Scripted("Doomed", "function Doomed:OnDestroy() error('no') end");
        var table = LuaBehaviour.GetLuaTable(doomed);

        doomed.DestroyNow();

        // The source given is a single line, so the 3 includes lines that Scripted puts ahead of
        // it.
        Assert.Contains("Doomed.lua:3: no", Assert.Single(Errors));
        Assert.True(table?.IsReleased);
    }

    [Fact]
    public void A_script_hears_clicks_once_for_each_function_until_it_removes_them()
    {
        var button = new SceneObject().Add<Canvas>().Area.AddChild<Image>("Buy").SceneObject;
        button.Add<Button>();
        (State["button"], State["panel"]) = (button, Scripted("Panel").Get<LuaBehaviour>());
        Run("""
            function first(go) Note("first", go.Name) end
            panel:AddClick(button, first)
            panel:AddClick(button, first)
            panel:AddClick(button, function() Note("second") end)
            panel:AddClick(nil, first)
            """);
        // The canvas needs a frame to place the button before a click in the middle of the screen
        // can hit it.
        Frames();

        Click(Screen.Size / 2);
        Run("panel:RemoveClick(button, first)");
        Click(Screen.Size / 2);
        // Without a function argument every click function of the button goes, so the third click
        // adds nothing to Notes.
        Run("panel:RemoveClick(button)");
        Click(Screen.Size / 2);

        Assert.Equal(["first, Buy", "second", "second"], Notes);
    }

    [Fact]
    public void Click_functions_are_let_go_once_removed_or_when_their_button_goes()
    {
        var panel = Scripted("Panel");
        var button = new SceneObject("Buy").Add<Button>().SceneObject;
        button.Transform.Parent = panel.Transform;
        (State["button"], State["panel"]) = (button, panel.Get<LuaBehaviour>());
        var held = SettledReferences();
        Run("""
            function first() end
            panel:AddClick(button, first)
            panel:AddClick(button, first)
            panel:AddClick(nil, first)
            panel:AddClick(button, function() end)
            panel:RemoveClick(button, function() end)
            """);
        // Two references, for first and the anonymous function. The repeated add, the nil button
        // and the removal of an unknown function leave the count alone.
        Assert.Equal(held + 2, State.HeldReferences);

        Run("panel:RemoveClick(button, first)");
        Assert.Equal(held + 1, State.HeldReferences);

        // The panel's table goes too.
        Run("panel:AddClick(button, first)");
        panel.DestroyNow();
        // The baseline already included the panel's table. Destroying the panel takes its child
        // button and both click functions along, so the count ends one below it.
        Assert.Equal(held - 1, State.HeldReferences);
        Assert.Empty(Errors);
    }
}
