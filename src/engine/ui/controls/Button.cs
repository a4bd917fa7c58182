/*
 * Raises Clicked for a pointer click and a submit alike, but only while IsUsable holds.
 */
namespace Kelmor.Engine;

public sealed class Button : Control, IClickTarget, ISubmitTarget
{
    public Signal Clicked = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }

    public void OnSubmit(PointerEvent pointer) => OnPointerClick(pointer);
}
