namespace Kelmor.Game;

/// <summary>
/// The body of the rigs that look into a room. They turn a pivot, pan its target, and zoom by the field of view:
/// every "distance" here is an angle in degrees.
/// </summary>
[LuaLender]
public abstract partial class RoomRig : OrbitRig
{
    [LuaVisible]
    public Camera? camera;

    /// <summary>The pivot, which takes the rig's angles and the target's local position.</summary>
    [LuaVisible]
    public Transform? y_Axis;

    [LuaVisible]
    public Transform? x_Axis;

    /// <summary>Shifts the picture sideways, in a rig that was initialised with an offset.</summary>
    [LuaVisible]
    public Transform? z_Axis;

    /// <summary>The idle turn, in degrees a second.</summary>
    [LuaVisible]
    public float autoRotateSpeed = 5;

    [LuaVisible]
    public bool isAutoRotate = true;

    private protected bool isNeedOffset;

    private bool isRestoreOrgin;
    private Vector3 angleConfig;

    private protected RoomRig()
    {
        (minDistance, maxDistance, panningSensitivity) = (10, 20, 3);
        allowPanning = canControl = true;
    }

    private protected Transform Target => this.Needs(target);

    private protected Vector3 offsetPos => new(0, 46.3f, isNeedOffset ? -80 : -81);

    private protected abstract bool HasTargetArrived { get; }

    private float SideOffset => isRestoreOrgin ? 0 : Math.Min(distance, 25) * 0.4075f - 0.115f;

    [LuaVisible]
    public void RestoreOrigin() => isRestoreOrgin = true;

    /// <summary>Eases the shown view one frame towards the ideal one.</summary>
    public virtual void Apply()
    {
        if (isAutoRotate && !IsMoveScripted)
            idealYaw += Time.Delta * autoRotateSpeed;
        (idealYaw, yaw) = (Wrap(idealYaw), Wrap(yaw));
        EaseView();

        var pivot = this.Needs(y_Axis);
        pivot.EulerAngles = new(pitch, yaw, 0);
        MoveTarget();
        this.Needs(camera).FieldOfView = distance;
        if (!recordStartPostion)
        {
            (idealYaw, IdealPitch) = (angleConfig.Y, angleConfig.X);
            RecordStart();
        }

        pivot.LocalPosition = Target.LocalPosition = AboveFloor(Target.LocalPosition);
        isRotating &= MathF.Abs(yaw - idealYaw) > 1;
        if (isNeedOffset)
            this.Needs(z_Axis).LocalPosition = new(SideOffset, 0, 0);
    }

    protected override void OnLateUpdate() => Apply();

    /// <summary>Brings a yaw at most one turn nearer to the rig's range.</summary>
    private protected abstract float Wrap(float angle);

    private protected void ShowAtOnce(Vector3 pos, Vector3 angle, float fieldOfView)
    {
        (isRestoreOrgin, angleConfig) = (false, angle);
        idealYaw = yaw = angle.Y;
        IdealPitch = pitch = angle.X;
        distance = idealDistance = startDistance = fieldOfView;
        Target.LocalPosition = pos;

        // A rig that ran before it was placed has recorded a field of view of 0, which is no view to return to.
        recordStartPostion &= startIdealDistance > 0;
        Apply();
    }

    private static Vector3 AboveFloor(Vector3 position) => position with { Y = Math.Max(position.Y, 0) };

    private void EaseView()
    {
        distance = Maths.Lerp(distance, idealDistance, Share(smoothZoomSpeed, autoFieldView));
        pitch = EaseAngle(pitch, idealPitch, Share(smoothOrbitSpeed, autoRotationPitchTarget));
        yaw = EaseAngle(yaw, idealYaw, Share(smoothOrbitSpeed, autoRotationYawTarget));

        autoFieldView &= MathF.Abs(distance - idealDistance) > 0.2f;
        autoRotationPitchTarget &= MathF.Abs(pitch - idealPitch) > 0.5f;
        autoRotationYawTarget &= MathF.Abs(yaw - idealYaw) > 0.5f;
    }

    private void MoveTarget()
    {
        float share = Share(smoothPanningSpeed, autoMoveToTarget);
        if (autoMoveToTarget)
        {
            Target.LocalPosition = Maths.Lerp(Target.LocalPosition, autoTargePos, share);
            autoMoveToTarget = !HasTargetArrived;
            return;
        }

        panOffset = Maths.Lerp(panOffset, idealPanOffset, share);

        // A trip through world space and back would wear at a target that is meant to rest.
        if (panOffset != Vector3.Zero)
            Target.Position += Target.DirectionToWorld(panOffset);
    }

    /// <summary>How much of the remaining way a value covers in this frame.</summary>
    private float Share(float rate, bool scripted) => Time.Delta * rate / (scripted ? autoSpeedfactor : 1);
}
