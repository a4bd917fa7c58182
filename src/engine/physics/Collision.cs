namespace Kelmor.Engine;

/// <summary>Two solid colliders in touch, as one of them sees it.</summary>
public sealed class Collision
{
    internal Collision(Collider other) => Collider = other;

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    public Vector3 Point { get; internal set; }

    /// <summary>Points away from the other collider.</summary>
    public Vector3 Normal { get; internal set; }
}
