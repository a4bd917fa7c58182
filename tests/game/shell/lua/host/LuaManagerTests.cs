/*
 * Follows the Lua host through its life: entry scripts load and run, C# calls script functions by
 * name, beats and routines advance with the frames, and Close ends them. Tests write their scripts
 * to disk, start the host with StartHost and then read Logged, Errors or Lua globals. A fault in
 * Main.lua is logged while StartHost still returns the host, but a fault in GameMain.lua is thrown
 * by InitMyLua, so GameMain.lua must be written before that call.
 */
using Morvane;

namespace Kelmor.Tests.GameTests;

public class LuaManagerTests : LuaHostTest
{
    [Fact]
    public void Runs_the_entry_scripts_with_modules_and_required_files()
    {
        // This has to come before StartHost: with no host yet, the static call answers null.
        Assert.Null(LuaManager.NewLuaTable());
        // The file opens with a byte order mark and holds an accented letter, so the first logged
        // word shows that the mark is skipped and the letter survives.
        WriteScript("Logic/Custom/Greeting.lua", "\uFEFFreturn 'héllo'");
        WriteScript("Logic/GameMain.lua", "function Start() print('start', nil) end");
        var host = StartHost("""
            function Main()
                print(require "Logic.Custom.Greeting", require("cjson").encode { 1 }, require("bit").band(6, 3))
                print(require("cjson.safe").decode "{", require("lpeg").P("a"):match "ab")
                for _, name in ipairs { "pb", "sproto.core", "protobuf.c", "socket.core" } do
                    assert(type(require(name)) == "table", name)
                end
            end
            """);

        host.InitStart();
        host.InitMyLua();
        host.OnHotUpdateDone();

        // band(6, 3) keeps the one bit that 110 and 011 share, which is 2. decode gives nil for
        // the broken text, and lpeg's match returns the position after the matched "a", also 2.
        Assert.Equal(["héllo\t[1]\t2", "nil\t2", "start\tnil", "Lua function OnHotUpdateDone does not exist"], Logged);
        Assert.Same(host, AppFacade.Instance.GetManager<LuaManager>("LuaManager"));
    }

    [Fact]
    public void Calls_by_name_what_the_scripts_stored_themselves()
    {
        var host = StartHost("""
            function Main() end
            A = { B = { count = function(...) return select("#", ...), "dropped" end, number = 1 } }
            Heir = setmetatable({}, { __index = A.B })
            function Fail() error("boom") end
            """);

        // The array's length sets the argument count, nulls included, so this counts 2. A null
        // array is passed as a single nil and counts 1, and an empty one counts 0. Only the first
        // result comes back, as a double, and "dropped" is lost.
        Assert.Equal(2.0, host.CallFunction("A.B.count", ["x", null]));
        Assert.Equal(1.0, host.CallFunction("A.B.count", null));
        Assert.Equal(0.0, host.CallModuleFunction("A.B", "count", []));
        // These name a table, a number, a field of a number, a field of a missing table, and a
        // function that Heir has only through __index. The last shows that the lookup ignores
        // metatables.
        string[] missing = ["A.B", "A.B.number", "A.B.number.x", "No.count", "Heir.count"];
        Assert.All(missing, name => Assert.Null(host.CallFunction(name, [])));
        Assert.EndsWith("Main.lua:4: boom", Assert.Throws<LuaException>(() => host.CallFunction("Fail", [])).Message);

        // The function is replaced after it has been called by name, so a host that kept the
        // function from its first lookup would still return the old count.
        State.DoString("A.B.count = function() return 'replaced' end");
        Assert.Equal("replaced", host.CallFunction("A.B.count", []));
        // Failed lookups and the thrown error must leave the Lua stack as balanced as the
        // successful calls do.
        Assert.Equal(0, State.StackHeight);
    }

    [Fact]
    public void A_failing_entry_script_leaves_the_host_registered()
    {
        var host = StartHost("local x = = 1");

        Assert.Contains("Logic/Main.lua:1:", Assert.Single(Errors));
        Assert.Same(host, LuaManager.Instance);
        Assert.Contains("Nowhere/Else.lua", Assert.Throws<LuaException>(() => host.DoFile("Nowhere/Else")).Message);
        Assert.Throws<LuaException>(() => State.Files.AddSearchPath("relative"));
    }

    /// <summary>
    /// Lost content means a script that is missing or does not parse, whether GameMain itself or a
    /// module it requires. An error raised while running does not count. The last case catches both
    /// load failures with pcall, so only the plain error after them decides.
    /// </summary>
    [Theory]
    [InlineData("function Start() end end", true)]
    [InlineData("require 'Logic.Gone'", true)]
    [InlineData("require 'Logic.Broken'", true)]
    [InlineData("error('boom')", false)]
    [InlineData("require 'Logic.Failing'", false)]
    [InlineData("pcall(require, 'Logic.Gone'); pcall(require, 'Logic.Broken'); error('boom')", false)]
    public void Only_a_game_script_that_cannot_be_loaded_is_reported_as_lost_content(string source, bool lost)
    {
        WriteScript("Logic/Broken.lua", "return {");
        WriteScript("Logic/Failing.lua", "error('boom')");
        WriteScript("Logic/GameMain.lua", source);
        var host = StartHost("""
            function Main() end
            BundleHelper = { OnMessage = function(code, answer) reported = { code, answer ~= nil } end }
            """);

        var error = Assert.Throws<LuaException>(host.InitMyLua);

        // The script's OnMessage stores the code and whether an answer came with it. If it is not
        // called, reported stays nil and Eval gives null.
        Assert.Equal(lost ? [8.0, true] : null, Eval<object[]>("reported"));
        if (!lost)
            Assert.Contains("GameMain.lua:1: in main chunk", error.Traceback);
    }

    [Theory]
    [InlineData("Logic/GameMain.lua")]
    [InlineData("Logic/Dumped.lua")]
    public void A_precompiled_game_script_or_module_is_lost_content_and_never_runs(string precompiled)
    {
        WriteScript("Logic/GameMain.lua", "require 'Logic.Dumped'");
        var host = StartHost("""
            function Main() end
            BundleHelper = { OnMessage = function(code, answer) reported = { code, answer ~= nil } end }
            """);
        // The dumped function would set ran, so ran staying nil shows that the chunk was refused
        // before it could run. The first case overwrites the GameMain.lua written above, and the
        // second puts the dump where that script requires it.
        File.WriteAllBytes(
            Path.Combine(AppConst.MyLuaDir, precompiled), Eval<byte[]>("string.dump(function() ran = true end)")!);

        var error = Assert.Throws<LuaException>(host.InitMyLua);

        Assert.Contains($"{precompiled}: a precompiled chunk, where source text was expected", error.Message);
        Assert.Equal([8.0, true], Eval<object[]>("reported"));
        Assert.Null(Eval("ran"));
    }

    [Fact]
    public void An_entry_script_that_fails_as_it_runs_is_logged_with_its_trace_and_no_content_is_lost()
    {
        StartHost("""
            BundleHelper = { OnMessage = function() reported = true end }
            local function fail() error('boom') end
            fail()
            """);

        var logged = Assert.Single(Entries, entry => entry.Level >= LogLevel.Error);
        Assert.EndsWith("Main.lua:2: boom", logged.Message);
        Assert.Contains("Main.lua:3: in main chunk", logged.Stack);
        Assert.Null(Eval("reported"));
    }

    [Fact]
    public void Beats_fire_in_frame_order_and_survive_their_listeners()
    {
        StartHost("""
            function Main()
                local function removed() print "removed" end
                local function once() print "update"; UpdateBeat:Remove(once); UpdateBeat:Remove(removed) end
                LateUpdateBeat:Add(function(self) print(self.name) end, { name = "late" })
                UpdateBeat:Add(function() error("bad listener", 0) end)
                UpdateBeat:Add(once)
                UpdateBeat:Add(once)
                UpdateBeat:Add(removed)
                FixedUpdateBeat:Add(function(seconds) print(("fixed %.2f"):format(seconds)) end)
            end
            """);

        Frames();

        // The listener that throws does not stop the ones after it. once is added twice but logs
        // "update" a single time, because it removes itself while running, and the listener it
        // removes along with itself is not called later in the same beat.
        Assert.Equal(["fixed 0.02", "LuaException: bad listener", "update", "late"], Logged);
    }

    [Fact]
    public void Routines_wait_stop_and_report_their_errors()
    {
        StartHost("""
            function Main()
                StartRoutine(function(word)
                    print(word)
                    WaitPhysicsStep(); print "physics"
                    WaitEndOfFrame(); print "end"
                    WaitFrame(); print "frame"
                    WaitFor(WrapRoutine(WaitSeconds, 1)); print "second"
                    error("late")
                end, "begun")
                StopRoutine(StartRoutine(function() WaitFrame(); print "stopped" end))
            end
            """);
        // Counted after Main has run, while the first routine still waits. The count being two
        // lower at the end shows that references are given back when routines end.
        var held = State.HeldReferences;

        Frames();
        Assert.Equal(["begun", "physics", "end"], Logged);
        // The frame wait is over by now but the one second wait is not, so "frame" is still the
        // last line. The next 0.2 seconds carry it past the second.
        Seconds(0.9);
        Assert.Equal("frame", Logged[^1]);
        Seconds(0.2);
        // The error raised right after "second" adds its own line to the log, so "second" is the
        // last but one.
        Assert.Equal("second", Logged[^2]);
        Assert.EndsWith("Main.lua:8: late", Assert.Single(Errors));
        Assert.Equal(held - 2, State.HeldReferences);
        // Run executes the chunk directly and not in a routine, so there is nothing that WaitFrame
        // could suspend.
        Assert.StartsWith("chunk:1: only a routine", Assert.Throws<LuaException>(() => Run("WaitFrame()")).Message);
    }

    [Fact]
    public void A_frame_with_beats_and_routines_allocates_nothing()
    {
        // The routine never ends, so the measured frames keep resuming it from both kinds of wait,
        // next to a beat that has a listener.
        StartHost("""
            function Main()
                UpdateBeat:Add(function() end)
                StartRoutine(function() while true do WaitFrame(); WaitEndOfFrame() end end)
            end
            """);

        Assert.Equal(0, BytesAllocatedBySteadyFrames());
    }

    [Fact]
    public void Closing_even_from_a_beat_ends_everything_that_needs_the_state()
    {
        var host = StartHost("""
            function Main()
                UpdateBeat:Add(function() print "beat"; close() end)
                StartRoutine(function() WaitSeconds(0.1); print "routine" end)
            end
            """);
        // Main has already run by now. That works because the listener looks up the global close
        // only when the beat fires.
        State["close"] = new Action(host.Close);
        var table = host.NewTable();

        Seconds(0.2);

        // The beat closes the host in its first call, so no second beat is logged and the routine
        // due after 0.1 seconds is not resumed.
        Assert.Equal(["beat"], Logged);
        Assert.True(table.IsReleased);
        // After closing, a table lookup answers null, while a call by name throws.
        Assert.Null(host.GetTable("string"));
        Assert.Throws<LuaException>(() => host.CallFunction("Main", []));
    }
}
