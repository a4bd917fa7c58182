namespace Kelmor.Game;

public abstract partial class RoomRig
{
    private const float SnapDegrees = 90;

    /// <summary>One finger turns the view freely, instead of from wall to wall.</summary>
    [LuaVisible]
    public bool isFreeView;

    /// <summary>One finger changes the pitch even outside free view.</summary>
    [LuaVisible]
    public bool isPitchFreeView = true;

    /// <summary>Panning is allowed, with however many fingers.</summary>
    [LuaVisible]
    public bool isTwoFingerMove = true;

    private protected bool isRotating;

    private bool isDraging, isSingleMove;

    private protected override bool AcceptsPinch => canControl && !IsMoveScripted;

    private protected override bool AcceptsPan => AcceptsPinch && isTwoFingerMove;

    private protected override float PinchReferenceDistance => 10;

    [LuaVisible]
    public void SetCameraFreeMode(bool isFreeView) => this.isFreeView = isFreeView;

    [LuaVisible]
    public void SetCameraPitchFreeModel(bool isPitchFreeView) => this.isPitchFreeView = isPitchFreeView;

    [LuaVisible]
    public void SetTwoFingerMove(bool isTwoFingerMove) => this.isTwoFingerMove = isTwoFingerMove;

    /// <summary>Makes one finger pan instead of turn.</summary>
    [LuaVisible]
    public void SetSingleMove(bool isMove) => isSingleMove = isMove;

    [LuaVisible]
    public void SetCameraPitch(int minPitch, int maxPitch) => (this.minPitch, this.maxPitch) = (minPitch, maxPitch);

    public override void OnDrag(Gesture drag)
    {
        // The end of a drag lets go of the view, whether or not the rig is listening by then.
        bool ended = drag.Phase == GesturePhase.Ended;
        isDraging &= !ended;
        if (canControl && !isTowFingerDrag)
            Follow(drag);
        if (ended && isSingleMove && !isTowFingerDrag)
            ResetPanning();
    }

    private protected virtual void OnDragDuringScriptedMove() { }

    private protected virtual void OnSnap() { }

    private void Follow(Gesture drag)
    {
        if (IsMoveScripted)
        {
            OnDragDuringScriptedMove();
        }
        else if (!IsQuietTime && !isSingleMove)
        {
            Orbit(drag);
        }
        else if (!IsQuietTime && isTwoFingerMove)
        {
            Pan(drag);
            TellScripts(drag, GestureKind.Pan);
        }
    }

    private void Orbit(Gesture drag)
    {
        TellScripts(drag, GestureKind.Turn);
        if (isFreeView || isPitchFreeView)
            Tilt(drag);
        if (isFreeView)
            Turn(drag);
        else if (!isRotating && !isDraging)
            Snap(drag.Move);
    }

    private void Snap(Vector2 pixels)
    {
        // A finger on its way up or down has to swerve much further to mean a turn.
        float threshold = MathF.Abs(pixels.Y) > 10 ? 40 : 10;
        if (MathF.Abs(pixels.X) <= threshold)
            return;

        isDraging = isRotating = true;
        idealYaw += MathF.CopySign(SnapDegrees, pixels.X);
        OnSnap();
    }
}
