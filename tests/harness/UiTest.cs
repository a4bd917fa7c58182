namespace Kelmor.Tests;

/// <summary>A canvas on which a unit is a pixel of a 540 by 960 screen.</summary>
public abstract class UiTest : EngineTest
{
    protected Canvas Root { get; } = new SceneObject("Canvas").Add<Canvas>();

    /// <summary>The box around each quad that is drawn.</summary>
    protected static Rect[] Quads() =>
    [
        .. Canvases.DrawList.Vertices.ToArray().Chunk(4)
            .Select(quad => Rect.FromCorners(quad[0].Position, quad[2].Position)),
    ];

    /// <summary>Adds a child by the lower left corners of itself and its parent.</summary>
    protected T Put<T>(float x, float y, float width, float height, UiComponent? parent = null, string name = "Item")
        where T : UiComponent =>
        (parent ?? Root).Area.AddChild<T>(name, Vector2.Zero, new(x, y), new(width, height));

    protected T PutControl<T>(float x, float y, float width, float height, UiComponent? parent = null)
        where T : Component =>
        Put<Image>(x, y, width, height, parent).SceneObject.Add<T>();
}
