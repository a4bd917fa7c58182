/*
 * Exercises the engine classes that scripts see, from building objects and sending web requests to
 * the names a script must not reach. Each test starts a host with StartHost and reads the outcome
 * from Logged, Errors or an expression run in State. Routines and delayed calls only move on while
 * frames run, so those tests run Seconds, Frames or FramesUntil before they assert.
 */
namespace Kelmor.Tests.GameTests;

public class EngineClassesTests : LuaHostTest
{
    [Fact]
    public void A_script_builds_moves_and_destroys_an_object()
    {
        StartHost("""
            function Main()
                local object = Engine.SceneObject.New("Door")
                local button = object:Add(Engine.Button)
                assert(object.Transform:Get(Engine.Control) == button and object:Get(Engine.Slider) == nil)
                button.Clicked:Add(function()
                    StartRoutine(function()
                        object.Transform:MoveTo(Engine.Vector3.UnitY * 2, 0.1):Eased(Engine.Ease.Linear)
                        WaitFor(Engine.Wait.RealSeconds(0.2))
                        print(object.Transform.Position.Y)
                        object:Destroy()
                        WaitFrame()
                        local function enable() button.Enabled = true end
                        print(IsAlive(button), Engine.SceneObject.Find("Door"), pcall(enable))
                    end)
                end)
            end
            """);

        // The click starts the routine. Its 0.1 second move and 0.2 second wait fit in the 0.4
        // seconds run below, with time left for the frame after Destroy.
        SceneObject.Find("Door")!.Get<Button>()!.Clicked.Raise();
        Seconds(0.4);

        Assert.Equal("2", Logged[0]);
        Assert.Matches(@"^false\tnil\tfalse\t.*Main.lua:12: .*Engine.Button.Enabled of a destroyed object$", Logged[1]);
    }

    [Fact]
    public void Every_class_binds()
    {
        StartHost();

        // The lookup gives nil only if the class name itself resolves, since Lua raises an error
        // when nil is indexed.
        foreach (var bound in Game.LuaBindings.Classes.Where(bound => bound.Name is not null))
            Assert.Null(State.DoString($"return {bound.Name}.NoSuchMember"));
    }

    [Fact]
    public void A_script_calls_by_name_only_what_it_could_call_itself()
    {
        WriteScript("Logic/GameMain.lua", "function OnHotUpdateDone() print 'hot update' end");
        var host = StartHost();
        var timers = host.SceneObject.Add<Morvane.TimerManager>();
        (State["host"], State["timers"]) = (host, timers);
        Run("""
            host:CallAfter("OnHotUpdateDone", 0)
            host:CallRepeating("OnHotUpdateDone", 0, 1)
            timers:CallAfter("StopTimer", 0.5)
            """);

        Seconds(1);
        Assert.DoesNotContain("hot update", Logged);
        // One error comes from host:CallAfter and one from host:CallRepeating. The same name
        // passed from C# below does run, so the refusal depends on who asks.
        Assert.Equal(2, Errors.Count(error => error.Contains("has no method \"OnHotUpdateDone\" to call later")));
        Assert.False(timers.IsCallPending("Run"));

        host.CallAfter("OnHotUpdateDone", 0);
        Frames();
        Assert.Contains("hot update", Logged);
    }

    [Fact]
    public void A_scripts_request_keeps_no_body_past_the_default_limit()
    {
        WebRequest.DefaultBodyLimit = 1_000_000;
        // 2000 blocks of 1000 bytes make 2,000,000, past the limit. 1000 blocks make exactly
        // 1,000,000, which is still accepted.
        using var server = new LoopbackServer(request => Reply.Bytes(new byte[1000]) with
        {
            Repeats = request.Path == "/endless" ? 2000 : 1000,
        });
        StartHost($$"""
            function Main()
                for _, path in ipairs({ "/endless", "/enough" }) do
                    StartRoutine(function()
                        local request = Engine.WebRequest.New("{{server.Url}}" .. path)
                        WaitFor(request:Send())
                        print(path, request.Error, #request.Text)
                    end)
                end
            end
            """);

        FramesUntil(() => Logged.Count == 2);

        // The two routines may finish in either order, so the lines are sorted before they are
        // compared.
        Assert.Equal(
            ["/endless\tThe answer is longer than 1000000 bytes.\t0", "/enough\tnil\t1000000"],
            Logged.Order());
    }

    [Theory]
    [InlineData("Engine.WebRequest.DefaultBodyLimit")]
    [InlineData("Engine.FrameLoop")]
    [InlineData("Engine.Screen.Report")]
    [InlineData("Engine.Button.New")]
    [InlineData("Engine.SceneObject.Send")]
    [InlineData("Morvane.LuaManager.OnHotUpdateDone")]
    public void Host_plumbing_is_out_of_reach(string name)
    {
        StartHost();

        // Only the last name of the path may be missing. If an earlier one were nil, the script
        // would raise an error instead of returning nil.
        Assert.Null(State.DoString($"return {name}"));
    }
}
