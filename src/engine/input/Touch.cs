namespace Kelmor.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>A finger on the screen during this frame. The mouse with its left button down is finger 0.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
