/*
 * Eases a button's scale and tint towards a target look that pointer events, enabling and the
 * interactable state choose. Answer raises the listeners and sets the target, OnUpdate moves t
 * towards 1, and Advance blends currentState by it and has ShowLook write the result to the scene.
 * Tints multiply the colours that UpdateColors stored, so these have to be taken before a look is
 * shown. Without a normal look there is no currentState, and the button raises its events but
 * changes nothing on screen.
 */
using Kelmor.Game;

/// <summary>Eases a button between its normal, pressed and inactive looks, in real time.</summary>
public class ButtonHelper : Component, IPressTarget, IReleaseTarget
{
    private const float Arrived = 0.99f;

    public ButtonState? normalState, pressedState, inactiveState;

    /// <summary>The part that is scaled, and below which everything is tinted.</summary>
    public AnchoredRect? rootTransform;

    public float transitionSpeed = 5;

    /// <summary>The speed of the way back to the normal look.</summary>
    public float transitionOutSpeed = 5;

    public bool ignoreScale, ignoreColor;
    public string soundName = "";

    private (Graphic Graphic, Color Original)[] graphicElements = [];
    private (MeshText Label, Color Original)[] texts = [];
    private ButtonState? currentState, targetState;
    private Control? item;
    private float t;
    private bool animate;

    public event Action? onButtonDown;

    /// <summary>Also raised whenever an interactable button is enabled.</summary>
    public event Action? onButtonUp;

    /// <summary>
    /// A button without a Control counts as interactable.
    /// </summary>
    private bool IsInteractable => item == null || item.Interactable;

    /// <summary>Takes the present colours as the ones that the looks tint.</summary>
    public void UpdateColors()
    {
        // Call this while the tint is white, or the tint becomes part of the stored colour: a
        // white graphic tinted to 0.5 would be stored as 0.5 and then shown as 0.25. Inactive
        // children are included, so that they have the right tint when they appear.
        var root = this.Needs(rootTransform).SceneObject;
        graphicElements = [.. root.GetAllInChildren<Graphic>(includeInactive: true).Select(each => (each, each.Color))];
        texts = [.. root.GetAllInChildren<MeshText>(includeInactive: true).Select(each => (each, each.Color))];
    }

    public void SetTargetState(ButtonState? target, float t = 0)
    {
        // Asking for the present target again does not restart the easing, which lets OnUpdate ask
        // in every frame.
        if (target != null && target != targetState)
            (targetState, animate, this.t) = (target, true, t);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Answer(onButtonDown, pressedState);

    public virtual void OnPointerUp(PointerEvent pointer) => Answer(onButtonUp, normalState);

    /// <summary>For subclasses: the last step of creation.</summary>
    protected virtual void InitHelper() { }

    protected override void OnCreate()
    {
        UpdateColors();
        // Lerp writes into currentState, so it has to be a copy; otherwise easing would alter the
        // normal look itself.
        currentState = normalState != null ? normalState.Copy() : null;
        item = Get<Control>();
        ShowLook();
        InitHelper();
    }

    protected override void OnEnable() => Answer(onButtonUp, normalState);

    /// <summary>
    /// No updates come while disabled, so the running change is finished at once.
    /// </summary>
    protected override void OnDisable() => Advance(to: 1);

    protected override void OnUpdate()
    {
        if (animate)
        {
            float speed = targetState == normalState ? transitionOutSpeed : transitionSpeed;
            // With speed 5 and a frame of 0.02 s, t goes 0, 0.1, 0.19, so its steps shrink. Each
            // blend also starts from the already moved look, which makes the approach faster than
            // t alone.
            Advance(to: Maths.Lerp(t, 1, Time.RealDelta * speed));
        }

        // A pressed look is left for the release to end; otherwise the target follows the
        // interactable state.
        if (targetState == null || targetState != pressedState)
            SetTargetState(IsInteractable ? normalState : inactiveState);
    }

    private void Answer(Action? listeners, ButtonState? look)
    {
        if (!IsInteractable)
            return;

        listeners?.Invoke();
        SetTargetState(look);
    }

    private void Advance(float to)
    {
        // The steps alone would only creep up to 1, so from 0.99 on t is set to 1, which lands
        // exactly on the target and ends the easing.
        animate = to < Arrived;
        t = animate ? to : 1;
        if (targetState == null)
            return;

        if (currentState != null)
            currentState.Lerp(targetState, t);
        ShowLook();
    }

    private void ShowLook()
    {
        if (currentState == null || rootTransform == null)
            return;

        if (!ignoreScale)
            rootTransform.Transform.LocalScale = new Vector3(currentState.scale);
        if (ignoreColor)
            return;

        foreach (var (graphic, original) in graphicElements)
            graphic.Color = original * currentState.bgColor;
        foreach (var (label, original) in texts)
            label.Color = original * currentState.bgColor;
    }
}
