namespace Kelmor.Engine;

public abstract partial class Component
{
    /// <summary>The engine's own hook between the update and the late hooks, so that late hooks see final poses.</summary>
    internal virtual void OnAnimate() { }
}
