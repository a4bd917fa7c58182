/*
 * Tests three singleton base classes that find or create their component when Instance is read.
 * The nested classes at the end are minimal subclasses, two of which count their initialisations.
 * Each test reads Instance, destroys or adds a component, and reads it again to see which object
 * is served and whether it was initialised once.
 */
namespace Kelmor.Tests.GameTests;

public class SingletonTests : EngineTest
{
    [Fact]
    public void A_scene_singleton_is_initialised_once_and_made_again_after_its_end()
    {
        var first = Passing.Instance;
        new SceneObject().Add<Passing>();
        Assert.Same(first, Passing.Instance);
        Assert.Equal(("[Singleton]Passing", 1, Scenes.Active), (first.Name, first.Inits, first.SceneObject.Scene));

        first.DestroyNow();
        // Only the component was destroyed. The next read adopts the spare added above, which
        // explains the plain name "Object", and initialises it for the first time.
        Assert.Equal(("Object", 1), (Passing.Instance.Name, Passing.Instance.Inits));
    }

    [Fact]
    public void A_lasting_singleton_skips_inactive_candidates()
    {
        // The inactive object is passed over, so a new one is created outside the active scene.
        new SceneObject { Active = false }.Add<Lasting>();

        Assert.Equal(($"(singleton) {typeof(Lasting).FullName}", 1), (Lasting.Instance.Name, Lasting.Instance.Inits));
        Assert.NotEqual(Scenes.Active, Lasting.Instance.SceneObject.Scene);
    }

    [Fact]
    public void Only_a_derived_singleton_stays_gone()
    {
        Final.Instance!.SceneObject.DestroyNow();
        // Used through the base class directly, the singleton is created again after its end,
        // whereas Final returns null from then on.
        Singleton<DontDestroySelf>.Instance!.SceneObject.DestroyNow();

        Assert.Null(Final.Instance);
        Assert.True(Singleton<DontDestroySelf>.Instance is { IsDestroyed: false, Name: "(singleton) DontDestroySelf" });
    }

    private sealed class Passing : InnerMonoSingleton<Passing>
    {
        public int Inits;

        protected override void InitSingleton() => Inits++;
    }

    private sealed class Lasting : SingletonMono<Lasting>
    {
        public int Inits;

        public override void OnSingletonInit() => Inits++;
    }

    private sealed class Final : Singleton<Final>;
}
