using System.Diagnostics.CodeAnalysis;
using Kelmor.Game;

namespace Morvane;

public partial class LuaManager
{
    private const string MainScript = "Logic/Main.lua";
    private const string GameScript = "Logic/GameMain.lua";

    private static readonly string[] Modules =
        ["pb", "sproto.core", "protobuf.c", "lpeg", "bit", "socket.core", "cjson", "cjson.safe"];

    private static Task<(LuaLoader Loader, LuaState Lua)>? prepared;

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

    public void OnHotUpdateDone() => Run(GameScript, ShellCalls.HotUpdateDone);

    /// <summary>
    /// Starts making, on another thread, the state that the first host will take, with its modules and bindings but
    /// no script. Disposing the result closes that state if no host took it.
    /// </summary>
    public static IDisposable Prepare()
    {
        var making = prepared = Task.Run(NewState);
        return new Untaken(making);
    }

    protected override void OnCreate()
    {
        Instance = this;
        AddManager(ManagerName.Lua);

        var made = prepared;
        prepared = null;
        (loader, lua) = made?.GetAwaiter().GetResult() ?? NewState();
        HeldCallbacks.LetGo = LuaFunction.Return;
        LuaRoutines.Register(lua, this);
        InitStart();
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "Scripts ask which objects are destroyed: the reference alone can tell.")]
    private static (LuaLoader Loader, LuaState Lua) NewState()
    {
        var loader = new LuaLoader();
        var lua = new LuaState(loader)
        {
            Print = Log.Info,
            Warn = Log.Warning,
            Report = Log.Exception,
            IsDestroyed = static value => value is EngineObject { IsDestroyed: true },
        };
        foreach (var module in Modules)
            lua.OpenModule(module);

        lua.Bind(LuaBindings.Classes);
        return (loader, lua);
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

    private void StartMain() => Run(MainScript, ShellCalls.Main);

    private void StartMyLua() => Run(GameScript, ShellCalls.Start);

    /// <summary>
    /// Runs one of the game's own scripts. One that is gone or damaged, or requires one that is, is reported as lost
    /// content; one that fails as it runs is a script error, which fetching the same files again would not mend.
    /// </summary>
    internal void DoContentFile(string filename)
    {
        try
        {
            DoFile(filename);
        }
        catch (LuaException error) when (error.IsLoadFailure)
        {
            // Told to the player, instead of a boot screen that hangs or an object that never comes to life.
            BundleLoadManager.ShowResLost();
            throw;
        }
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "An entry script's declared function.")]
    private void Run(string script, ScriptEntry entryPoint)
    {
        DoContentFile(script);
        using var entry = GetFunction(entryPoint.Function);
        entry?.Call();
    }

    private sealed class Untaken(Task<(LuaLoader Loader, LuaState Lua)> making) : IDisposable
    {
        public void Dispose()
        {
            if (prepared != making)
                return;

            prepared = null;
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
            if (making.IsCompletedSuccessfully)
                making.Result.Lua.Dispose();
        }
    }
}
