namespace Kelmor.Engine;

/// <summary>The ways in which a device can be held.</summary>
[Flags]
public enum Orientations
{
    None = 0,
    Upright = 1,
    UpsideDown = 2,
    TurnedLeft = 4,
    TurnedRight = 8,
}
