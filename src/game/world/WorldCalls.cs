using Kelmor.Game;

/// <summary>What the world's components tell the scripts. A building site's questions are in BuildRules.</summary>
internal static class WorldCalls
{
    /// <summary>When the big map's scene, which <c>ZyrGameManager.EnterBigMap</c> loads, has loaded.</summary>
    public static readonly ScriptCall BigMapEntered = new("UIManager", "EnterBigMap");

    /// <summary>When an animator state that <c>ZyrGameManager.PlayAnimator</c> played has run through.</summary>
    public static readonly ScriptCall<string?, int> AnimationComplete =
        new("UIManager", "OnAnimationCompleteCalback", "aniName", "boxId");

    /// <summary>In every frame, for each wall of a building site; the rules show or hide it.</summary>
    public static readonly ScriptCall<SceneObject> WallCheck = new("BuildingPartManager", "CheckWallActive", "wall");

    /// <summary>When the player walks into a room's trigger.</summary>
    public static readonly ScriptCall DiyEntered = new("DiyManager", "EnterDiy");

    /// <summary>When a gesture of a room's camera starts (true) or ends (false): 1 turn, 2 pinch, 3 pan.</summary>
    public static readonly ScriptCall<bool, int> DiyDrag = new("DiyManager", "OnDragMoveEvent", "started", "kind");

    /// <summary>When the scripts switch the island's camera to the building site's puzzle camera.</summary>
    public static readonly ScriptCall PuzzleEntered = new("BuildManager", "EnterPuzzle");

    /// <summary>When a model is tapped: its place among its siblings, from 1, and where the pointer was.</summary>
    public static readonly ScriptCall<int, Vector3> ModelClicked =
        new("BuildManager", "OnModelItemClickEvent", "index", "position");

    /// <summary>When the follow camera sets off towards a target.</summary>
    public static readonly ScriptCall CameraSetOff = new("TaskManager", "OnCameraBeginMoveCallBack");

    /// <summary>When the follow camera is back behind the player.</summary>
    public static readonly ScriptCall CameraBack = new("TaskManager", "OnCameraBackCallBack");

    /// <summary>When an animation clip's event sets the build layer, unless the listener is switched off.</summary>
    public static readonly ScriptCall<int> BuildLayerSet = new("CustomAnimationEvent", "SetBuildLayer", "layerNum");

    /// <summary>When an animation clip's event says that it is over, unless the listener is switched off.</summary>
    public static readonly ScriptCall AnimationOver = new("CustomAnimationEvent", "Over");

    /// <summary>When the camera's show of a building, an animation clip, has ended.</summary>
    public static readonly ScriptCall CameraShowOver = new("KelmoringManager", "CameralShowAnimationEndCallBack");

    /// <summary>When the vote's animation clip has ended.</summary>
    public static readonly ScriptCall VoteAnimationOver = new("VoteManager", "AnimationEndCallBack");

    /// <summary>When a click point below the object, or a building's own trigger, is tapped.</summary>
    public static readonly ScriptMethod Clicked = new("OnPointerClick");

    /// <summary>When a level's click point is clicked, with its level.</summary>
    public static readonly ScriptMethod<int> LevelClicked = new("OnPointerClick", "levelId");

    /// <summary>When the "build" icon over a build step is tapped, with the step.</summary>
    public static readonly ScriptMethod<int> UnlockClicked = new("OnUnlockBuildPartClick", "stepId");

    /// <summary>When an event of a packaging box's animation clip starts one of its steps.</summary>
    public static readonly ScriptMethod<int> PackagingStarted = new("OnPackagingAniStart", "aniIndex");

    /// <summary>When a sideways swipe to the left is seen: a tenth of a second into it, and again at its end.</summary>
    public static readonly ScriptMethod SwipedLeft = new("OnLeftDrag");

    /// <summary>When a sideways swipe to the right is seen: a tenth of a second in, and again at its end.</summary>
    public static readonly ScriptMethod SwipedRight = new("OnRightDrag");
}
