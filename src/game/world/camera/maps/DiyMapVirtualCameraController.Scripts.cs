// What the scripts may ask of the room's rig.
public sealed partial class DiyMapVirtualCameraController
{
    [LuaVisible]
    public void InitCameraInfo(Vector3 pos, Vector3 angle, float fieldOfView, bool isNeedOffset)
    {
        // OnStart takes control away, and the reset gives it back at once. Its return to the start
        // view waits a frame; after a first Init that is the view just placed here.
        Rig.Init(pos, angle, fieldOfView, isNeedOffset);
        Rig.ResetCameraControl();
    }

    [LuaVisible]
    public void ResetPuzzleVirtualCamera() => Rig.ResetCameraControl();

    [LuaVisible]
    public void ChangeCameraModel(bool canControl) => Rig.SetCanControl(canControl);

    /// <summary>
    /// Sets the same switch as ChangeCameraModel, but does nothing when no rig is set.
    /// </summary>
    [LuaVisible]
    public void SetCanControl(bool canControl) => RigIfAny?.SetCanControl(canControl);

    [LuaVisible]
    public bool IsCanControl() => RigIfAny?.IsCanControl() ?? false;

    [LuaVisible]
    public void SetListenerOperate(bool isListenerOperate) => Rig.SetListenerOperate(isListenerOperate);

    /// <summary>
    /// One finger then pans only while SetTwoFingerMove leaves panning on, since the rig checks
    /// both flags.
    /// </summary>
    [LuaVisible]
    public void SetSingleMove(bool isSingleMove) => Rig.SetSingleMove(isSingleMove);

    [LuaVisible]
    public void SetTwoFingerMove(bool isTwoFingerMove) => Rig.SetTwoFingerMove(isTwoFingerMove);

    [LuaVisible]
    public void SetCameraFreeMode(bool isFreeMode) => Rig.SetCameraFreeMode(isFreeMode);

    /// <summary>
    /// True clears all three flags, which leaves one finger only the 90 degree turns from wall to
    /// wall and two fingers only the pinch. False sets all three, whatever they were before.
    /// </summary>
    [LuaVisible]
    public void SetDecorationMode(bool isDecorationMode) =>
        Rig.isTwoFingerMove = Rig.isFreeView = Rig.isPitchFreeView = !isDecorationMode;

    [LuaVisible]
    public void SetIsCanTwoFingerScale(bool isCanTwoFingerScale) => Rig.SetIsCanTwoFingerScale(isCanTwoFingerScale);

    [LuaVisible]
    public void SetIsYCanAutoRotate(bool isCanAutoRotate) => Rig.SetIsYCanAutoRotate(isCanAutoRotate);

    /// <summary>
    /// New limits act when the ideal pitch is next set; a pitch already outside them stays until
    /// then.
    /// </summary>
    [LuaVisible]
    public void SetCameraPitch(int minPitch, int maxPitch) => Rig.SetCameraPitch(minPitch, maxPitch);

    [LuaVisible]
    public void SetSpeedfactor(float value) => Rig.SetSpeedfactor(value);

    /// <summary>
    /// With the pitch at 20, "1_30" adds 10 to the ideal pitch, and at 40 it does nothing. Text
    /// without exactly one underscore is ignored, but parts that are not numbers throw.
    /// </summary>
    [LuaVisible]
    public void LookCameraPtichAt(string angle) => Rig.LookCameraPtichAt(angle);

    /// <summary>
    /// A component of 999 in pos or angle keeps its present value; fieldOfView has no such marker.
    /// </summary>
    [LuaVisible]
    public void SetCameraConfiguration(Vector3 pos, Vector3 angle, float fieldOfView) =>
        Rig.SetCameraConfiguration(pos, angle, fieldOfView);

    [LuaVisible]
    public void SetCameraAngleAndFieldOfView(Vector3 angle, float fieldOfView) =>
        Rig.SetCameraAngleAndFieldOfView(angle, fieldOfView);

    [LuaVisible]
    public void SetCameraAngle(Vector3 angle) => Rig.SetCameraAngle(angle);

    [LuaVisible]
    public void SetCameraPosition(Vector3 pos) => Rig.SetCameraPosition(pos);

    [LuaVisible]
    public void SetCameraFieldOfView(float fieldOfView) => RigIfAny?.SetCameraFieldOfView(fieldOfView);

    [LuaVisible]
    public void SetCameraFieldOfViewWithoutDelay(float fieldOfView) =>
        RigIfAny?.SetCameraFieldOfViewWithoutDelay(fieldOfView);

    [LuaVisible]
    public void FinishDiyPuzzle() => Rig.FinishDiyPuzzle();

    /// <summary>
    /// Drops the picture's sideways shift to 0 until the next Init.
    /// </summary>
    [LuaVisible]
    public void RestoreOrigin() => Rig.RestoreOrigin();

    [LuaVisible]
    public void SetGodVirtualCameraMode(bool isGodView)
    {
    }

    [LuaVisible]
    public void SetChooseInfo(string? name) => MessageHub.Send(GameDefine.EventType_ChooseInfo, name);
}
