/*
 * Checks switching between scenes that come from bundles: which scenes are loaded, what the
 * callback is told and when a bundle is let go. Town and Cave share one material, and its state,
 * read through PaintIn, shows whether a scene's bundle is still held. A switch runs over several
 * frames, so the tests start it, run frames and then compare Loaded with the notes of the
 * callback.
 */
using static BundleLoadManager;

namespace Kelmor.Tests.GameTests;

public class SceneSwitchTests : GameTest
{
    private const string Cube = """[{ "mesh": "cube", "material": "shared/wood.material.json" }]""";

    public SceneSwitchTests()
    {
        TestContent.Install(
            ("builtin/scenes/Loading.scene.json", "[]"),
            ("bundles/Town.scene.json", Cube),
            ("bundles/Cave.scene.json", Cube),
            ("shared/wood.material.json", "{}"));
        StartGame();
        // The content update is over, as when the scripts switch scenes.
        var updater = new SceneObject().Add<BundleManager>();
        updater.CurrentState = BundleState.Finished;
        // A switch that replaces all scenes would otherwise destroy the controller, and with it
        // the finished state set above.
        updater.SceneObject.KeepAcrossScenes();
    }

    /// <summary>
    /// The scene without a name is left out. The query is lazy and looks at the scenes anew each
    /// time it is walked.
    /// </summary>
    private static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name).Where(name => name != "");

    private static LuaFunction Noting => Assert.IsType<LuaFunction>(Eval("Note"));

    [Fact]
    public void An_additive_switch_replaces_the_previous_scene_and_its_bundle()
    {
        Run("BundleLoadManager.LoadBundleSceneAsync('Town', 1, Note)");
        Frames(10);
        var townPaint = PaintIn("Town");
        Run("BundleLoadManager.LoadBundleSceneAsync('Cave', 1, Note)");
        Frames(10);

        Assert.Equal(["Cave"], Loaded);
        // Both scenes use the same material file, yet one object is destroyed and the other alive,
        // so the material was loaded afresh for the Cave.
        Assert.Equal((true, false), (townPaint.IsDestroyed, PaintIn("Cave").IsDestroyed));
        // A note holds the scene's name, whether the switch is done and its progress. Done is
        // reported once for each switch.
        Assert.Equal("Town, false, 0", Notes[0]);
        Assert.Equal(["Town, true, 1", "Cave, true, 1"], Notes.Where(note => note.Contains("true")));
    }

    [Fact]
    public void The_hosts_switch_shows_the_loading_scene_until_it_is_done()
    {
        var seen = new List<string>();
        LoadBundleSceneAsync("Town", 0, (_, done, _) => seen.Add($"{done} {string.Join('+', Loaded)} {prvSceneName}"));
        Frames(15);

        // Progress may be reported in many frames, so repeated lines are dropped. prvSceneName
        // already names the Town while the loading scene is still shown.
        Assert.Equal(["False Loading Town", "True Town Town"], seen.Distinct());
    }

    /// <summary>
    /// The second switch starts inside the callback of the first, so the first must have finished
    /// its own bookkeeping before it reports done.
    /// </summary>
    [Fact]
    public void A_switch_may_begin_the_moment_another_is_done()
    {
        Run("""
            BundleLoadManager.LoadBundleScene('Town', function(_, done)
                if done then BundleLoadManager.LoadBundleScene('Cave', Note) end
            end)
            """);
        Frames(15);

        Assert.Equal(["Cave"], Loaded);
        Assert.Equal("Cave, true, 1", Notes[^1]);
        // A scene can be loaded only while its bundle is open, so null means that the Town's
        // bundle was let go.
        Assert.Null(Scenes.Load("Town"));
    }

    /// <summary>
    /// The same scene is loaded in three ways in a row. A hold left over from any of them would
    /// keep the bundle open and its material alive after the unloading.
    /// </summary>
    [Fact]
    public void Loading_a_scene_again_leaves_no_bundle_behind()
    {
        LoadBundleScene("Town", null);
        Frames(10);
        LoadBundleSceneAsync("Town", 0, Noting);
        Frames(10);
        LoadScene("Town");
        Frames(10);

        var paint = PaintIn("Town");
        OnUnloadAllScene();

        Assert.True(paint.IsDestroyed);
        Assert.Null(Scenes.Load("Town"));
    }

    [Fact]
    public void A_missing_or_damaged_scene_is_never_reported_done_but_lost_and_the_old_one_stays()
    {
        Run("Spy('BundleHelper', 'OnMessage')");
        var index = new BundleIndex("cave.scene") { Scenes = { ["Cave"] = "Cave.scene.json" } };
        var sources = new Dictionary<string, byte[]> { ["Cave.scene.json"] = [.. """[{ "Gone": {} }]"""u8] };
        File.WriteAllBytes(BundleUtils.GetLocalFilePath(index.Name), Bundle.Pack(index, sources));
        LoadBundleSceneAsync("Town", 1, func: null);
        Frames(10);

        foreach (var name in new[] { "Nowhere", "Cave" })
        {
            LoadBundleScene(name, Noting);
            LoadBundleSceneAsync(name, 1, Noting);
            Frames(10);
        }

        Assert.DoesNotContain(Notes, note => note.Contains("true"));
        // Two scenes, each tried in two ways, make four reports of lost content.
        Assert.Equal(4, Notes.Count(note => note.StartsWith("BundleHelper.OnMessage(8, ")));
        Assert.Contains("Cave.scene.json:1:4: unknown component 'Gone'", Errors);
        // The Town was loaded before the failures, and a failed switch must not take it or its
        // material away.
        Assert.False(PaintIn("Town").IsDestroyed);
    }

    /// <summary>
    /// Throws if the scene isn't loaded or has no painted root, so reading the material also checks
    /// that the scene is there.
    /// </summary>
    private static Material PaintIn(string scene) => Scenes.Find(scene)!.Roots[0].Get<MeshRenderer>()!.Material!;
}
