public sealed partial class UIManager
{
    /// <summary>
    /// Joined with a name from Templates and the ending that CreatePanel adds, as in
    /// "Assets/Hotpatching/Source_Client/Prefabs/UI/ToastItem.prefab".
    /// </summary>
    internal const string TemplateFolder = "Assets/Hotpatching/Source_Client/Prefabs/UI/";

    /// <summary>
    /// Each state but NONE has an entry; a new state needs one too, or ShowUI returns null for it.
    /// </summary>
    private static readonly Dictionary<GameState, string> Templates = new()
    {
        [GameState.ToastPrefab] = "ToastItem",
        [GameState.MainUiPanel] = "MainUI/MainPanel",
        [GameState.SynthesisResultPanel] = "BuildingAssetUi/SynthesisResultPanel",
        [GameState.UIGuidePanel] = "Guide/UIGuidePanel",
        [GameState.UIGuideSecondPanel] = "Guide/UIGuideSecondPanel",
        [GameState.AssetSynthesisPanel] = "BuildingAssetUi/AssetSynthesisPanel",
        [GameState.BuildingDetailsPanel] = "BuildingAssetUi/BuildingDetailsPanel",
        [GameState.BuildTargetPanel] = "Guide/UIBuildTargetPanel",
        [GameState.AssetSubDetailsTip] = "BuildingAssetUi/AssetSubDetailsTip",
        [GameState.CommonAnimationDialog] = "CommonAnimation",
    };

    /// <summary>Opens a panel on top, in place of one of its kind. Null without canvases or a template.</summary>
    /// <param name="lockState">Keeps the panel open through <see cref="HideAllUI"/>.</param>
    [LiveOnly]
    public SceneObject? ShowUI(GameState state, UIGroup group = UIGroup.FIRST, bool lockState = false)
    {
        if (uiCanvasList.Count == 0)
            return null;

        // Has to come before the removal, which may take the top state off the stack. Reopening
        // the top panel therefore makes LastState that same panel.
        LastState = GetCurrentState();
        // Keeps each state on the stack at most once. It raises OnUIHideChanged even when the
        // panel was not open.
        RemoveStateUI(state, force: false);
        Zq.Debugger.Log($"[ShowUI] state = {state}");
        OnGameStateChanged?.Invoke(state);

        // A cached panel stays in UIDic while closed, so it is found here and shown again without
        // loading. This path does not raise OnGameStateChangeFinished.
        var kept = gloableCacheUI.Contains(state) ? GetObjByGameState(state) : null;
        if (kept != null)
        {
            kept.Active = true;
            kept.Transform.SiblingIndex = int.MaxValue;
            kept.Get<CachePanelInterface>()?.Init();
            UIStateList.Add(state);
            return kept;
        }

        if (!Templates.TryGetValue(state, out var template))
            return null;

        var panel = CreatePanel(TemplateFolder + template, group);
        // Registered only once it exists, so a template that fails to load leaves no state on the
        // stack, though the finishing event is still raised.
        if (panel != null)
        {
            UIDic[state] = panel;
            UIStateList.Add(state);
            if (lockState)
                UILockList.Add(state);
        }

        OnGameStateChangeFinished?.Invoke(state);
        return panel;
    }

    public SceneObject? ShowUIWithInputData(
        GameState state, UIGroup group = UIGroup.FIRST, object? data = null, bool lockState = false)
    {
        var panel = ShowUI(state, group, lockState);
        // Runs after ShowUI has returned, so listeners to the opening events meet the panel before
        // it has its data.
        panel?.Get<DataPanelBase>()?.Init(data);
        return panel;
    }

    /// <summary>
    /// The argument is read before ShowUI overwrites LastState, so repeated calls alternate between
    /// two panels: after A and then B, they show A, B, A. The panel opens on the FIRST canvas.
    /// </summary>
    public SceneObject? ShowLastUI() => LastState == GameState.NONE ? null : ShowUI(LastState);

    /// <summary>Copies a template onto a canvas, without putting it on the stack.</summary>
    public SceneObject? CreatePanel(string? pathInResource, UIGroup group, int iSiblingIndex = -1)
    {
        if (string.IsNullOrEmpty(pathInResource))
            return null;

        // The group's number is the index, so SECOND needs three canvases in the list. A missing
        // canvas throws, while a missing template only gives null.
        var canvas = uiCanvasList.ElementAtOrDefault((int)group);
        if (canvas == null)
            throw new ArgumentOutOfRangeException(nameof(group), $"There is no canvas for the group {group}.");
        var template = BundleLoadManager.LoadAsset(pathInResource + ".prefab", isDontDestory: false) as SceneObject;
        if (template == null)
            return null;

        var panel = template.Copy(canvas.Transform);
        // With -1 the panel stays where the copy was put.
        if (iSiblingIndex != -1)
            panel.Transform.SiblingIndex = iSiblingIndex;
        return panel;
    }
}
