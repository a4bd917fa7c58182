/*
 * Checks how BundleLoadManager finds, shares, releases and reloads assets from installed bundles,
 * and what happens when content is missing or damaged. The constructor installs two templates that
 * depend on one material, so the state of that material shows whether their shared dependency is
 * still held. PaintOf reaches it through a loaded template. LoadManifest runs the manifest's
 * loading routine over frames, which is needed again after OnClear.
 */
using System.Globalization;
using static BundleLoadManager;

namespace Kelmor.Tests.GameTests;

public class AssetLoaderTests : GameTest
{
    private const string Painted = """{ "Fixture": { "Paint": "shared/wood.material.json" } }""";

    public AssetLoaderTests() => TestContent.Install(
        ("bundles/ui/Inn.template.json", Painted),
        ("bundles/Mill.template.json", Painted),
        ("shared/wood.material.json", "{}"),
        ("atlases/Icons/Gold.png", TestContent.Picture()));

    [Fact]
    public void Only_the_file_name_counts_in_any_culture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");

        Assert.Same(Assert.IsType<Template>(LoadAsset("UI/Inn.json", true)), LoadAsset("other/INN.bytes", false));
        Assert.Equal("Gold", LoadAssetAltasSpr("GOLD", "Icons")?.Name);
        // The second call runs only if the first gave null, so a null result covers both the empty
        // name and the template asked for as a sprite.
        Assert.Null(LoadAsset("", false) ?? LoadAssetType("mill", typeof(Sprite), false));
        Assert.Null(LoadAssetAltasSpr("tin", "icons"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// With keepInn the inn survives the release and holds the material, while the mill goes.
    /// Without it all three go. In both cases the mill can be loaded again with a living material.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dependency_goes_with_the_last_asset_that_needs_it(bool keepInn)
    {
        var (inn, mill) = (LoadAsset("inn", keepInn)!, LoadAsset("mill", false)!);
        var wood = PaintOf(inn);
        Assert.Same(wood, PaintOf(mill));

        OnRelease();

        Assert.Equal((!keepInn, true, !keepInn), (inn.IsDestroyed, mill.IsDestroyed, wood.IsDestroyed));
        Assert.False(PaintOf(LoadAsset("mill", false)).IsDestroyed);
    }

    [Fact]
    public void What_was_destroyed_or_cleared_is_loaded_again()
    {
        var sprite = LoadAssetAltas("gold", "icons", typeof(Sprite), isDontDestory: true)!;
        // An atlas sprite goes on release even though it was loaded with isDontDestory set, unlike
        // a template that was loaded to be kept.
        OnRelease();
        Assert.True(sprite.IsDestroyed);
        Assert.False(LoadAssetAltasSpr("gold", "icons")!.IsDestroyed);

        var wood = PaintOf(LoadAsset("inn", true));
        // Clearing destroys kept assets too and drops the manifest, so the inn can't be loaded
        // until LoadManifest has run.
        OnClear();
        Assert.True(wood.IsDestroyed);
        Assert.Null(LoadAsset("inn", true));

        Assert.Equal([0, 0.5f, 0.5f, 1], LoadManifest());
        wood = PaintOf(LoadAsset("inn", false));
        // The inn was loaded to be kept before the clearing but not since, so its material going
        // now shows that the old mark did not outlive OnClear.
        OnRelease();
        Assert.True(wood.IsDestroyed);
    }

    [Fact]
    public void An_asset_destroyed_before_a_release_still_lets_its_bundle_and_dependency_go()
    {
        var mill = LoadAsset("mill", false)!;
        var wood = PaintOf(mill);
        mill.DestroyNow();

        // The template is already gone, yet the release must still give up its hold on the
        // material's bundle.
        OnRelease();

        Assert.True(wood.IsDestroyed);
        Assert.False(LoadAsset("mill", false)!.IsDestroyed);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no zip")]
    [InlineData("a bundle without a manifest")]
    public void A_missing_or_damaged_manifest_is_an_error(string? content)
    {
        var path = BundleUtils.GetLocalFilePath("Android_Assets");
        File.Delete(path);
        if (content == "a bundle without a manifest")
            File.WriteAllBytes(path, Bundle.Pack(new("Android_Assets"), new Dictionary<string, byte[]>()));
        else if (content is not null)
            File.WriteAllText(path, content);

        // The error callback adds -1, which must be the last report whatever progress came before
        // it.
        Assert.Equal(-1, LoadManifest()[^1]);
    }

    [Theory]
    [InlineData("inn", false)]
    [InlineData("shared_wood_material", false)]
    [InlineData("inn", true)]
    public void Lost_content_is_reported_to_the_scripts_whose_answer_deletes_it(string lost, bool unpacksTooFar)
    {
        StartGame("BundleHelper = { OnMessage = function(code, answer) Note(code) Answer = answer end }");
        // With the update finished, a loss is reported to the scripts. In an unfinished update the
        // controller handles it itself, as the next test shows.
        new SceneObject().Add<BundleManager>().CurrentState = BundleState.Finished;
        var path = BundleUtils.GetLocalFilePath(lost);
        var limit = Bundle.EntryLimit;
        if (unpacksTooFar)
            Bundle.EntryLimit = 1;
        else
            File.Move(path, $"{Sandbox}/lost");

        Assert.Null(LoadAsset("inn", false));
        Assert.Equal(["8"], Notes);

        if (unpacksTooFar)
            Bundle.EntryLimit = limit;
        else
            File.Move($"{Sandbox}/lost", path);
        // The failed attempt must not be remembered: once the content is back, the same call
        // succeeds.
        Assert.NotNull(LoadAsset("inn", false));

        Run("Answer(false)");
        Assert.False(Directory.Exists(BundleUtils.LocalFolder));
    }

    [Fact]
    public void Lost_content_during_the_update_unpacks_again()
    {
        var update = new SceneObject().Add<BundleManager>();

        Assert.Null(LoadAsset("castle", false));
        Assert.Equal(BundleState.Decompress, update.CurrentState);
    }

    /// <summary>
    /// The type assertion also fails on null, so a load that went wrong shows up here.
    /// </summary>
    private static Material PaintOf(EngineObject? template) => Assert.IsType<Template>(template).Get<Fixture>()!.Paint!;

    /// <summary>The progress reported, and -1 for an error.</summary>
    private List<float> LoadManifest()
    {
        var reports = new List<float>();
        // The routine needs a component to run on, and the Fixture serves only as that.
        var routine = new SceneObject().Add<Fixture>().StartRoutine(LoadAssetAsync(reports.Add, _ => reports.Add(-1)));
        FramesUntil(() => routine.IsDone);
        return reports;
    }
}
