/*
 * Checks the Morvane ResourceManager and the PanelManager that opens panels with it: the order of
 * requests, reference counts, failures and the release of script functions. The constructor writes
 * a manifest in which three bundles depend on art.bundle, then starts the game and initializes the
 * manager. Loading is spread over frames, so each test asks first, runs frames and then looks at
 * the answers. Load records the names it was given, and References reads a bundle's count.
 */
using Morvane;

namespace Kelmor.Tests.GameTests;

public class ResourceManagerTests : GameTest
{
    private readonly List<string> answers = [];
    private readonly ResourceManager resources;

    public ResourceManagerTests()
    {
        // The manifest lists late.bundle, but no file is written for it, so it can be resolved but
        // not opened.
        TestBundles.WriteManifest(Util.DataPath, """
            {
                "art.bundle": [],
                "ui/shop.bundle": ["art.bundle"], "map.bundle": ["art.bundle"], "late.bundle": ["art.bundle"]
            }
            """);
        // Layer 5 and scale 3 differ from what an opened panel must have, so the panel test can
        // tell that both were reset.
        TestBundles.Write(
            Util.DataPath, "ui/shop.bundle", ("ShopPanel.template.json", """{ "layer": 5, "scale": 3 }"""));
        TestBundles.Write(Util.DataPath, "map.bundle", ("Map.template.json", "{}"));
        TestBundles.Write(Util.DataPath, "art.bundle", ("Art.template.json", "{}"));
        StartGame();
        resources = Registered<ResourceManager>(ManagerName.Resource);
        resources.Initialize("StreamingAssets", null);
        // The manifest is read over several frames, and requests for bundles depend on it.
        Frames(10);
    }

    /// <summary>
    /// The three requests name the same bundle in different ways and are queued before it is open.
    /// The exception from the first callback is logged and must not keep the other two from being
    /// served.
    /// </summary>
    [Fact]
    public void Serves_the_requests_for_a_bundle_in_order_whatever_their_callbacks_do()
    {
        resources.LoadPrefab("Shop", "ShopPanel", _ => throw new InvalidOperationException("careless"));
        Load("shop.bundle", "Nothing", "ShopPanel");
        Run("""
            local function loaded(self, objs) Note(self.id, objs[0].Name) end
            Morvane.LuaHelper.GetResManager():LoadPrefab("shop", { "ShopPanel" }, loaded, { id = 7 })
            """);
        Frames(20);

        // An asset that isn't in the bundle is answered as null in its place, which Load writes as
        // an empty name before the comma.
        Assert.Equal([", ShopPanel"], answers);
        Assert.Equal(["7, ShopPanel"], Notes);
        Assert.Contains("careless", Assert.Single(Errors));
        // Three requests give 4 here, and the next test needs two unloads after a single request.
        // That fits one count for opening the bundle and one for each request.
        Assert.Equal(4, References("ui/shop.bundle"));
    }

    [Fact]
    public void Bundles_asked_for_at_once_share_a_dependency_until_the_last_lets_go()
    {
        Load("shop", "ShopPanel");
        Load("map", "Map");
        Frames(20);
        Assert.Equal(["ShopPanel", "Map"], answers);

        resources.UnloadAssetBundle("shop");
        // The map still needs art.bundle, so its count may reach zero only after the map is
        // unloaded too.
        Assert.Equal((1, 1), (References("ui/shop.bundle"), References("art.bundle")));
        resources.UnloadAssetBundle("shop");
        resources.UnloadAssetBundle("map");
        Assert.Equal((0, 0), (References("ui/shop.bundle"), References("art.bundle")));
    }

    [Fact]
    public void A_bundle_that_cannot_be_opened_answers_nobody_but_can_be_asked_for_again()
    {
        Assert.Throws<ArgumentException>(() => Load("Unknown", "X"));
        Assert.Equal(["GetRealAssetPath Error:>>unknown.bundle"], Errors);

        Load("late", "Late");
        Frames(20);
        TestBundles.Write(Util.DataPath, "late.bundle", ("Late.template.json", "{}"));
        Load("late", "Late");
        Frames(20);

        // One answer for two requests: the first is dropped for good when the file can't be
        // opened, but it doesn't block the second.
        Assert.Equal(["Late"], answers);
    }

    [Fact]
    public void A_script_opens_a_panel_once_and_closes_it()
    {
        Scripted("ShopPanel");
        Run("function ShopPanel:Awake(go) Note('awake under', go.Transform.Parent.Name) end");
        const string Open = "Morvane.LuaHelper.GetPanelManager():CreatePanel('Shop', function(go) Note(go.Name) end)";
        // The parent of a panel is found by its tag, so opening one without such an object fails.
        Assert.Contains("GuiCamera", Assert.Throws<LuaException>(() => Run(Open)).Message);
        var parent = new SceneObject("Gui") { Tag = "GuiCamera" }.Transform;
        // A parent away from the origin makes the zero local position below meaningful.
        parent.Position = new(1, 2, 3);

        for (var i = 0; i < 2; i++)
        {
            Run(Open);
            Frames(20);
        }

        var panel = parent.GetChild(0);
        // Two rounds leave one note of each kind: the second call finds the panel open, creates
        // nothing and doesn't call its function. Awake runs before the callback, with the panel
        // already under its parent.
        Assert.Equal(["awake under, Gui", "ShopPanel"], Notes);
        Assert.Equal((1, Vector3.Zero, Vector3.One), (parent.ChildCount, panel.LocalPosition, panel.LocalScale));
        Assert.Equal(Layers.Default, panel.SceneObject.Layer);

        Run("Morvane.LuaHelper.GetPanelManager():ClosePanel('Shop')");
        Frames();
        Assert.Equal(0, parent.ChildCount);
    }

    /// <summary>
    /// The five functions meet different ends: no parent, a panel opened, a panel already open, a
    /// bundle the manifest doesn't list and a file that is missing. Only the second is called, but
    /// all are released, including those whose call throws.
    /// </summary>
    [Fact]
    public void A_panels_function_is_let_go_whatever_becomes_of_the_request()
    {
        Scripted("ShopPanel");
        var panels = Registered<PanelManager>(ManagerName.Panel);
        var functions = Enumerable.Range(0, 5).Select(_ => Eval<LuaFunction>("function(go) Note(go.Name) end")!).ToList();
        Assert.Throws<InvalidOperationException>(() => panels.CreatePanel("Shop", functions[0]));
        _ = new SceneObject("Gui") { Tag = "GuiCamera" };

        panels.CreatePanel("Shop", functions[1]);
        Frames(20);
        panels.CreatePanel("Shop", functions[2]);
        Assert.Throws<ArgumentException>(() => panels.CreatePanel("Unlisted", functions[3]));
        panels.CreatePanel("Late", functions[4]);
        Frames(20);

        Assert.Equal(["ShopPanel"], Notes);
        Assert.All(functions, function => Assert.True(function.IsReleased));
    }

    private void Load(string bundle, params string[] assets) => resources.LoadPrefab(
        bundle, assets, loaded => answers.Add(string.Join(", ", loaded.Select(asset => asset?.Name))));

    /// <summary>
    /// A bundle that isn't loaded reads as zero.
    /// </summary>
    private int References(string bundle) => resources.GetLoadedAssetBundle(bundle)?.m_ReferencedCount ?? 0;
}
