using Kelmor.Game;

/// <summary>The room rig of a vote scene: without watchdogs or side offset, and frozen while control is off.</summary>
public sealed class VoteCameraControl : RoomRig
{
    private protected override bool HasTargetArrived => Vector3.Distance(Target.LocalPosition, autoTargePos) < 1e-5f;

    private protected override bool ReportsPans => false;

    public void Init(Vector3 pos, Vector3 angle, float fieldOfView)
    {
        Transform.LocalPosition = offsetPos;
        InstallGestureRecognizers();
        ShowAtOnce(pos, angle, fieldOfView);
    }

    public void SetCanContro(bool canControl) => this.canControl = canControl;

    public override void InstallGestureRecognizers() => InstallDragAndPinch();

    public override void Apply()
    {
        if (canControl)
            base.Apply();
    }

    private protected override float Wrap(float angle) => angle > 360 ? angle - 360 : angle < 0 ? angle + 360 : angle;
}
