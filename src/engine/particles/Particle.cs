namespace Kelmor.Engine;

/// <summary>One particle, in its emitter's own space.</summary>
internal struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, Size;

    /// <summary>Its angle at birth and its spin each second, as a share of a full turn.</summary>
    public float Turn;

    public Color Color;

    /// <summary>Stays strong for most of the particle's life and goes quickly at the end.</summary>
    public readonly Color FadedColor =>
        Color.WithAlpha(Color.A * (1 - MathF.Pow(Maths.InverseLerp(0, Lifetime, Age), 3)));
}
