using System.Collections;
using Zq;

/// <summary>The state of the world that the scripts and the world's components share. It comes with a scene.</summary>
public sealed partial class ZyrGameManager : Component
{
    private static ZyrGameManager? instance;

    [LuaVisible]
    public Material? legacyDiffuse, legacyParticlesAdditive, glassTip, glassTipPic, greenMat, redMat, tipTest;

    [LuaVisible]
    public Material? uiGrayMat, uiHalfBlackMat;

    /// <summary>What a hole volume puts on the wall pieces inside it.</summary>
    [LuaVisible]
    public Material? wall_concret_cutfrom;

    [LuaVisible]
    public bool isBigMap;

    [LuaVisible]
    public int curBuildLayer, puzzleType;

    [LuaVisible]
    public CamDirection camDirection = CamDirection.Direction_Front;

    [LuaVisible]
    public static ZyrGameManager? Instance =>
        instance != null ? instance : instance = SceneObject.FindComponent<ZyrGameManager>();

    internal static ZyrGameManager Required =>
        Instance != null ? Instance : throw new InvalidOperationException($"No loaded scene has an active {nameof(ZyrGameManager)}.");

    [LuaVisible]
    public void Init()
    {
    }

    [LuaVisible]
    public void SetZyrBigMap(bool isBigMap) => this.isBigMap = isBigMap;

    [LuaVisible]
    public bool IsZyrBigMap() => isBigMap;

    [LuaVisible]
    public void EnterBigMap() => BundleLoadManager.LoadBundleSceneAsync("UI", 0, LoadSceneCallback);

    [LuaVisible]
    public void LoadSceneCallback(string sceneName, bool isFinsh, float progress)
    {
        if (!isFinsh)
            return;

        WorldCalls.BigMapEntered.Call();
        MessageHub.Send(GameDefine.EventType_SceneLoadFinish, sceneName);
    }

    [LuaVisible]
    public string GetActiveSceneName() => Scenes.Active.Name;

    /// <summary>Plays a state from its start, and tells the scripts shortly after it has played through.</summary>
    [LuaVisible]
    public void PlayAnimator(SceneObject? aniObj, string? aniName, int boxId)
    {
        if (aniObj == null || string.IsNullOrEmpty(aniName))
        {
            Utils.DebugError("PlayAnimator aniObj null");
            return;
        }

        var animator = aniObj.Get<Animator>();
        if (animator == null)
        {
            Utils.DebugError("PlayAnimator animator null");
            return;
        }

        animator.Enabled = true;
        animator.Play(aniName);
        StartRoutine(YieldAniFinish(animator, aniName, Report, AnimationUtilities.PlayedThrough));

        void Report() => WorldCalls.AnimationComplete.Call(aniName, boxId);
    }

    public IEnumerator YieldAniFinish(Animator animator, string aniName, Action? action, float targetTime) =>
        AnimationUtilities.YieldAniFinish(animator, aniName, action, targetTime);

    // The next look-up searches again, so that the manager of a newly loaded scene can take over.
    protected override void OnCreate() => instance = null;
}
