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

    public static LuaTable? GetLuaTable(SceneObject? go) => go == null ? null : go.Get<LuaBehaviour>()?.LuaTable;

    /// <summary>Binds the script named like the object, unless one is bound already.</summary>
    [LuaVisible]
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
        Tell(ShellCalls.Loaded);
    }

    /// <summary>Calls a method of the bound table, if there is a table and it has one of that name.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The bound table's road, which the declared methods take.")]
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
        Tell(ShellCalls.Awake, SceneObject);
    }

    protected override void OnEnable() => Tell(ShellCalls.Enabled);

    protected override void OnStart() => Tell(ShellCalls.Started);

    protected override void OnDisable() => Tell(ShellCalls.Disabled);

    protected override void OnFocus(bool focused) => Tell(ShellCalls.Focus, focused);

    protected override void OnPause(bool paused) => Tell(ShellCalls.Pause, paused);

    protected override void OnQuit() => Tell(ShellCalls.Quit);

    protected override void OnTriggerEnter(Collider other) => Tell(ShellCalls.TriggerEnter, other);

    protected override void OnTriggerExit(Collider other) => Tell(ShellCalls.TriggerExit, other);

    protected override void OnCollisionEnter(Collision collision) =>
        Tell(ShellCalls.CollisionEnter, collision);

    protected override void OnCollisionExit(Collision collision) =>
        Tell(ShellCalls.CollisionExit, collision);

    protected override void OnDestroy()
    {
        try
        {
            Tell(ShellCalls.Destroyed);
        }
        finally
        {
            ClearLua();
            buttons.Clear();
        }
    }

    // A moment without an argument still passes nil, so the table's method gets (self, nil).
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Each moment names its declared script method.")]
    private void Tell(ScriptFunction method, object? arg = null) => CallMethod(method.Function, arg);
}
