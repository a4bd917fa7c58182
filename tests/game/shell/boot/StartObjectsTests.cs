/*
 * Builds SingletonInstanceController hosts in code and checks how their two lists are copied into
 * the "Kept" scene. Start fills both lists and activates the host, and SetDontDestory and
 * ClearDontDestory then show and destroy the copies of the second list.
 */
namespace Kelmor.Tests.GameTests;

public class StartObjectsTests : EngineTest
{
    [Fact]
    public void The_second_list_is_copied_inactive_and_only_once_until_it_is_cleared()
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

    [Fact]
    public void A_destroyed_entry_of_the_first_list_is_passed_over_and_the_rest_are_kept()
    {
        var gone = new SceneObject("Gone");
        // The destroyed object stays in the list as a dead reference, which the copying must skip
        // without losing the entry after it.
        gone.DestroyNow();
        var controller = new SceneObject { Active = false }.Add<SingletonInstanceController>();
        controller.initForemost = [gone, new SceneObject("Foremost")];
        controller.SceneObject.Active = true;

        Assert.True(SingletonInstanceController.IsInitForemost);
        Assert.Equal("Kept", SceneObject.Find("Foremost(Clone)")?.Scene?.Name);
    }

    private static SingletonInstanceController Start()
    {
        // The host starts inactive so that the lists are filled before activation lets the
        // controller read them.
        var controller = new SceneObject { Active = false }.Add<SingletonInstanceController>();
        controller.initForemost = [null];
        controller.InitObjects = [new Template("Service").Add<Marker>().SceneObject];
        controller.SceneObject.Active = true;
        return controller;
    }

    private sealed class Marker : Component;
}
