using System.Diagnostics.CodeAnalysis;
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
    /// <remarks>The answer is checked whole before anything changes, so a bad one leaves the maps as they were.</remarks>
    [LuaVisible]
    public void InitMonoLuaPath()
    {
        using var paths = ShellCalls.Paths.Call() as LuaTable;
        if (paths is null)
            return;

        using var mapped = TableAt(paths, 1);
        using var defaults = TableAt(paths, 2);
        var (entries, items) = (mapped.Pairs(), defaults.ToArray());
        Release([.. entries.Select(pair => pair.Key), .. entries.Select(pair => pair.Value), .. items]);

        var (lua, names) = (paths.State, new Dictionary<string, string>());
        foreach (var (key, value) in entries)
        {
            var name = TextOf(lua, key) ?? throw BadEntry($"a {TypeOf(key)} name");
            var folder = TextOf(lua, value) ?? throw BadEntry($"a {TypeOf(value)} folder for {name}");
            if (!names.TryAdd(name, folder))
                throw BadEntry($"two names that both read \"{name}\"");
        }

        var folders = items.Select(folder => TextOf(lua, folder) ?? throw BadEntry($"a {TypeOf(folder)} folder")).ToList();

        requiredLua.Clear();
        luaFilePath = names;
        defaultLuaPath = folders;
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

    /// <summary>The answer's tables and functions are not kept, only looked at.</summary>
    private static void Release(IEnumerable<object?> values)
    {
        foreach (var value in values)
            (value as LuaReference)?.Dispose();
    }

    /// <summary>A number stands for the text that Lua prints for it; nothing else has a text.</summary>
    private static string? TextOf(LuaState lua, object? value) => value switch
    {
        string text => text,
        double number => lua.Spell(number),
        _ => null,
    };

    private static InvalidDataException BadEntry(string what) =>
        new($"MonoConfig.GetFilePath() gives {what}: names and folders are strings or numbers. The paths were kept as they were.");

    private static string TypeOf(object? value) => value switch
    {
        null => "nil",
        bool => "boolean",
        LuaTable => "table",
        LuaFunction => "function",
        double or float or long or int => "number",
        _ => value.GetType().Name,
    };

    [SuppressMessage(
        "Lua", "KEL006", Justification = "An element of the paths that a script returned, by its place, not a name.")]
    private static LuaTable TableAt(LuaTable paths, int index) => paths[index] as LuaTable
        ?? throw new InvalidDataException($"Element {index} of MonoConfig.GetFilePath() is not a table.");
}
