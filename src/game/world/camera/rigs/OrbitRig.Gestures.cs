/*
 * Turns finger gestures into changes of the ideal yaw, pitch, zoom and pan step, which the shown
 * values then ease after. InstallGestureRecognizers adds what is missing for OnDrag, OnPinch and
 * OnTwoFingerDrag. A derived rig decides what a plain drag does, and its Accepts properties say
 * when pinches and pans count. Both of these push nextDragTime forward, and the derived rig can
 * ask IsQuietTime before it lets a drag turn the view.
 */
namespace Kelmor.Game;

public abstract partial class OrbitRig
{
    private const float pinchZoomSensMax = 0.02f;

    // Fingers never leave together, and the last one must not turn the view.
    private const float QuietSeconds = 0.25f;

    private protected bool isListenerOperate, isTowFingerDrag;

    private double nextDragTime;

    /// <summary>The numbers by which scripts tell the gestures apart.</summary>
    private protected enum GestureKind
    {
        /// <summary>
        /// The numbers are sent to scripts as they are, so changing one changes what the scripts
        /// receive.
        /// </summary>
        Turn = 1,
        Pinch = 2,
        Pan = 3,
    }

    private protected abstract bool AcceptsPinch { get; }

    private protected abstract bool AcceptsPan { get; }

    /// <summary>The distance at which a pixel of pinch zooms by <see cref="pinchZoomSensMax"/>.</summary>
    private protected abstract float PinchReferenceDistance { get; }

    private protected virtual float PanGain => panningSensitivity;

    private protected virtual bool ReportsPans => true;

    private protected bool IsQuietTime => Time.Now < nextDragTime;

    [LuaVisible]
    public void SetListenerOperate(bool isListenerOperate) => this.isListenerOperate = isListenerOperate;

    /// <summary>Adds the recognizers that the rig's object lacks.</summary>
    public virtual void InstallGestureRecognizers()
    {
        InstallDragAndPinch();
        if (Lacks<DragRecognizer>(nameof(OnTwoFingerDrag)))
        {
            var pan = SceneObject.Add<DragRecognizer>();
            (pan.Fingers, pan.Message) = (2, nameof(OnTwoFingerDrag));
        }
    }

    public abstract void OnDrag(Gesture drag);

    public void OnPinch(Gesture pinch)
    {
        if (!AcceptsPinch)
            return;

        if (isListenerOperate)
            TellScripts(pinch, GestureKind.Pinch);
        // Zoom speed grows with distance: at distance 20 and reference 10 a pixel counts 20 / 10 *
        // 0.02 = 0.04, so a spread of 50 lowers the ideal distance by 2.
        float pinchZoomSens = distance / PinchReferenceDistance * pinchZoomSensMax;
        IdealDistance -= pinch.Spread * pinchZoomSens;
        nextDragTime = Time.Now + QuietSeconds;
    }

    public void OnTwoFingerDrag(Gesture drag)
    {
        bool accepted = AcceptsPan && allowPanning;
        if (accepted)
        {
            Pan(drag);
            // Set only by an accepted start and kept through the updates, so the end can tell that
            // a pan was under way.
            isTowFingerDrag |= drag.Phase == GesturePhase.Started;
            nextDragTime = Time.Now + QuietSeconds;
        }

        // Also when control was taken away meanwhile: else the view would drift for ever, and never turn again.
        if (drag.Phase == GesturePhase.Ended && (accepted || isTowFingerDrag))
            (isTowFingerDrag, idealPanOffset) = (false, Vector3.Zero);
        if (accepted && isListenerOperate && ReportsPans)
            TellScripts(drag, GestureKind.Pan);
    }

    private protected static void TellScripts(Gesture gesture, GestureKind kind)
    {
        // Updates are left out, so scripts hear true at the start and false for any other phase.
        if (gesture.Phase != GesturePhase.Updated)
            WorldCalls.DiyDrag.Call(gesture.Phase == GesturePhase.Started, (int)kind);
    }

    private protected void InstallDragAndPinch()
    {
        if (Lacks<DragRecognizer>(nameof(OnDrag)))
            SceneObject.Add<DragRecognizer>();
        if (Lacks<PinchRecognizer>(nameof(OnPinch)))
            SceneObject.Add<PinchRecognizer>();
    }

    /// <summary>
    /// At 45 degrees a centimetre, a drag of 2 to the right adds 90 to the ideal yaw, which has no
    /// limits here.
    /// </summary>
    private protected void Turn(Gesture drag) => idealYaw += drag.MoveInCentimetres.X * yawSensitivity;

    /// <summary>
    /// Goes through the property, so the pitch limits hold wherever the rig clamps.
    /// </summary>
    private protected void Tilt(Gesture drag) => IdealPitch -= drag.MoveInCentimetres.Y * pitchSensitivity;

    private protected void Pan(Gesture drag)
    {
        var (plane, move) = (panningPlane != null ? panningPlane : Transform, drag.MoveInCentimetres);
        // At distance 10 and gain 3 this is 10 / 5 * 3 = 6; with a scalingFactor of 0.1 a
        // centimetre gives a step of 0.6 against the finger.
        float panningSens = distance / 5 * PanGain;
        idealPanOffset = -scalingFactor * panningSens * (plane.Right * move.X + plane.Up * move.Y);
    }

    /// <summary>
    /// The message is compared as well as the type, because one object carries two drag recognizers
    /// and either would otherwise pass for the other.
    /// </summary>
    private bool Lacks<T>(string message) where T : GestureRecognizer =>
        !SceneObject.GetAll<T>().Any(recognizer => recognizer.Message == message);
}
