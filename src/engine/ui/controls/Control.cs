namespace Kelmor.Engine;

/// <summary>A widget that the player works. Its face darkens under the pointer and dims when switched off.</summary>
public abstract class Control : UiComponent, IPressTarget, IReleaseTarget, IHoverTarget
{
    private static readonly Color Hovered = new(0.95f, 0.95f, 0.95f, 1);
    private static readonly Color Pressed = new(0.8f, 0.8f, 0.8f, 1);
    private static readonly Color SwitchedOff = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>The graphic that shows the state; by default the one on the same object.</summary>
    public Graphic? Face;

    /// <summary>Off for a control whose looks another component sees to.</summary>
    public bool ShowsState = true;

    private bool hovered, pressed;

    [SceneData]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Enabled and interactable, as is every group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var transform = Transform; transform != null; transform = transform.Parent)
            {
                var group = transform.Get<AlphaGroup>();
                if (group != null && group.Enabled && !group.Interactable)
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref pressed, IsUsable);

    public void OnPointerUp(PointerEvent pointer) => Change(ref pressed, false);

    public void OnPointerEnter(PointerEvent pointer) => Change(ref hovered, IsUsable);

    public void OnPointerExit(PointerEvent pointer) => Change(ref hovered, false);

    protected override void OnEnable()
    {
        if (Face == null)
            Face = Get<Graphic>();

        ShowState();
    }

    protected override void OnDisable()
    {
        (hovered, pressed) = (false, false);
        ShowState();
    }

    private void Change(ref bool state, bool value)
    {
        state = value;
        ShowState();
    }

    private void ShowState()
    {
        if (ShowsState && Face != null)
            Face.Tint = !Interactable ? SwitchedOff : pressed ? Pressed : hovered ? Hovered : Color.White;
    }
}
