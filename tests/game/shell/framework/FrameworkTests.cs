/*
 * Covers the Morvane framework: the start through AppFacade, the managers on the hub object, the
 * message commands and the worker that scripts give their events to. Managers are components on
 * the scene object named "Morvane", which must exist before StartUp or AddManager. Lua scripts
 * report through Note, so one ordered list shows how C# and script steps interleave.
 */
using Morvane;
using MorvaneMsg;

namespace Kelmor.Tests.GameTests;

public class FrameworkTests : GameTest
{
    [Fact]
    public void Starts_the_managers_in_order_around_the_entry_scripts_and_an_objects_table_hears_its_moments_and_a_click()
    {
        var hub = new SceneObject("Morvane");
        string[] duringMain = [];
        // The managers are listed at the moment Main prints its line, which shows what already
        // exists while the entry script runs.
        Log.Written += entry => duringMain = entry.Message == "in Main" ? ManagersOn(hub) : duringMain;
        WriteScript("Objects/Buy.lua", """
            Buy = {}
            function Buy.Create(name) Note("Create", name) return setmetatable({}, { __index = Buy }) end
            function Buy:OnLoaded() Note("OnLoaded") end
            function Buy:Awake(go)
                Note("Awake", go.Name)
                go:Get(Morvane.LuaBehaviour):AddClick(go, function(clicked) Note("click", clicked.Name) end)
            end
            function Buy:OnEnable() Note("OnEnable") end
            function Buy:Start() Note("Start") end
            function Buy:OnDisable() Note("OnDisable") end
            function Buy:OnDestroy() Note("OnDestroy") end
            """);

        // Start finds the scripts of scene objects as the game's own does.
        StartGame(main: "print('in Main') Note('Main')", start: """
            MonoConfig = { GetFilePath = function() return { {}, { "Objects" } } end }
            Morvane.LuaHelper.GetLuaGameManager():InitMonoLuaPath()
            Note('Start')
            """);
        AppFacade.Instance.StartUp();
        // The object's name "Buy" selects Objects/Buy.lua, whose Create then receives that name.
        var button = new SceneObject().Add<Canvas>().Area.AddChild<Image>("Buy").SceneObject;
        button.Add<Button>();
        button.Add<LuaBehaviour>();
        Frames();
        Click(Screen.Size / 2);
        // Destroying at once adds OnDisable and OnDestroy to the notes before they are compared.
        button.DestroyNow();

        // Only the Lua manager and its looper stand before Main; the other managers are added
        // after it, in the order listed below.
        Assert.Equal(["LuaManager", "LuaLooper"], duringMain);
        Assert.Equal(
            [
                "LuaManager", "LuaLooper", "PanelManager", "TimerManager", "NetworkManager", "ResourceManager",
                "ThreadManager", "ObjectPoolManager", "LuaGameManager",
            ],
            ManagersOn(hub));
        Assert.Equal(
            [
                "Main", "Start", "Create, Buy", "OnLoaded", "Awake, Buy", "OnEnable", "Start", "click, Buy",
                "OnDisable", "OnDestroy",
            ],
            Notes);
        Assert.Equal((Screen.NeverSleep, "Kept"), (Screen.SleepTimeout, hub.Scene?.Name));
        Assert.Empty(Errors);
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
    }

    [Fact]
    public void Without_a_hub_the_start_fails_and_can_be_tried_again()
    {
        // The failed start must leave nothing behind that blocks the next one. Until Lua runs,
        // CallMethod gives null instead of throwing.
        Assert.Contains("Morvane", Assert.Throws<InvalidOperationException>(AppFacade.Instance.StartUp).Message);
        Assert.Null(Util.CallMethod("Any", "Function"));

        StartGame(start: "Note('Start')");
        Assert.Equal(["Start"], Notes);
    }

    [Fact]
    public void Quitting_unloads_the_network_module_then_closes_Lua_even_if_that_fails()
    {
        // Unload prints first and then raises an error, so the test sees both that it ran and that
        // its failure does not stop the shutdown.
        StartGame("Network = { Unload = function() print('unloading') error('too late') end }");
        var state = State;
        // This object is still alive at shutdown and has a script OnDestroy, yet the single error
        // expected below is the one from Unload.
        Scripted("Keeper", "function Keeper:OnDestroy() end").KeepAcrossScenes();

        FrameLoop.Shutdown();

        string[] steps = ["unloading", "~GameManager was destroyed"];
        // Filtering the log by the two steps keeps its order, so this also proves that the
        // unloading comes before the manager's end.
        Assert.Equal(steps, Logged.Where(steps.Contains));
        Assert.Contains("too late", Assert.Single(Errors));
        Assert.True(state.IsClosed);
    }

    [Fact]
    public void A_command_takes_its_messages_away_from_the_views()
    {
        var (facade, view) = (AppFacade.Instance, new Listener());
        Controller.Instance.RegisterViewCommand(view, ["Reboot", "a"]);
        // "a" is registered twice, but one removal is enough to silence it. "Reboot" goes to its
        // command, which logs the one error, so the view hears only "b".
        Controller.Instance.RegisterViewCommand(view, ["a", "b"]);
        Controller.Instance.RemoveViewCommand(view, ["a"]);

        foreach (var name in (string[])["Reboot", "a", "b", "nobody's"])
            facade.SendMessageCommand(name, 7);

        Assert.Equal(["Notification Name: b\nBody:7\nType:null"], view);
        Assert.Contains("RebootCommand", Assert.Single(Errors));
    }

    [Fact]
    public void The_first_manager_of_a_name_stays_until_it_is_removed()
    {
        var facade = AppFacade.Instance;
        _ = new SceneObject("Morvane");
        var network = facade.AddManager<NetworkManager>("Other");

        // The component is already on the hub, so asking for the same type under another name
        // returns it instead of adding a second.
        Assert.Same(network, facade.AddManager<NetworkManager>(ManagerName.Network));
        // "Other" already holds a NetworkManager, and the existing entry is cast to the requested
        // type, so the call throws rather than replacing it.
        Assert.Throws<InvalidCastException>(() => facade.AddManager<ThreadManager>("Other"));

        facade.RemoveAllManager();
        Frames();
        Assert.True(network.IsDestroyed);
        Assert.Null(facade.GetManager<Manager>("Other"));
    }

    [Fact]
    public void The_status_view_shows_the_latest_message()
    {
        // This object has to exist before the start, because the start puts the AppView on it.
        var generator = new SceneObject("GlobalGenerator");
        StartGame();

        AppFacade.Instance.SendMessageCommand(NotiConst.UPDATE_DOWNLOAD);
        AppFacade.Instance.SendMessageCommand(NotiConst.UPDATE_PROGRESS, 12);

        Assert.Equal("12", generator.Get<AppView>()?.message);
    }

    [Fact]
    public void A_script_queues_work_for_the_worker_and_reads_its_reports()
    {
        using var server = new LoopbackServer(request => Reply.Text(request.Path));
        StartGame();
        var file = Path.Combine(Sandbox, "fetched");

        // With two dollar signs only double braces are filled in, so Lua's own braces stay as they
        // are. The path stands in long brackets so that backslashes in it are not read as escapes.
        Run($$"""
            local worker = Engine.SceneObject.Find("Morvane"):Get(Morvane.ThreadManager)
            local function report(data) Note(data.evName, data.evParam) end
            local extract = ThreadEvent.New()
            extract.Key, extract.evParams = "UpdateExtract", { 1, 2 }
            worker:AddEvent(extract, report)
            local download = ThreadEvent.New()
            download.Key = "UpdateDownload"
            download.evParams:Add("{{server.Url}}/file")
            download.evParams:Add([[{{file}}]])
            Note("queued", download.Key, download.evParams.Count)
            worker:AddEvent(download, report)
            """);
        // The first of these two reports carries nil and comes before any progress; the second
        // names the finished file. Waiting for both therefore waits for the end of the download.
        FramesUntil(() => Notes.Count(note => note.StartsWith("UpdateDownload, ")) == 2);

        Assert.Equal(["queued, UpdateDownload, 2", "UpdateDownload, nil"], Notes[..2]);
        Assert.Matches(@"^UpdateProgress, \d+\.\d\d kb/s$", Notes[2]);
        Assert.Equal("UpdateDownload, " + file, Notes[^1]);
        Assert.Contains("Thread evParams: >>2", Logged);
        Assert.Equal("/file", File.ReadAllText(file));
    }

    /// <summary>
    /// The component at index 0 is not a manager and is skipped. The others follow in the order
    /// they were added, which the start test relies on.
    /// </summary>
    private static string[] ManagersOn(SceneObject hub) =>
        [.. hub.Components[1..].ToArray().Select(component => component.GetType().Name)];

    private sealed class Listener : List<string>, IView
    {
        public void OnMessage(IMessage message) => Add(message.ToString());
    }
}
