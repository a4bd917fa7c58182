namespace Kelmor.Engine;

/// <summary>The keys that the game tells apart, by meaning: both W and the up arrow are <see cref="Up"/>.</summary>
public enum Key
{
    Back,
    Submit,
    Up,
    Down,
    Left,
    Right,
}
