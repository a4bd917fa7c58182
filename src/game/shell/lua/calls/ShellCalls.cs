using Morvane;

namespace Kelmor.Game;

/// <summary>What the Lua host, the framework and the UI call in the scripts.</summary>
internal static class ShellCalls
{
    /// <summary>At start-up, once "Logic/Main.lua" has run: the Lua state is ready, the other managers not yet.</summary>
    public static readonly ScriptEntry Main = new("Main");

    /// <summary>Once "Logic/GameMain.lua" has run, after the content update, when all eight managers exist.</summary>
    public static readonly ScriptEntry Start = new("Start");

    /// <summary>When <c>LuaManager.OnHotUpdateDone</c> runs "Logic/GameMain.lua" again.</summary>
    public static readonly ScriptEntry HotUpdateDone = new("OnHotUpdateDone");

    /// <summary>
    /// When a <c>Morvane.LuaBehaviour</c> is created, in the module named like its object without "(Clone)", after
    /// that script has run: the table that is to hear the object's moments, under the same name.
    /// </summary>
    public static readonly ScriptCallTo<string> Create =
        new("<object name>", "Create", "name") { Result = typeof(LuaTable) };

    /// <summary>When <c>LuaGameManager.InitMonoLuaPath</c> asks: a map from script to folder, then the folders.</summary>
    public static readonly ScriptCall Paths = new("MonoConfig", "GetFilePath") { Result = typeof(LuaTable) };

    /// <summary>When a scene that <c>LuaUtils.SwitchScene</c> asked for has loaded.</summary>
    public static readonly ScriptCall SceneLoaded = new("GameManager", "LoadSceneFinishedCallback");

    /// <summary>For each global event that the host raises, such as "ZqNetStatus", with the event's values.</summary>
    public static readonly VariadicScriptCall<string> Broadcast = new("Event", "Brocast", "eventName");

    /// <summary>When a message that asks for it is sent over the HTTP channel.</summary>
    public static readonly ScriptCall ShowLoading = new("UIManager", "ShowLoading");

    /// <summary>When the answer to a message that asks for it has come, or its request has failed.</summary>
    public static readonly ScriptCall HideLoading = new("UIManager", "HideLoading");

    /// <summary>When the HTTP channel is done with a message, unless its failure handler keeps it.</summary>
    public static readonly ScriptCall<NetMessageData> MessageDone =
        new("NetWorkManager", "ReleaseNetMessageData", "message");

    /// <summary>When a message that asks for the common alert has failed, after its failure handler.</summary>
    public static readonly ScriptCall NetFailed = new("NetWorkManager", "ShowNetFailedAlert");

    /// <summary>When <c>NetworkManager.OnInit</c> has run "Logic/Custom/Network/Network".</summary>
    public static readonly ScriptCall SocketStart = new("Network", "Start");

    /// <summary>At quit, when the framework's object is destroyed, before the Lua state closes.</summary>
    public static readonly ScriptCall SocketUnload = new("Network", "Unload");

    /// <summary>For each event of the socket channel, in the frame after it came: its id and its bytes.</summary>
    public static readonly ScriptCall<int, ByteBuffer> SocketEvent = new("Network", "OnSocket", "id", "buffer");

    /// <summary>When a furniture drag starts, from the signal that content binds to it.</summary>
    public static readonly ScriptCall FurnitureDragged = new("DiyManager", "DragMoveModel");

    /// <summary>In every frame of a long press of an <c>OnPressButton</c>, once its hold time has passed.</summary>
    public static readonly NamedScriptCall LongPress = new("<luaManagerName>", "<luaManagerEvent>");

    // A Morvane.LuaBehaviour passes one value to each of its methods, nil where it has none.

    /// <summary>Once the object's script has made its table.</summary>
    public static readonly ScriptMethod Loaded = new("OnLoaded");

    /// <summary>When the object is created, with the object.</summary>
    public static readonly ScriptMethod<SceneObject> Awake = new("Awake", "gameObject");

    /// <summary>When the object becomes active and enabled.</summary>
    public static readonly ScriptMethod Enabled = new("OnEnable");

    /// <summary>Before the object's first frame.</summary>
    public static readonly ScriptMethod Started = new("Start");

    /// <summary>When the object stops being active or enabled.</summary>
    public static readonly ScriptMethod Disabled = new("OnDisable");

    /// <summary>When the app gains (true) or loses (false) focus.</summary>
    public static readonly ScriptMethod<bool> Focus = new("OnApplicationFocus", "focused");

    /// <summary>When the app is paused (true) or resumed (false).</summary>
    public static readonly ScriptMethod<bool> Pause = new("OnApplicationPause", "paused");

    /// <summary>When the app quits.</summary>
    public static readonly ScriptMethod Quit = new("OnApplicationQuit");

    /// <summary>When another collider enters one of the object's triggers, with that collider.</summary>
    public static readonly ScriptMethod<Collider> TriggerEnter = new("OnTriggerEnter", "other");

    /// <summary>When a collider leaves one of the object's triggers, with that collider.</summary>
    public static readonly ScriptMethod<Collider> TriggerExit = new("OnTriggerExit", "other");

    /// <summary>When the object's body touches another, with the contact.</summary>
    public static readonly ScriptMethod<Collision> CollisionEnter = new("OnCollisionEnter", "collision");

    /// <summary>When the object's body stops touching another, with the contact.</summary>
    public static readonly ScriptMethod<Collision> CollisionExit = new("OnCollisionExit", "collision");

    /// <summary>When the object is destroyed, before its table is let go.</summary>
    public static readonly ScriptMethod Destroyed = new("OnDestroy");
}
