using Kelmor.Game;

/// <summary>The scripts' handle on a DIY room's rig. It also tells the world which wall the camera faces.</summary>
public sealed partial class DiyMapVirtualCameraController : Component
{
    [LuaVisible]
    public CameraControl? virtualPuzzleCameraControl;

    private Transform? camRotY;

    private CameraControl Rig => this.Needs(virtualPuzzleCameraControl);

    [LiveOnly]
    private CameraControl? RigIfAny => virtualPuzzleCameraControl != null ? virtualPuzzleCameraControl : null;

    protected override void OnCreate() => camRotY = SceneObject.Find("Y")?.Transform;

    protected override void OnStart() => Rig.SetStopControl();

    // The sectors are uneven: the back one spans 85 degrees and the right one 95.
    protected override void OnLateUpdate() =>
        ZyrGameManager.Required.camDirection = this.Needs(camRotY, "pivot named \"Y\"").EulerAngles.Y switch
        {
            <= 45 or > 315 => CamDirection.Direction_Front,
            <= 135 => CamDirection.Direction_Left,
            <= 220 => CamDirection.Direction_Back,
            _ => CamDirection.Direction_Right,
        };
}
