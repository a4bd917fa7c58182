namespace Kelmor.Engine;

/// <summary>What the player wants of a character and its camera. It sits on the character's object.</summary>
public interface IInputSource
{
    /// <summary>From -1, left, to 1, right.</summary>
    float MovementX { get; }

    /// <summary>From -1, towards the camera, to 1, away from it.</summary>
    float MovementY { get; }

    float MovementSqr { get; }

    /// <summary>The turn of the view since it was last asked for.</summary>
    float ViewX { get; }

    /// <inheritdoc cref="ViewX"/>
    float ViewY { get; }

    /// <summary>Whether the view is to be turned at present.</summary>
    bool IsViewingActivated { get; }
}
