/// <summary>A pad that turns the view. All pads share one drag delta, and each new value is handed out once.</summary>
public sealed class CustomJoystick : Component, IPressTarget, IDragTarget, IReleaseTarget
{
    private const float SameVector = 9.99999944e-11f;

    private static Vector2 curDelta, preDelta;
    /// <summary>
    /// The values last handed out for each axis, kept apart from preDelta so that reading an axis
    /// does not use up the whole vector.
    /// </summary>
    private static float deltaX, deltaY;

    private Vector2 lastPosition;
    private int pointId;

    /// <summary>
    /// With curDelta.X at 5 and deltaX at 0, the first call stores and returns 5; further calls
    /// return 0 until X takes another value.
    /// </summary>
    public static float GetCustomJoystickDeltaX() => curDelta.X == deltaX ? 0 : deltaX = curDelta.X;

    public static float GetCustomJoystickDeltaY() => curDelta.Y == deltaY ? 0 : deltaY = curDelta.Y;

    public static Vector2 GetCustomJoystickDelta() =>
        Vector2.DistanceSquared(curDelta, preDelta) < SameVector ? Vector2.Zero : preDelta = curDelta;

    public void OnPointerDown(PointerEvent pointer) => (pointId, lastPosition) = (pointer.Id, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        // Moving lastPosition along makes each delta cover just the step since the previous event,
        // not the whole drag.
        if (pointer.Id == pointId)
            (curDelta, lastPosition) = (pointer.Position - lastPosition, pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Clearing the handed-out values too lets the next drag report its first delta even if it
        // equals the last one.
        if (pointer.Id == pointId)
            (curDelta, deltaX, deltaY) = (Vector2.Zero, 0, 0);
    }
}
