// Gestures are ignored during a scripted move, so each move has a watchdog that finishes it with a jump.
public sealed partial class CameraControl
{
    /// <summary>
    /// Counted from the latest call, since Reschedule cancels the pending one. At the default rate
    /// of 10 / 7 a second, 2 seconds leave about 6% of a turn: of 90 degrees some 5 remain, and the
    /// watchdog jumps them.
    /// </summary>
    private const float WatchdogSeconds = 2;

    [LuaVisible]
    public override void SetCameraPosition(Vector3 pos)
    {
        base.SetCameraPosition(pos);
        Reschedule(nameof(ResetCameraPosition), WatchdogSeconds);
    }

    [LuaVisible]
    public override void SetCameraAngle(Vector3 angle)
    {
        base.SetCameraAngle(angle);
        Reschedule(nameof(ResetRotationTarget), WatchdogSeconds);
    }

    [LuaVisible]
    public override void SetCameraFieldOfView(float fieldOfView)
    {
        // Stands in for the base method instead of calling it, because the property clamps to
        // minDistance and maxDistance and the base does not. At rest with limits 10 and 20, asking
        // for 8 gives 10.
        IdealDistance += fieldOfView - distance;
        autoFieldView = true;
        Reschedule(nameof(ResetCameraFieldOfView), WatchdogSeconds);
    }

    [LuaVisible]
    public void SetCameraFieldOfViewWithoutDelay(float fieldOfView)
    {
        IdealDistance += fieldOfView - distance;
        (autoFieldView, distance) = (false, idealDistance);
    }

    private void ResetCameraPosition()
    {
        // A move that arrived in time has cleared the flag; jumping then would undo any panning
        // since.
        if (autoMoveToTarget)
            (autoMoveToTarget, Target.LocalPosition) = (false, autoTargePos);
    }

    private void ResetRotationTarget()
    {
        // Yaw and pitch share one watchdog but arrive separately, so each is finished only if its
        // own flag is still set.
        if (autoRotationYawTarget)
        {
            (autoRotationYawTarget, yaw) = (false, idealYaw);
            Log.Error("autoRotationYawTarget");
        }

        if (autoRotationPitchTarget)
        {
            (autoRotationPitchTarget, pitch) = (false, idealPitch);
            Log.Error("autoRotationPitchTarget");
        }
    }

    private void ResetCameraFieldOfView()
    {
        if (autoFieldView)
            (autoFieldView, distance) = (false, idealDistance);
    }
}
