namespace Kelmor.Engine;

/// <summary>An object under the pointer. The UI lies at distance zero.</summary>
public readonly record struct PointerHit(SceneObject Target, float Distance);

/// <summary>Things beneath the UI that take pointer events, such as the colliders that a camera sees.</summary>
public interface IPointerSurface
{
    /// <summary>Appends what lies under the point, in any order.</summary>
    void Raycast(Vector2 screenPoint, List<PointerHit> hits);
}
