/*
 * Turns a stored state over on each click or submit while the control is usable, and shows it by
 * enabling Mark.
 */
namespace Kelmor.Engine;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control, IClickTarget, ISubmitTarget
{
    /// <summary>Shows while the switch is on.</summary>
    public Graphic? Mark;

    public Signal<bool> Changed = new();

    [SceneData]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // Before the control runs, a value is only stored: OnEnable shows it later, and
            // Changed stays silent.
            if (!IsRunning)
                return;
            // Listeners find the value and the mark already up to date.
            ShowMark();
            Changed.Raise(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    public void OnSubmit(PointerEvent pointer) => OnPointerClick(pointer);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMark();
    }

    private void ShowMark()
    {
        if (Mark != null)
            Mark.Enabled = IsOn;
    }
}
