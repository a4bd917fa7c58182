/*
 * Checks that lookups do not hand out objects that have been destroyed. Each row creates a
 * component, destroys it, runs a frame and looks it up again by the same name or static Instance,
 * expecting either nothing or a live replacement. The second test covers a manager that needs
 * another one which is gone.
 */
using Morvane;
using Ostrel;

namespace Kelmor.Tests.GameTests;

public class RegistryTests : GameTest
{
    [Theory]
    [InlineData("a manager by name", false)]
    [InlineData("a manager added again", true)]
    [InlineData("a manager that registers itself again", true)]
    [InlineData("the update controller", false)]
    [InlineData("the scene queue", false)]
    [InlineData("the game clock", false)]
    [InlineData("the account manager", false)]
    [InlineData("the consent bridge", false)]
    [InlineData("the device SDK bridge", false)]
    public void A_lookup_after_destruction_gives_a_new_object_or_none(string lookup, bool fresh)
    {
        // The hub must exist first, because the facade adds its managers to it.
        var facade = AppFacade.Instance;
        var hub = new SceneObject(AppConst.AppName);
        Component made = lookup switch
        {
            "a manager by name" or "a manager added again" => facade.AddManager<ThreadManager>("Worker"),
            "a manager that registers itself again" => hub.Add<ResourceManager>(),
            "the update controller" => new SceneObject().Add<BundleManager>(),
            "the scene queue" => new SceneObject().Add<AsyncSceneManager>(),
            "the game clock" => new SceneObject().Add<TimeManager>(),
            "the account manager" => new SceneObject().Add<OstrelSDKManager>(),
            "the consent bridge" => new SceneObject().Add<PelnoGDPRUtils>(),
            _ => new SceneObject().Add<PelnoUtils>(),
        };

        made.Destroy();
        // Destroy is carried out only when a frame runs, so without this step the old object could
        // still be found.
        Frames();
        // The labels must match those of the first switch, since an unknown one falls to the last
        // arm and would silently test PelnoUtils.
        Component? found = lookup switch
        {
            "a manager by name" => facade.GetManager<ThreadManager>("Worker"),
            "a manager added again" => facade.AddManager<ThreadManager>("Worker"),
            "a manager that registers itself again" => AddedThenFound<ResourceManager>(ManagerName.Resource),
            "the update controller" => BundleManager.Instance,
            "the scene queue" => AsyncSceneManager.Instance,
            "the game clock" => TimeManager.Instance,
            "the account manager" => OstrelSDKManager.Instance,
            "the consent bridge" => PelnoGDPRUtils.Instance,
            _ => PelnoUtils.Instance,
        };

        Assert.True(made.IsDestroyed);
        Assert.NotSame(made, found);
        // A fresh result may be any subclass of Component but not null, and it must be alive.
        if (fresh)
            Assert.False(Assert.IsType<Component>(found, exactMatch: false).IsDestroyed);
        else
            Assert.Null(found);

        T? AddedThenFound<T>(string name) where T : Manager
        {
            // Nothing passes the name to the facade here; the new component registers itself,
            // taking the place of the destroyed one.
            hub.Add<T>();
            return facade.GetManager<T>(name);
        }
    }

    [Fact]
    public void The_game_manager_does_not_run_scripts_on_a_destroyed_host()
    {
        StartGame();
        // Only the Lua manager goes; the game manager stays registered. Its call must fail with a
        // clear message instead of running a script on the dead host.
        Registered<LuaManager>(ManagerName.Lua).Destroy();
        Frames();

        var game = Registered<LuaGameManager>(ManagerName.Game);
        var error = Assert.Throws<InvalidOperationException>(() => game.RequireLuaFile("Shop"));
        Assert.Contains("not registered", error.Message);
    }
}
