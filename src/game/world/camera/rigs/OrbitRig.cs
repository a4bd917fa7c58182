using System.Collections;

namespace Kelmor.Game;

/// <summary>
/// What the camera rigs share: a yaw, a pitch, a zoom and a pan step, each with an ideal value that input changes
/// and a shown one that eases after it, and the way back to the view they began with.
/// </summary>
[LuaLender]
public abstract partial class OrbitRig : Component
{
    /// <summary>The point that the view turns around.</summary>
    [LuaVisible]
    public Transform? target;

    /// <summary>Its right and up are the directions of a pan. The rig's own object when not set.</summary>
    public Transform? panningPlane;

    /// <summary>Degrees for a centimetre of drag.</summary>
    [LuaVisible]
    public float yawSensitivity = 45, pitchSensitivity = 45;

    /// <summary>Ease rates, per second.</summary>
    [LuaVisible]
    public float smoothZoomSpeed = 5, smoothOrbitSpeed = 10, smoothPanningSpeed = 12;

    [LuaVisible]
    public float panningSensitivity = 1, scalingFactor = 0.1f;

    [LuaVisible]
    public float minDistance, maxDistance, minPitch = 5, maxPitch = 60;

    [LuaVisible]
    public bool allowPanning;

    private protected float yaw, pitch, distance, idealYaw, idealPitch, idealDistance;

    // A step that is taken in every frame, not a place.
    private protected Vector3 panOffset, idealPanOffset;

    private protected bool canControl, recordStartPostion;

    private protected float startDistance, startIdealDistance;

    private float startIdealYaw, startyaw, startPitch, startIdlePitch;
    private Vector3 startIdealPanOffset, startPanOffset;
    private Routine? WaiteReturnPosSLC;

    [LuaVisible]
    public Transform Trans => Transform;

    [LuaVisible]
    public float IdealDistance
    {
        get => idealDistance;
        set => idealDistance = Maths.Clamp(value, minDistance, maxDistance);
    }

    [LuaVisible]
    public float IdealYaw { get => idealYaw; set => idealYaw = value; }

    [LuaVisible]
    public float IdealPitch
    {
        get => idealPitch;
        set => idealPitch = ClampsPitch ? ClampAngle(value, minPitch, maxPitch) : value;
    }

    [LuaVisible]
    public Vector3 IdealPanOffset { get => idealPanOffset; set => idealPanOffset = value; }

    private protected virtual bool ClampsPitch => true;

    private protected Vector3 boundaryVector { get; private set; }

    [LuaVisible]
    public void SetBoundary(Vector3 boundary) => boundaryVector = boundary;

    [LuaVisible]
    public void SetStopControl() => canControl = false;

    [LuaVisible]
    public void ResetPanning() => idealPanOffset = Vector3.Zero;

    /// <summary>Gives control back, and returns to the start view in the next frame.</summary>
    [LuaVisible]
    public void ResetCameraControl()
    {
        allowPanning = canControl = true;
        WaiteReturnPosSLC?.Stop();
        WaiteReturnPosSLC = StartRoutine(ReturnNextFrame());
    }

    private protected static float EaseAngle(float from, float to, float t) =>
        from + Maths.DeltaAngle(from, to) * Maths.Clamp01(t);

    private protected void RecordStart()
    {
        (startDistance, startyaw, startPitch, startPanOffset) = (distance, yaw, pitch, panOffset);
        (startIdealDistance, startIdealYaw, startIdlePitch) = (idealDistance, idealYaw, idealPitch);
        startIdealPanOffset = idealPanOffset;
        recordStartPostion = true;
    }

    private protected virtual void ReturnToStart()
    {
        (distance, yaw, pitch, panOffset) = (startDistance, startyaw, startPitch, startPanOffset);
        (idealDistance, idealYaw, IdealPitch) = (startIdealDistance, startIdealYaw, startIdlePitch);
        idealPanOffset = startIdealPanOffset;
    }

    private static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    private IEnumerator ReturnNextFrame()
    {
        yield return null;
        ReturnToStart();
    }
}
