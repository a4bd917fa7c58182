using Morvane;

namespace Kelmor.Tests;

/// <summary>The base of tests that run the real framework, with its managers and its Lua state.</summary>
public abstract class GameTest : EngineTest
{
    // Spy("Module", "Function", ...) makes functions that note their calls; Note(...) notes anything else.
    private const string Recorder = """
        local notes = {}
        local function listed(...)
            local texts = {}
            for i = 1, select("#", ...) do texts[i] = tostring((select(i, ...))) end
            return table.concat(texts, ", ")
        end
        function Note(...) notes[#notes + 1] = listed(...) end
        function Notes() return notes end
        function Spy(module, ...)
            _G[module] = _G[module] or {}
            for _, name in ipairs({ ... }) do
                rawset(_G[module], name, function(...) Note(module .. "." .. name .. "(" .. listed(...) .. ")") end)
            end
        end
        """;

    protected static LuaState State =>
        LuaManager.Instance?.LuaState ?? throw new InvalidOperationException("Call StartGame first.");

    /// <summary>What the scripts gave to <c>Note</c>, and the calls of the functions made by <c>Spy</c>.</summary>
    protected static string[] Notes => Eval<string[]>("Notes()") ?? [];

    /// <summary>Writes a script such as "Logic/Shop.lua" into the script folder.</summary>
    protected static void WriteScript(string path, string source)
    {
        var file = new FileInfo(Path.Combine(AppConst.MyLuaDir, path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, source);
    }

    /// <summary>Starts the framework as the boot screen does. The texts are the bodies of Main and Start.</summary>
    protected static void StartGame(string main = "", string start = "")
    {
        WriteScript("Logic/Main.lua", $"function Main() {main}\nend\n{Recorder}");
        WriteScript("Logic/GameMain.lua", $"function Start() {start}\nend");
        _ = SceneObject.Find(AppConst.AppName) ?? new SceneObject(AppConst.AppName);
        AppFacade.Instance.StartUp();
        Registered<LuaGameManager>(ManagerName.Game).OnInitialize();
    }

    /// <summary>How many Lua values the host holds, once those that it merely dropped before are let go.</summary>
    protected static int SettledReferences()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        State.Tidy();
        return State.HeldReferences;
    }

    protected static T Registered<T>(string name) where T : Manager =>
        AppFacade.Instance.GetManager<T>(name) ?? throw new InvalidOperationException($"{name} is not registered.");

    /// <summary>Runs Lua statements, and gives what they return. Numbers come back as doubles.</summary>
    protected static object? Run(string source) => State.DoString(source);

    protected static object? Eval(string expression) => Run($"return {expression}");

    /// <summary>The value of a Lua expression, converted as a host member's argument would be.</summary>
    protected static T? Eval<T>(string expression)
    {
        using var function = Assert.IsType<LuaFunction>(Eval($"function() return {expression}\nend"));
        return function.Evaluate<T>();
    }

    /// <summary>Makes an object that a <see cref="LuaBehaviour"/> binds to a script of these table methods.</summary>
    protected static SceneObject Scripted(string name, string methods = "")
    {
        WriteScript($"Objects/{name}.lua", $$"""
            {{name}} = {}
            function {{name}}.Create() return setmetatable({}, { __index = {{name}} }) end
            {{methods}}
            """);
        Run("MonoConfig = { GetFilePath = function() return { {}, { 'Objects' } } end }");
        Registered<LuaGameManager>(ManagerName.Game).InitMonoLuaPath();
        return new SceneObject(name).Add<LuaBehaviour>().SceneObject;
    }
}
