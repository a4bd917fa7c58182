using Kelmor.Game;

namespace Morvane;

public partial class LuaManager
{
    private const string MainScript = "Logic/Main.lua";
    private const string GameScript = "Logic/GameMain.lua";

    private static readonly string[] Modules =
        ["pb", "sproto.core", "protobuf.c", "lpeg", "bit", "socket.core", "cjson", "cjson.safe"];

    private bool init;

    /// <summary>Starts the state and the first entry script, once.</summary>
    [LuaVisible]
    public void InitStart()
    {
        if (init)
            return;

        init = true;
        InitLuaPath();
        InitLuaBundle();
        StartLooper();
        StartMain();
    }

    /// <summary>Hands the game over to the scripts.</summary>
    [LuaVisible]
    public void InitMyLua() => StartMyLua();

    public void OnHotUpdateDone() => Run(GameScript, "OnHotUpdateDone");

    protected override void OnCreate()
    {
        Instance = this;
        AddManager(ManagerName.Lua);

        loader = new();
        lua = new(loader)
        {
            Print = Log.Info,
            Warn = Log.Warning,
            Report = Log.Exception,
            IsDestroyed = static value => value is EngineObject { IsDestroyed: true },
        };
        foreach (var module in Modules)
            lua.OpenModule(module);

        lua.Bind(LuaBindings.Classes);
        LuaRoutines.Register(lua, this);
        InitStart();
    }

    private void InitLuaPath() =>
        Open.Files.AddSearchPath(AppConst.UseMyLuaDir ? AppConst.MyLuaDir : Util.DataPath + "lua");

    private void InitLuaBundle()
    {
        if (loader is { IsBundleMode: true })
            throw new NotSupportedException("Scripts are read as plain files, not from bundles.");
    }

    private void StartLooper()
    {
        var beats = Open.Start();
        loop = SceneObject.Add<LuaLooper>();
        loop.Drive(Open, beats);
    }

    private void StartMain() => Run(MainScript, "Main");

    private void StartMyLua() => Run(GameScript, "Start");

    private void Run(string script, string entryPoint)
    {
        try
        {
            DoFile(script);
        }
        catch (LuaException)
        {
            // A script that is gone or damaged is lost content, told to the player instead of a boot screen that hangs.
            BundleLoadManager.ShowResLost();
            throw;
        }

        using var entry = GetFunction(entryPoint);
        entry?.Call();
    }
}
