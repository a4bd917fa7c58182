using System.Globalization;

namespace Kelmor.Game;

public abstract partial class RoomRig
{
    /// <summary>Given as a component of a position or an angle, this keeps the present value.</summary>
    private const float Keep = 999;

    /// <summary>Scripted moves ease this many times slower than gestures.</summary>
    [LuaVisible]
    public float autoSpeedfactor = 7;

    private protected bool autoMoveToTarget, autoRotationPitchTarget, autoRotationYawTarget, autoFieldView;
    private protected Vector3 autoTargePos;

    private bool IsMoveScripted =>
        autoMoveToTarget || autoRotationPitchTarget || autoRotationYawTarget || autoFieldView;

    public virtual void SetCameraPosition(Vector3 pos)
    {
        var now = Target.LocalPosition;
        autoTargePos = AboveFloor(new(Or(pos.X, now.X), Or(pos.Y, now.Y), Or(pos.Z, now.Z)));
        autoMoveToTarget = true;
    }

    /// <summary>Turns by the difference from the shown angles, so a turn that is under way is added to.</summary>
    public virtual void SetCameraAngle(Vector3 angle)
    {
        IdealPitch += Or(angle.X, pitch) - pitch;
        idealYaw += Or(angle.Y, yaw) - yaw;
        autoRotationPitchTarget = autoRotationYawTarget = true;
    }

    public virtual void SetCameraFieldOfView(float fieldOfView)
    {
        idealDistance += fieldOfView - distance;
        autoFieldView = true;
    }

    [LuaVisible]
    public void SetCameraConfiguration(Vector3 pos, Vector3 angle, float fieldOfView)
    {
        SetCameraPosition(pos);
        SetCameraAngleAndFieldOfView(angle, fieldOfView);
    }

    [LuaVisible]
    public void SetCameraAngleAndFieldOfView(Vector3 angle, float fieldOfView)
    {
        SetCameraAngle(angle);
        SetCameraFieldOfView(fieldOfView);
    }

    /// <summary>Ends the scripted moves: what is left eases at the usual rate, and the idle turn resumes.</summary>
    [LuaVisible]
    public void SetAutoRoation() =>
        autoMoveToTarget = autoRotationPitchTarget = autoRotationYawTarget = autoFieldView = false;

    /// <summary>The view of a finished room: free, and turning by itself.</summary>
    [LuaVisible]
    public void FinishDiyPuzzle()
    {
        (isFreeView, isAutoRotate, isTwoFingerMove) = (true, true, false);
        if (isNeedOffset)
            Reschedule(nameof(SetAutoRoation), 1);
    }

    /// <summary>"2_30" only lowers the pitch to 30 degrees; any other first number only raises it.</summary>
    [LuaVisible]
    public void LookCameraPtichAt(string angleStr)
    {
        if (angleStr.Split('_') is not [var way, var degrees])
            return;

        bool lowers = int.Parse(way, CultureInfo.InvariantCulture) == 2;
        float angle = float.Parse(degrees, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (lowers ? angle < pitch : angle > pitch)
            IdealPitch += angle - pitch;
    }

    private protected void Reschedule(string method, float seconds)
    {
        CancelCalls(method);
        CallAfter(method, seconds);
    }

    private static float Or(float given, float present) => given == Keep ? present : given;
}
