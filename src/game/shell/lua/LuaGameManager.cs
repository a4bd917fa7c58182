using Kelmor.Game;

namespace Morvane;

/// <summary>The last manager: sets the app up, starts the game's scripts, finds them by name and ends them.</summary>
public partial class LuaGameManager : Manager
{
    private readonly HashSet<string> requiredLua = [];
    private Dictionary<string, string> luaFilePath = [];
    private List<string> defaultLuaPath = [];

    private LuaManager Scripts => LuaManager ?? throw new InvalidOperationException("The Lua host is not registered.");

    public void Init()
    {
        Screen.SleepTimeout = Screen.NeverSleep;
        Player.TargetFrameRate = AppConst.GameFrameRate;
        SceneObject.KeepAcrossScenes();
        Native.Analytics.EnableAutoTrack(
            AutoTrack.AppStart | AutoTrack.AppEnd | AutoTrack.AppCrash | AutoTrack.AppInstall);
    }

    public void OnInitialize() => Scripts.InitMyLua();

    /// <summary>Runs the script of that name unless it has run before; false when no folder holds it.</summary>
    public bool RequireLuaFile(string name)
    {
        if (requiredLua.Contains(name))
            return true;

        var path = luaFilePath.TryGetValue(name, out var mapped)
            ? Join(mapped, name)
            : defaultLuaPath.Select(folder => Join(folder, name)).FirstOrDefault(Scripts.HasFile);
        if (path is null)
            return false;

        Scripts.DoContentFile(path);
        requiredLua.Add(name);
        return true;
    }

    /// <summary>Asks the scripts where they lie: a map from name to folder, then the folders to search.</summary>
    [LuaVisible]
    public void InitMonoLuaPath()
    {
        using var paths = Util.CallMethod("MonoConfig", "GetFilePath") as LuaTable;
        if (paths is null)
            return;

        requiredLua.Clear();
        luaFilePath.Clear();
        using var mapped = TableAt(paths, 1);
        luaFilePath = mapped.Pairs().ToDictionary(pair => $"{pair.Key}", pair => $"{pair.Value}");

        defaultLuaPath.Clear();
        using var defaults = TableAt(paths, 2);
        defaultLuaPath = [.. defaults.ToArray().Select(folder => $"{folder}")];
    }

    protected override void OnCreate()
    {
        AddManager(ManagerName.Game);
        Init();
    }

    protected override void OnDestroy()
    {
        try
        {
            if (NetManager != null)
                NetManager.Unload();
        }
        finally
        {
            if (LuaManager != null)
                LuaManager.Close();
            Log.Info("~GameManager was destroyed");
        }
    }

    private static string Join(string folder, string name) => folder.EndsWith('/') ? folder + name : $"{folder}/{name}";

    private static LuaTable TableAt(LuaTable paths, int index) => paths[index] as LuaTable
        ?? throw new InvalidDataException($"Element {index} of MonoConfig.GetFilePath() is not a table.");
}
