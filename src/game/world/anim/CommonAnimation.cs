/// <summary>The dialog in which rewards fly to their counters. It closes itself when they have arrived.</summary>
public sealed class CommonAnimation : Component
{
    /// <summary>The distance between the places where different rewards start.</summary>
    public const int DEVIATION = 80;

    /// <summary>The number of directions in which those places lie.</summary>
    public const int DERECTION = 4;

    private const string ItemTemplate = UIManager.TemplateFolder + "KeyCoinAni.prefab";
    private const float FlightDelay = 0.6f, FlightSeconds = 0.8f;
    private const float FlightDepth = -850, RestingDepth = -500;

    private static readonly Vector3[] Sides = [-Vector3.UnitX, Vector3.UnitX, -Vector3.UnitY, Vector3.UnitY];

    private readonly OrderedDictionary<int, SceneObject?> aniObjs = [];
    private Tween? lastFlight;
    private Action? _CallBack;
    private bool _isChangeZorder;

    /// <summary>The lists pair by index: a type of reward, its goal in the world, its picture and its count.</summary>
    /// <param name="canvasOrder">Above 0, the sort order of the flying objects.</param>
    public void InitAnimation(
        List<int>? commonAnimationType, List<Vector3>? endPos, Action? callBack, List<Sprite?>? spArr,
        List<int>? numArr, UIGroup uiGroup, bool isChangeZorder, int canvasOrder)
    {
        _isChangeZorder = isChangeZorder;
        MoveToDepth(FlightDepth);
        if (commonAnimationType is not [_, ..] || endPos is not [_, ..])
        {
            Log.Error("参数 InitAnimation 错误");
            return;
        }

        if (commonAnimationType.Count != endPos.Count)
        {
            Log.Error("参数 InitAnimation 个数错误");
            return;
        }

        // A run that is still under way must not end this one early.
        lastFlight?.Stop();
        HideItems();
        aniObjs.Clear();
        (_CallBack, lastFlight) = (callBack, null);

        foreach (var (i, type) in commonAnimationType.Index())
        {
            var item = CreateItem(type);
            if (!aniObjs.TryAdd(type, item))
                throw new ArgumentException($"The reward type {type} is listed twice.", nameof(commonAnimationType));
            if (item != null)
                Dress(item, spArr?.ElementAtOrDefault(i), i < numArr?.Count ? numArr[i] : null, canvasOrder);
        }

        foreach (var (i, item) in aniObjs.Values.Index())
        {
            if (item != null)
                lastFlight = Launch(item, StartOffset(i), endPos[i]);
        }

        // All flights end in the same frame, in the order they began.
        lastFlight?.WhenDone(Finish);
    }

    public Sprite? GetSpriteByIconName(string name) => FindSprite("TextureUI/A_ActivityCommon/ActivityCommon/", name);

    public Sprite? GetSpriteByIconNameFromIcon(string name) => FindSprite("TextureUI/icon/", name);

    private static Sprite? FindSprite(string folder, string name) =>
        (ResourcesManager.LoadImmediately<Sprite>(
            folder, isMulty: true, ResourcePriority.COMMON, ResourceTag.RELEASE_ON_SWITCH_SCENE) as Sprite[])
        ?.FirstOrDefault(sprite => sprite.Name == name);

    private static void Dress(SceneObject item, Sprite? sprite, int? count, int canvasOrder)
    {
        if (canvasOrder > 0)
        {
            var canvas = item.GetOrAdd<Canvas>();
            (canvas.OverrideSorting, canvas.SortOrder) = (true, canvasOrder);
        }

        if (sprite != null)
        {
            foreach (var image in item.GetAllInChildren<Image>())
                image.Sprite = sprite;
        }

        if (count is not null)
        {
            foreach (var (i, piece) in item.GetAllInChildren<TweenPlayer>().Index())
                piece.SceneObject.Active = i < count;
        }
    }

    /// <summary>The first reward starts in the middle, the others in rings around it.</summary>
    private static Vector3 StartOffset(int place) =>
        place == 0 ? Vector3.Zero : Sides[(place - 1) % DERECTION] * ((place - 1) / DERECTION + 1) * DEVIATION;

    private static Tween Launch(SceneObject item, Vector3 offset, Vector3 goal)
    {
        item.Transform.LocalPosition += offset;
        item.Active = true;
        foreach (var piece in item.GetAllInChildren<TweenPlayer>())
            piece.Restart(fromHere: true);
        return item.Transform.MoveTo(goal, FlightSeconds).After(FlightDelay);
    }

    private SceneObject? CreateItem(int type)
    {
        var asset = BundleLoadManager.LoadAsset(ItemTemplate, isDontDestory: false)
            ?? throw new InvalidOperationException($"The template {ItemTemplate} cannot be loaded.");
        var template = asset as SceneObject;
        if (template != null)
            return template.Copy(Transform);

        Zq.Utils.DebugError($"{type}  动画prefab实例化失败，请检查！");
        return null;
    }

    private void Finish()
    {
        var finished = lastFlight;
        if (_CallBack is not null)
            Guarded.Run(_CallBack);

        // The callback may have started the next run, here or in a new dialog, and that has to go on.
        if (lastFlight != finished)
            return;

        HideItems();
        MoveToDepth(RestingDepth);
        var open = UIManager.Instance.GetObjByGameState(GameState.CommonAnimationDialog);
        if (open == null || open == SceneObject)
            UIManager.Instance.HideUI(GameState.CommonAnimationDialog);
    }

    private void HideItems()
    {
        foreach (var item in aniObjs.Values)
        {
            if (item != null)
                item.Active = false;
        }
    }

    private void MoveToDepth(float depth)
    {
        if (_isChangeZorder)
            Transform.LocalPosition = new Vector3(0, 0, depth);
    }
}
