/*
 * Loads a start scene whose SingletonInstanceController names a template in InitObjects, and
 * follows the copy through repeated loads, showing and clearing. A second load makes no second
 * copy, and after ClearDontDestory a new load makes one again.
 */
namespace Kelmor.Tests.GameTests;

public sealed class StartObjectTests : EngineTest
{
    [Fact]
    public void The_second_list_is_copied_once_and_inactive_until_it_is_cleared()
    {
        TestContent.Install(
            ("builtin/scenes/Start.scene.json",
                """[{ "SingletonInstanceController": { "InitObjects": "shared/Hud.template.json" } }]"""),
            ("shared/Hud.template.json", """{ "AlphaGroup": {} }"""));
        Boot();
        var controller = Boot();
        Assert.Empty(ActiveNames());

        controller.SetDontDestory(true);
        Assert.Equal(["Hud(Clone)"], ActiveNames());

        controller.ClearDontDestory();
        Assert.Empty(ActiveNames());

        Boot().SetDontDestory(true);
        Assert.Equal(["Hud(Clone)"], ActiveNames());

        static SingletonInstanceController Boot() =>
            Scenes.LoadNow("Start").Roots[0].Get<SingletonInstanceController>()!;

        // FindComponents passes over inactive objects, so an empty list means hidden or gone.
        static IEnumerable<string> ActiveNames() =>
            SceneObject.FindComponents<AlphaGroup>().Select(group => group.SceneObject.Name);
    }
}
