using Kelmor.Game;
using Zq;

/// <summary>The camera rig of a DIY room.</summary>
public sealed partial class CameraControl : RoomRig
{
    private const float SnapSeconds = 1.5f;

    [LuaVisible]
    public bool isInstallGesture = true;

    private float initSmoothZoomSpeed;

    private protected override bool HasTargetArrived => Vector3.Distance(Target.Position, autoTargePos) <= 0.01f;

    /// <summary>Places the rig. The first call also sets the view that a reset returns to.</summary>
    [LuaVisible]
    public void Init(Vector3 pos, Vector3 angle, float fieldOfView, bool isNeedOffset)
    {
        this.isNeedOffset = isNeedOffset;
        Transform.LocalPosition = Target.LocalPosition + offsetPos;
        if (isInstallGesture)
            InstallGestureRecognizers();
        ShowAtOnce(pos, angle, fieldOfView);
    }

    [LuaVisible]
    public void SetCanControl(bool canControl) => this.canControl = canControl;

    [LuaVisible]
    public bool IsCanControl() => canControl;

    [LuaVisible]
    public bool GetCameraFreeMode() => isFreeView;

    [LuaVisible]
    public void SetSpeedfactor(float value) => autoSpeedfactor = value;

    /// <summary>False freezes the shown zoom; a pinch still changes the ideal one.</summary>
    [LuaVisible]
    public void SetIsCanTwoFingerScale(bool isCanScale) => smoothZoomSpeed = isCanScale ? initSmoothZoomSpeed : 0;

    /// <summary>False levels the view and turns it to the front. True does nothing.</summary>
    [LuaVisible]
    public void SetIsYCanAutoRotate(bool isCanAutoRotate)
    {
        if (!isCanAutoRotate)
            (idealYaw, IdealPitch) = (0, 0);
    }

    protected override void OnCreate() => initSmoothZoomSpeed = smoothZoomSpeed;

    private protected override float Wrap(float angle) =>
        angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;

    private protected override void OnDragDuringScriptedMove() => Debugger.LogFormat(
        "autoFieldView:{0}, autoMoveToTarget:{1}, autoRotationPitchTarget:{2}, autoRotationYawTarget:{3}",
        autoFieldView, autoMoveToTarget, autoRotationPitchTarget, autoRotationYawTarget);

    private protected override void OnSnap() => Reschedule(nameof(RealRestRotating), SnapSeconds);

    private void RealRestRotating() => (isRotating, yaw) = (false, idealYaw);
}
