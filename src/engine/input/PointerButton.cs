namespace Kelmor.Engine;

/// <summary>The buttons of the mouse. A finger on the screen holds the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
