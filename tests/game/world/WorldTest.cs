using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

/// <summary>A running game with a world manager, and a main camera that looks at the origin from the front.</summary>
public abstract class WorldTest : GameTest
{
    protected WorldTest()
    {
        StartGame();
        World = new SceneObject("World").Add<ZyrGameManager>();
        Eye = At("Main Camera", new(0, 0, -10)).Add<Camera>();
        Eye.SceneObject.Tag = Camera.MainTag;
        Eye.SceneObject.Add<ColliderPicker>();
    }

    protected ZyrGameManager World { get; }

    protected Camera Eye { get; }

    protected Vector2 OnScreen(Component target) => Eye.WorldToScreen(target.Transform.Position).AsVector2();

    /// <summary>Puts an image over the middle of the screen.</summary>
    protected static Image Cover() => new SceneObject("Canvas").Add<Canvas>().Area.AddChild<Image>("Cover");
}
