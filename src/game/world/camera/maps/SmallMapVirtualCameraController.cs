/*
 * Moves an island between three views by showing and hiding cameras and by giving or taking the
 * puzzle rig's control. Scripts call SwitchPuzzleVirtualCamera directly; the EnterPuzzle message,
 * heard from OnCreate until OnDestroy, reaches it through OnEnterPuzzle. The puzzle and follow
 * views also set the joystick and the walking props, while the task view changes only cameras. The
 * home camera lends its pose to the puzzle camera at the start and on that message.
 */
using System.Collections;
using Kelmor.Game;

[LuaVisible]
public enum SmallMapVirtualCameraType
{
    /// <summary>The puzzle camera.</summary>
    VirtualCamera,
    /// <summary>
    /// Selected by hiding both the puzzle and the task camera, as this class holds no camera for
    /// it.
    /// </summary>
    FollowCamera,
    TaskCamera,
}

/// <summary>Switches an island between walking about, the puzzle's orbit view and the task camera.</summary>
public sealed class SmallMapVirtualCameraController : Component
{
    private const string BuildSite = "Scene/buildPosition", Fence = "zhalan/node";

    [LuaVisible]
    public VirtualCameraControl? virtualPuzzleCameraControl;

    [LuaVisible]
    public VirtualCamera? puzzleVirtualCamera, taskVirtualCamera;

    /// <summary>Never shown: it marks the puzzle camera's home.</summary>
    [LuaVisible]
    public VirtualCamera? puzzleResetVirtualCamera;

    [LuaVisible]
    public SceneObject? player, playerArrow;

    [LuaVisible]
    public Transform? StoneAreaTrans, NpcTrans, BuildAreaTrans;

    private VirtualCameraControl Rig => this.Needs(virtualPuzzleCameraControl);

    private VirtualCamera Puzzle => this.Needs(puzzleVirtualCamera);

    private VirtualCamera Home => this.Needs(puzzleResetVirtualCamera);

    [LuaVisible]
    public void SwitchPuzzleVirtualCamera(SmallMapVirtualCameraType virtualCameraType)
    {
        switch (virtualCameraType)
        {
            case SmallMapVirtualCameraType.VirtualCamera:
                Prioritize(puzzle: true, task: false);
                Rig.ResetCameraControl();
                MessageHub.Send(GameDefine.EventType_EnterPuzzleCamera, 1);
                MessageHub.Send(GameDefine.EventType_SetingJoystick, false);
                WorldCalls.PuzzleEntered.Call();
                ShowWalkingProps(false);
                break;
            case SmallMapVirtualCameraType.FollowCamera:
                Prioritize(puzzle: false, task: false);
                Rig.SetStopControl();
                MessageHub.Send(GameDefine.EventType_ExitPuzzleCamrea, 1);
                MessageHub.Send(GameDefine.EventType_SetingJoystick, true);
                ShowWalkingProps(true);
                break;
            // Control, joystick and props stay as the view before left them.
            case SmallMapVirtualCameraType.TaskCamera:
                Prioritize(puzzle: false, task: true);
                break;
        }

        // Goes out last, when the cameras, rig and props have already been switched.
        MessageHub.Send(GameDefine.EventType_SwitchCamera, virtualCameraType);
    }

    [LuaVisible]
    public void ChangeCameraModel(bool canControl) => Rig.SetCanDrag(canControl);

    [LuaVisible]
    public void ResetPuzzleVirtualCamera() => Rig.ResetCameraControl();

    /// <summary>
    /// Brings the puzzle camera back on show without the messages or prop changes of a full switch,
    /// and leaves the task camera as it is.
    /// </summary>
    [LuaVisible]
    public void ResetPuzzleVirtualCameraFinish()
    {
        Rig.ResetCameraControl();
        Puzzle.SetShown(true);
        Home.SetShown(false);
    }

    [LuaVisible]
    public void SetListenerOperate(bool isListenerOperate) => Rig.SetListenerOperate(isListenerOperate);

    /// <summary>A routine that leaves the player a moment to look before the view goes home.</summary>
    public IEnumerator ResetPuzzleVirtualCameraLater()
    {
        // The body runs only when a routine steps it, so a bare call neither waits nor resets.
        yield return Wait.Seconds(3.5f);
        ResetPuzzleVirtualCameraFinish();
    }

    protected override void OnCreate() => MessageHub.Listen(GameDefine.EventType_EnterPuzzle, OnEnterPuzzle);

    protected override void OnStart()
    {
        Rig.StartStopped();
        Rig.SetCanDrag(false);
        Puzzle.Transform.TakePoseOf(Home.Transform);
    }

    /// <summary>
    /// Must name the same event and method as OnCreate, or the hub would keep the handler of a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => MessageHub.Unlisten(GameDefine.EventType_EnterPuzzle, OnEnterPuzzle);

    /// <summary>
    /// An unset prop is passed over, so the player and the arrow are optional. The fence is not:
    /// its lookup goes through Needs.
    /// </summary>
    private static void Show(SceneObject? prop, bool shown)
    {
        if (prop != null)
            prop.Active = shown;
    }

    private void OnEnterPuzzle(object? payload)
    {
        // The pose is taken before the switch, so the camera is already at home when it is shown.
        // Scripts that call the switch directly do not get this step.
        Puzzle.Transform.TakePoseOf(Home.Transform);
        SwitchPuzzleVirtualCamera(SmallMapVirtualCameraType.VirtualCamera);
    }

    private void Prioritize(bool puzzle, bool task)
    {
        Puzzle.SetShown(puzzle);
        Home.SetShown(false);
        this.Needs(taskVirtualCamera).SetShown(task);
    }

    private void ShowWalkingProps(bool shown)
    {
        Show(player, shown);

        // In two steps, since a search of the scenes passes over what is hidden.
        var fence = SceneObject.Find(BuildSite)?.Transform.Find(Fence);
        Show(this.Needs(fence, $"fence at \"{BuildSite}/{Fence}\"").SceneObject, shown);
        Show(playerArrow, shown);
    }
}
