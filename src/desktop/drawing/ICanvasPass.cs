namespace Kelmor.Desktop;

/// <summary>
/// Draws the user interface. Both calls find their target and viewport bound, texture unit 0 active, alpha blending on,
/// and culling and depth writes off. They may change any of that, but must leave the scissor test off.
/// </summary>
public interface ICanvasPass : IDisposable
{
    /// <summary>After the camera's surfaces, with the depth test on.</summary>
    void DrawInCamera(Camera camera, in Matrix4x4 worldToClip);

    /// <summary>After all cameras, straight into the window, with the depth test off.</summary>
    void DrawOverWindow(int width, int height);
}
