namespace Kelmor.Engine;

/// <summary>Lets content bind calls to the pointer events of any object, a collider's too.</summary>
public sealed class PointerSignals : Component, IPressTarget, IReleaseTarget, IClickTarget
{
    public Signal Pressed = new();
    public Signal Released = new();
    public Signal Clicked = new();

    public void OnPointerDown(PointerEvent pointer) => Pressed.Raise();

    public void OnPointerUp(PointerEvent pointer) => Released.Raise();

    public void OnPointerClick(PointerEvent pointer) => Clicked.Raise();
}
