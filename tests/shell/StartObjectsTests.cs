/*
 * Checks that InitObjects are copied by SetDontDestory(true), not when the controller is
 * activated, and that ClearDontDestory destroys the copy and lets a new controller make another.
 */
namespace Kelmor.Tests.ShellTests;

public class StartObjectsTests : EngineTest
{
    [Fact]
    public void TheSecondListIsCopiedInactiveAndOnlyOnceUntilItIsCleared()
    {
        var controller = Start();
        Start();
        Assert.Empty(SceneObject.FindComponents<Marker>());

        controller.SetDontDestory(true);
        var copy = Assert.Single(SceneObject.FindComponents<Marker>());
        Assert.Equal("Kept", copy.SceneObject.Scene?.Name);

        controller.ClearDontDestory();
        Assert.True(copy.IsDestroyed);
        Start().SetDontDestory(true);
        Assert.Single(SceneObject.FindComponents<Marker>());
    }

    /// <summary>
    /// The object stays inactive until both lists are set, so that the controller does not become
    /// active without them.
    /// </summary>
    private static SingletonInstanceController Start()
    {
        var controller = new SceneObject { Active = false }.Add<SingletonInstanceController>();
        controller.initForemost = [null];
        controller.InitObjects = [new Template("Service").Add<Marker>().SceneObject];
        controller.SceneObject.Active = true;
        return controller;
    }

    private sealed class Marker : Component;
}
