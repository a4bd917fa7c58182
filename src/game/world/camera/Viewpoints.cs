namespace Kelmor.Game;

internal static class Viewpoints
{
    /// <summary>Puts a virtual camera above, or below, a scene's ordinary ones.</summary>
    public static void SetShown(this VirtualCamera camera, bool shown) => camera.Priority = shown ? 99 : 1;

    public static void TakePoseOf(this Transform transform, Transform other) =>
        (transform.Position, transform.Rotation) = (other.Position, other.Rotation);
}
