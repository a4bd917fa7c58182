using System.Diagnostics.CodeAnalysis;
using Kelmor.Game;

namespace Morvane;

/// <summary>
/// Gives a scene object a script: the table that <c>Name.Create(name)</c> returns hears the object's moments.
/// </summary>
public partial class LuaBehaviour : View
{
    [LuaVisible(ReadOnly = true)]
    public LuaTable? LuaTable { get; private set; }

    [LuaVisible, SceneData]
    public bool UseTriggerStay { get; set; } = true;

    [LuaVisible, SceneData]
    public bool UseCollisionStay { get; set; } = true;

    [SuppressMessage("Engine", "KEL001", Justification = "Lookups and hierarchy links yield live objects only.")]
    public static LuaTable? GetLuaTable(SceneObject? go) => go == null ? null : go.Get<LuaBehaviour>()?.LuaTable;

    /// <summary>Binds the script named like the object, unless one is bound already.</summary>
    [LuaVisible]
    [SuppressMessage("Engine", "KEL001", Justification = "Lookups and hierarchy links yield live objects only.")]
    public void LoadLuaScript()
    {
        if (LuaTable != null)
            return;

        var script = SceneObject.Name.Replace("(Clone)", "");
        var scripts = LuaGameManager
            ?? throw new InvalidOperationException($"{script} cannot bind its script before the framework starts.");
        if (!scripts.RequireLuaFile(script))
        {
            Log.Info($"找不到这个{script}.lua脚本");
            return;
        }

        LuaTable = ShellCalls.Create.Call(script, script) as LuaTable;
        if (LuaTable is null)
            Log.Info($"找不到这个{script}.lua脚本的<Create>方法");
        CallMethod(ShellCalls.Loaded.Function);
    }

    /// <summary>Calls a method of the bound table, if there is a table and it has one of that name.</summary>
    public void CallMethod(string func, object? arg = null)
    {
        if (LuaTable != null)
            LuaTable.CallMethod(func, arg);
    }

    public void ClearLua()
    {
        LuaTable.SafeDispose();
        LuaTable = null;
    }

    protected override void OnCreate()
    {
        LoadLuaScript();
        CallMethod(ShellCalls.Awake.Function, SceneObject);
    }

    protected override void OnEnable() => CallMethod(ShellCalls.Enabled.Function);

    protected override void OnStart() => CallMethod(ShellCalls.Started.Function);

    protected override void OnDisable() => CallMethod(ShellCalls.Disabled.Function);

    protected override void OnFocus(bool focused) => CallMethod(ShellCalls.Focus.Function, focused);

    protected override void OnPause(bool paused) => CallMethod(ShellCalls.Pause.Function, paused);

    protected override void OnQuit() => CallMethod(ShellCalls.Quit.Function);

    protected override void OnTriggerEnter(Collider other) => CallMethod(ShellCalls.TriggerEnter.Function, other);

    protected override void OnTriggerExit(Collider other) => CallMethod(ShellCalls.TriggerExit.Function, other);

    protected override void OnCollisionEnter(Collision collision) =>
        CallMethod(ShellCalls.CollisionEnter.Function, collision);

    protected override void OnCollisionExit(Collision collision) =>
        CallMethod(ShellCalls.CollisionExit.Function, collision);

    protected override void OnDestroy()
    {
        try
        {
            CallMethod(ShellCalls.Destroyed.Function);
        }
        finally
        {
            ClearLua();
            buttons.Clear();
        }
    }
}
