/*
 * Checks the fetching of bundles that the server offers but the device lacks, asked for by scripts
 * or by the host. The constructor installs a build, starts the game, then deletes the local files
 * and enters each in the update controller's server list. A loopback server hands out the same
 * bytes by file name. Downloads advance with the frames, so the tests run frames until the
 * controller's flag or the scripts' notes say that they are over.
 */
using System.Text.Json.Nodes;
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public class OnDemandTests : GameTest
{
    private readonly Dictionary<string, byte[]> hosted;
    private readonly LoopbackServer host;
    private readonly BundleManager update;

    public OnDemandTests()
    {
        var build = TestContent.Build(
            ("on-demand/Tower.template.json", """{ "material": "shared/gold.material.json" }"""),
            ("shared/gold.material.json", "{}"));
        TestContent.Install(build);
        hosted = build.Files.ToDictionary(file => file.Path, file => file.Bytes);
        host = new(request => Reply.Ranged(request, hosted[Path.GetFileName(request.Path)]));
        GameSettings.Current.Content.Host = host.Url;
        Connectivity.Source = () => Reachability.Wifi;

        StartGame();
        // The controller starts out as finished, so that these tests meet the state in which a
        // loss is the scripts' concern.
        update = new SceneObject().Add<BundleManager>();
        (update.ServerBundleVersion, update.DownloadSize, update.CurrentState) = ("1", 2, BundleState.Finished);
        foreach (var (name, bytes) in hosted)
        {
            File.Delete(BundleUtils.GetLocalFilePath(name));
            // The checksum and size are taken from the very bytes the server sends. The cast
            // matters because a JSON value made in memory keeps its number type, here long instead
            // of int.
            update.ServerBundleConfigs[name] = new JsonObject
            {
                ["bundleName"] = name,
                ["bundleMd5"] = Zq.FileUtils.GetMD5String(bytes),
                ["bundleSize"] = (long)bytes.Length,
            };
        }
    }

    [Fact]
    public void Requested_bundles_come_before_their_dependencies_and_none_twice()
    {
        var manifest = new BundleManifest(new() { ["a"] = ["b", "c"], ["b"] = ["a", "d"], ["town"] = ["c"] });
        string[] Listed(params string[] names) => BundleLoadManager.GetBundleDependencies(manifest, names);

        // The walk goes depth first: a, its dependency b, then d below b, then c. The way back
        // from b to a ends there because a is already listed, and the repeated a and d add
        // nothing.
        Assert.Equal(["a", "b", "d", "c"], Listed("UI/A.json", "a", "d"));
        // The manifest has no entry for town.scene, so c comes from the entry for town.
        Assert.Equal(["town.scene", "c", "town"], Listed("Town.scene", "Town.SCENE"));
        Assert.Empty(BundleLoadManager.GetBundleDependencies(null, null));
        // Without a manifest an empty request is still answered, but a named bundle can't be
        // resolved and throws.
        Assert.Throws<InvalidOperationException>(() => BundleLoadManager.GetBundleDependencies(null, "a"));
    }

    [Fact]
    public void A_script_fetches_what_is_lacking_undisturbed_by_a_request_for_an_unknown_name()
    {
        var size = hosted["tower"].Length + hosted["shared_gold_material"].Length;
        Run("""
            local lacks = BundleLoadManager.CheckBundleLacksDetails({ "Tower" })
            Note(table.concat(lacks.bundles, "+"), lacks.totalSize)
            Note(BundleLoadManager.DownloadBundles("Tower", function(code, had, total)
                if code == BundleCode.DownloadDone then Note(type(had), had, total) end
            end, nil, true))
            """);
        // This request comes while the first download is under way. It names a bundle nobody knows
        // and must throw as a whole, without stopping or changing that download.
        var refusal = Assert.Throws<LuaException>(
            () => Run("BundleLoadManager.DownloadBundles({ 'tower', 'castle' }, nil, nil, false)"));
        FramesUntil(() => Notes.Length == 3, secondsPerFrame: 0.01);

        Assert.Contains("'castle'", refusal.Message);
        // The size covers the tower and the material it depends on. The byte count reaches the
        // script as a string, and at the end it equals the total.
        Assert.Equal([$"tower+shared_gold_material, {size}", "true", $"string, {size}, {size}"], Notes);
        Assert.Equal("Tower(Clone)", Eval("BundleLoadManager.LoadAsset('Tower', false):Copy().Name"));
        // Nothing is lacking any more, so the call returns false instead of starting a download.
        Assert.Equal(false, Eval("BundleLoadManager.DownloadBundles('Tower', nil, nil, true)"));
    }

    /// <summary>
    /// The first pair of functions is released when the download ends, the second although no
    /// download begins. Holding on to either would keep the script's objects alive.
    /// </summary>
    [Fact]
    public void A_download_lets_go_of_the_scripts_functions_once_it_is_over_or_has_nothing_to_fetch()
    {
        var functions = Enumerable.Range(0, 4).Select(_ => Eval<LuaFunction>("function() Note('told') end")!).ToList();

        Assert.True(BundleLoadManager.DownloadBundles("Tower", functions[0], functions[1], lacked: true));
        FramesUntil(() => !update.IsDownloadBundleRes, secondsPerFrame: 0.01);
        Assert.False(BundleLoadManager.DownloadBundles("Tower", functions[2], functions[3], lacked: true));

        Assert.Contains("told", Notes);
        Assert.All(functions, function => Assert.True(function.IsReleased));
    }

    /// <summary>
    /// The first loss falls into a running download and the second comes after it. Both reach the
    /// script with code 8, and the download still completes, as the empty list of lacks shows.
    /// </summary>
    [Fact]
    public void Content_lost_during_or_after_a_download_is_the_scripts_to_deal_with()
    {
        Run("""
            BundleHelper = { OnMessage = function(code) Note(code) end }
            BundleLoadManager.DownloadBundles("Tower", nil, nil, true)
            BundleLoadManager.LoadAsset("castle", false)
            """);
        FramesUntil(() => !update.IsDownloadBundleRes);
        Run("BundleLoadManager.LoadAsset('castle', false)");

        Assert.Equal(["8", "8"], Notes);
        Assert.Empty(BundleLoadManager.GetBundleLacks("Tower"));
    }

    [Fact]
    public void Content_lost_once_the_update_controller_is_destroyed_is_the_scripts_to_deal_with()
    {
        // This state belongs to an unfinished update, in which a living controller would deal with
        // the loss itself. Once destroyed it can't, so the report has to go to the scripts.
        update.CurrentState = BundleState.LoadLocalConfig;
        update.SceneObject.DestroyNow();
        Run("""
            BundleHelper = { OnMessage = function(code) Note(code) end }
            BundleLoadManager.LoadAsset("castle", false)
            """);

        Assert.Equal(["8"], Notes);
    }

    protected override void CleanUp() => host.Dispose();
}
