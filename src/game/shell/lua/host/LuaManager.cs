using System.Diagnostics.CodeAnalysis;
using Kelmor.Game;

namespace Morvane;

/// <summary>The Lua host: owns the process's one Lua state, and is the road of every call into Lua by name.</summary>
public partial class LuaManager : Manager
{
    private LuaState? lua;
    private LuaLoader? loader;
    private LuaLooper? loop;

    public static LuaManager? Instance { get; private set; }

    /// <summary>Null once the host is closed.</summary>
    [LuaVisible]
    public LuaState? LuaState => lua;

    private LuaState Open => lua ?? throw new LuaException("The Lua host is closed.");

    /// <summary>A new table that the caller owns; null while there is no host.</summary>
    public static LuaTable? NewLuaTable() => Instance != null ? Instance.NewTable() : null;

    [LuaVisible]
    public LuaTable NewTable() => Open.NewTable();

    [LuaVisible]
    public void DoFile(string filename) => Open.DoFile(filename);

    /// <summary>Whether <see cref="DoFile"/> would find a script of that name.</summary>
    public bool HasFile(string filename) => Open.Files.FindFile(filename) is not null;

    [LuaVisible]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The host's road by name, for scripts and declared calls.")]
    public LuaFunction? GetFunction(string funcName) => Open.GetFunction(funcName);

    [LuaVisible]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The host's road by name, for the scripts.")]
    public LuaTable? GetTable(string name) => lua?.GetTable(name);

    /// <summary>The first result of the function at a dotted name, or null when there is no such function.</summary>
    [LuaVisible]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The host's road by name, for scripts and declared calls.")]
    public object? CallFunction(string funcName, object?[]? args) => Open.CallFunction(funcName, args);

    /// <summary>The same for "module.func", without building that name.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The host's road by name, for scripts and declared calls.")]
    public object? CallModuleFunction(string module, string func, object?[]? args) =>
        Open.CallFunction(module, func, args);

    [LuaVisible]
    public void LuaGC() => Open.Collect();

    [LuaVisible]
    public void Close()
    {
        if (loop != null)
        {
            loop.Enabled = false;
            loop.Destroy();
        }

        lua?.Dispose();
        (loop, lua, loader) = (null, null, null);
    }

    protected override void OnDestroy() => Instance = null;
}
