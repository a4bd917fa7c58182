namespace Kelmor.Engine;

/// <summary>
/// While enabled, takes every key from the game, as a screen of the system's laid over the app does: the game reads
/// no key and no stick, and a press of the back key goes to the latest taker alone.
/// </summary>
public sealed class KeyTaker : Component
{
    public Signal Back = new();

    protected override void OnEnable() => Input.Take(this);

    protected override void OnDisable() => Input.Give(this);
}
