public sealed partial class VirtualCameraControl
{
    public bool allowPinchZoom = true;

    public bool invertPanningDirections;

    /// <summary>
    /// Copied from panningSensitivity once, in OnStart, so a later change to that field does not
    /// reach PanGain.
    /// </summary>
    private float panningSensMax;
    private bool isCanDrag = true, isSingleMoving;

    private protected override bool AcceptsPan => canControl && isCanDrag;

    private protected override bool AcceptsPinch => AcceptsPan && allowPinchZoom;

    private protected override float PinchReferenceDistance => 5;

    /// <summary>
    /// Flipping the sign here reverses both axes of a pan, while its speed stays the same.
    /// </summary>
    private protected override float PanGain => invertPanningDirections ? -panningSensMax : panningSensMax;

    /// <summary>Switches the gestures on or off, and leaves the rig running.</summary>
    public void SetCanDrag(bool isCan) => isCanDrag = isCan;

    public void SetSingleMoving(bool isMoving) => isSingleMoving = isMoving;

    public bool GetSingleMoving() => isSingleMoving;

    public override void OnDrag(Gesture drag)
    {
        if (!canControl || !isCanDrag || isTowFingerDrag || IsQuietTime || target == null)
            return;

        // The scripts are told first, before Turn and Tilt apply this drag to the rig.
        if (isListenerOperate)
            TellScripts(drag, GestureKind.Turn);
        Turn(drag);
        Tilt(drag);
    }
}
