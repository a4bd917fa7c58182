using Kelmor.Game;

/// <summary>Lets content bind a signal to the start of a furniture drag.</summary>
public sealed class ButtonDrag : Component
{
    public void Drag() => ShellCalls.FurnitureDragged.Call();
}
