namespace Kelmor.Engine;

public abstract partial class Component
{
    /// <summary>The engine's own hook between the update and the late hooks, which so see final poses.</summary>
    internal virtual void OnAnimate() { }
}
