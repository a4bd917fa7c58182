/*
 * Checks the queue of AsyncSceneManager, which works through requests to load and unload scenes
 * and then calls back. The constructor opens a bundle with two empty scenes and one that names an
 * unknown component, loads scene A and adds the manager. Tests queue requests, run frames and
 * compare the loaded scenes, the log and the Notes.
 */
namespace Kelmor.Tests.GameTests;

public class SceneQueueTests : GameTest
{
    public SceneQueueTests()
    {
        Bundle.Open(TestBundles.Write(
            Sandbox,
            "scenes",
            ("A.scene.json", "[]"),
            ("B.scene.json", "[]"),
            ("Broken.scene.json", """[ { "NoSuchComponent": {} } ]""")));
        StartGame();
        Scenes.Load("A");
        Frames(5);
        // The manager is created while A is the loaded scene, so without this it would go down
        // with A when a switch unloads it.
        new SceneObject().Add<AsyncSceneManager>().SceneObject.KeepAcrossScenes();
    }

    private static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);

    [Fact]
    public void A_switch_loads_then_unloads_then_tells_the_scripts_once()
    {
        Run("GameManager = { LoadSceneFinishedCallback = function() print('finished') end }");
        var loadedWhenTold = "";
        // The names are taken at the moment of the callback. B alone means that A was already
        // gone, and a second callback would make it BB.
        Log.Written += entry => loadedWhenTold += entry.Message == "finished" ? string.Concat(Loaded) : "";

        LuaUtils.SwitchScene("B");
        Frames();
        // Repeats the request while the first is one frame old; the log must still end with a
        // single load, unload and finish.
        LuaUtils.SwitchScene("B");
        Frames(20);

        Assert.Equal(["load scene:B", "unload scene:B", "finished"], Logged.TakeLast(3));
        Assert.Equal(("B", "B"), (loadedWhenTold, Scenes.Active.Name));
    }

    [Theory]
    [InlineData("Unknown", AsyncSceneManager.LOAD)]
    [InlineData("Broken", AsyncSceneManager.LOAD)]
    [InlineData("B", AsyncSceneManager.UNLOAD)]
    [InlineData("B", 7)]
    public void A_request_that_fails_is_logged_and_blocks_nothing(string scene, int type)
    {
        var (never, next) = (State.GetFunction("Note"), State.GetFunction("Note"));

        AsyncSceneManager.LuaAsyncLoad(scene, type, autoUnload: true, never);
        AsyncSceneManager.LuaAsyncLoad("B", AsyncSceneManager.LOAD, autoUnload: false, next);
        Frames(20);

        Assert.Contains(scene, Assert.Single(Errors));
        Assert.Single(Notes);
        // A is still there, so the failed request did not carry out its autoUnload.
        Assert.Equal(["A", "B"], Loaded);
        // The second function was called, so it was not null when queued. A function compares
        // equal to null once its request has ended, whether it was called or not.
        Assert.True(never == null && next == null);
    }

    [Fact]
    public void A_failing_callback_runs_once_and_the_queue_goes_on()
    {
        AsyncSceneManager.AsyncLoadScene("B", AsyncSceneManager.LOAD, false, () => throw new IOException("careless"));
        AsyncSceneManager.AsyncLoadScene("B", AsyncSceneManager.UNLOAD, false, null);
        Frames(20);

        Assert.Contains("careless", Assert.Single(Errors));
        Assert.Equal(["A"], Loaded);
        Assert.Equal(0, AsyncSceneManager.Instance?.ItemCount());
    }
}
