/// <summary>The names of the world's messages, cache keys and other fixed texts.</summary>
public static class GameDefine
{
    /// <summary>
    /// Ends in a slash, so a name can be appended directly. As constants, these texts are copied
    /// into the assemblies that use them, and a change reaches those only when they are built
    /// again.
    /// </summary>
    public const string HotpatchConfig_Atlas = "Assets/Hotpatching_Atlas/";
    public const string Atlas_Goods = "Goods";

    public const string EventType_SetingJoystick = "SetingJoystick";
    public const string EventType_EnterBuilding = "EnterBuilding";
    public const string EventType_ExitBuilding = "ExitBuilding";
    public const string EventType_BuildAssetEnter = "BuildAssetEnter";
    public const string EventType_BuildAssetExit = "BuildAssetExit";
    public const string EventType_BuildAssetDisapper = "BuildAssetDisapper";
    /// <summary>
    /// Begins with the whole text of the message above, so the two can be told apart only by
    /// comparing the full text, not a prefix.
    /// </summary>
    public const string EventType_BuildAssetDisapperCompleted = "BuildAssetDisapperCompleted";
    public const string EventType_EnterGodCamera = "EnterGodCamera";
    public const string EventType_ExitGodCamera = "ExitGodCamera";
    public const string EventType_PlayerActionCompletOnce = "PlayerActionCompletOnce";
    public const string EventType_PlayerActionTrigger = "PlayerActionTrigger";
    /// <summary>
    /// The texts of this and the next differ from their member names: "EnterEnterPuzzle" and
    /// "EnterExitPuzzle". Code that spells a message out must use the text.
    /// </summary>
    public const string EventType_EnterPuzzle = "EnterEnterPuzzle";
    public const string EventType_ExitPuzzle = "EnterExitPuzzle";
    public const string EventType_EnterPuzzleCamera = "EnterPuzzleCamera";
    public const string EventType_ExitPuzzleCamrea = "ExitPuzzleCamrea";
    public const string EventType_SetTaskInfo = "SetTaskInfo";
    public const string EventType_StepFinish = "StepFinish";
    /// <summary>
    /// AsyncSceneManager does not send this; it reports a finished request only through that
    /// request's callbacks.
    /// </summary>
    public const string EventType_SceneLoadFinish = "SceneLoadFinish";
    public const string EventType_SwitchCamera = "SwitchCamera";
    public const string EventType_ChooseInfo = "ChooseInfo";

    public const string CacheType_BUILDING_ID = "BUILDING_ID";
    public const string CacheType_BUILDING_DATA = "BUILDING_DATA";
    public const string CacheType_PLAYER_POS = "PLAYER_POS";
    /// <summary>
    /// Here the text includes the CacheType_ prefix, unlike the three above, so a key cannot be
    /// derived from its member name by one rule.
    /// </summary>
    public const string CacheType_SHOW_BUILD_TARGET = "CacheType_SHOW_BUILD_TARGET";
    public const string CacheType_ENTER_BUILDING_ASSETS = "NTER_BUILDING_ASSETS";
    public const string CacheType_PLAYER_BODY_Y = "PLAYER_BODY_Y";
    public const string CacheType_GUIDE_COMPLETE = "CacheType_GUIDE_COMPLETE";
    public const string CacheType_TASK_DATA = "CacheType_TASK_DATA";

    /// <summary>
    /// Parts are joined by underscores, which Version.Parse does not accept.
    /// </summary>
    public const string GameVersion = "1_0_24";
}
