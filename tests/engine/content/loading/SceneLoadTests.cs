/*
 * Checks how scene loads queue up, report progress and replace what was there, with a scene of one
 * object and one of 2,500 that takes several frames to load. A load held by AllowActivation waits
 * at 0.9 and destroys nothing; once released it activates, and the load queued behind it follows.
 */
namespace Kelmor.Tests.EngineTests;

public class SceneLoadTests : EngineTest
{
    public SceneLoadTests() => TestContent.Install(
        ("builtin/scenes/Small.scene.json", """[{ "name": "Hut" }]"""),
        ("builtin/scenes/Large.scene.json", $"[{string.Concat(Enumerable.Repeat("""{ "Fixture": {} },""", 2500))}]"));

    private static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);

    [Fact]
    public void A_held_load_climbs_to_nine_tenths_and_keeps_later_ones_waiting()
    {
        // The hut belongs to the scene being replaced: it must outlive the hold and go only when
        // the large scene activates.
        var hut = Scenes.LoadNow("Small").Roots[0];
        var large = Scenes.Load("large")!;
        var small = Scenes.Load("Small", SceneMode.Additive)!;
        large.AllowActivation = false;

        Frames();
        Assert.InRange(large.Progress, 0.1f, 0.8f);
        Frames(10);
        Assert.Equal((0.9f, false, false, false), (large.Progress, large.IsDone, small.IsDone, hut.IsDestroyed));
        Assert.Null(SceneObject.FindComponent<Fixture>());

        large.AllowActivation = true;
        FramesUntil(() => small.IsDone);
        Assert.True(hut.IsDestroyed);
        Assert.Equal(["Large", "Small"], Loaded);

        var unloading = Scenes.Unload("Large")!;
        Frames();
        Assert.True(unloading.IsDone);
        Assert.Equal(["Small"], Loaded);
    }

    [Fact]
    public void Unknown_scenes_are_refused_with_an_error()
    {
        Assert.Null(Scenes.Load("Nowhere"));
        Assert.Null(Scenes.Unload("Small"));
        Assert.Equal(2, Errors.Count);
    }
}
