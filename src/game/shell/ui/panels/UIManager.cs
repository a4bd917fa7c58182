/// <summary>
/// The host's stack of panels, at most one of each kind, on three canvases. The Lua module of this name is the
/// scripts' own panel system and has nothing to do with it.
/// </summary>
public sealed partial class UIManager : Component
{
    private static UIManager? instance;

    public List<Canvas> uiCanvasList = [];

    /// <summary>The panels that closing only hides.</summary>
    public List<GameState> gloableCacheUI = [];

    private readonly Dictionary<GameState, SceneObject> UIDic = [];
    private readonly List<GameState> UIStateList = [];
    private readonly List<GameState> UILockList = [];
    private GameState lastBottomState;

    /// <summary>A panel is about to open.</summary>
    public static event Action<GameState>? OnGameStateChanged;

    /// <summary>A panel has been created, or its template was missing.</summary>
    public static event Action<GameState>? OnGameStateChangeFinished;

    /// <summary>Gives the state now on top and the one that was closed, whether or not that had been open.</summary>
    public static event Action<GameState, GameState>? OnUIHideChanged;

    public static UIManager Instance => instance != null
        ? instance
        : instance = SceneObject.FindComponent<UIManager>() ?? new SceneObject(nameof(UIManager)).Add<UIManager>();

    /// <summary>The state that was on top when <see cref="ShowUI"/> was last called.</summary>
    public GameState LastState { get; private set; }

    public void Init()
    {
        UserDataManager.LoadDataComplate -= OnLoadDataComplate;
        UserDataManager.LoadDataComplate += OnLoadDataComplate;
    }

    public GameState GetCurrentState() => UIStateList is [.., var top] ? top : GameState.NONE;

    /// <summary>True also for a panel that is hidden and kept.</summary>
    public bool IsOpenPanel(GameState state) => UIDic.ContainsKey(state);

    public bool IsOpenPanel(GameState state, out SceneObject? curUiObj) => UIDic.TryGetValue(state, out curUiObj);

    public SceneObject? GetObjByGameState(GameState state) => UIDic.GetValueOrDefault(state);

    public void SetSwitchStatus(GameState state) => lastBottomState = state;

    public GameState GetSwitchStatus() => lastBottomState;

    public void DestroyCallBack() { }

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        else if (instance.SceneObject != SceneObject)
            SceneObject.Destroy();
    }

    private void OnLoadDataComplate(bool succeeded) { }
}
