/*
 * Follows the stack of interface panels as they are opened, replaced, hidden, kept and destroyed.
 * The constructor installs templates for three panels and subscribes to the manager's static
 * events, which write to one shared list. The two small panel classes at the end write to the same
 * list, so a test can check how panel calls and manager events interleave. Tests clear the list
 * after their preparation where those entries would get in the way.
 */
using static GameState;

namespace Kelmor.Tests.GameTests;

public sealed class PanelStackTests : EngineTest
{
    /// <summary>
    /// Both noting components sit on each panel, so one template shows which of them the manager
    /// calls for a destroyed panel and which for a kept one.
    /// </summary>
    private const string Panel = """{ "Image": {}, "Button": {}, "NotingPanel": {}, "NotingKeptPanel": {} }""";

    private readonly UIManager manager;

    public PanelStackTests()
    {
        manager = Staging.InstallHostUi(
            ("bundles/MainPanel.template.json", Panel),
            ("bundles/UIGuidePanel.template.json", Panel),
            ("bundles/UIBuildTargetPanel.template.json", Panel));
        UIManager.OnUIHideChanged += (top, closed) => Heard.Add($"{closed} off {top}");
        UIManager.OnGameStateChanged += state => Heard.Add($"opening {state}");
        UIManager.OnGameStateChangeFinished += state => Heard.Add($"opened {state}");
    }

    /// <summary>
    /// Static because the panel components are created from templates and have no reference to the
    /// test that is running.
    /// </summary>
    private static List<string> Heard { get; } = [];

    [Fact]
    public void A_panel_opened_again_replaces_itself_on_top()
    {
        var first = manager.ShowUI(MainUiPanel);
        Assert.Null(manager.ShowLastUI());
        manager.ShowUI(UIGuidePanel, UIGroup.SECOND);
        Heard.Clear();

        var second = manager.ShowUIWithInputData(MainUiPanel, UIGroup.BASE, data: 7);
        // The old panel is reset and reported closed before the new one opens, and the data
        // arrives last, after the opened event.
        Assert.Equal(
            ["reset", "MainUiPanel off UIGuidePanel", "opening MainUiPanel", "opened MainUiPanel", "init 7"], Heard);
        Assert.Equal("Base", second?.Transform.Parent?.Name);
        // An ordinary replacement destroys the old panel with the frame, so it still exists here.
        // A forced hide, further down, destroys at once.
        Assert.True(first != null);
        Frames();
        Assert.True(first == null);

        manager.HideUI(MainUiPanel, force: true);
        Assert.True(second == null);
        Assert.False(manager.IsOpenPanel(MainUiPanel, out _));
        Assert.Equal(UIGuidePanel, manager.GetCurrentState());
        Assert.Equal("First", manager.ShowLastUI()?.Transform.Parent?.Name);
    }

    /// <summary>
    /// The closing handler hides a second panel while the manager is still going through the stack.
    /// Each panel must be reported once, and the locked one must stay.
    /// </summary>
    [Fact]
    public void Hiding_all_spares_the_locked_and_bears_panels_that_close_others()
    {
        manager.ShowUI(MainUiPanel, lockState: true);
        manager.ShowUI(UIGuidePanel);
        manager.ShowUI(ToastPrefab);
        manager.ShowUI(BuildTargetPanel);
        // Subscribed after the constructor's handler, so the list gets the line for the closed
        // panel before the nested hide adds its own.
        UIManager.OnUIHideChanged += (_, closed) => manager.HideUI(closed == BuildTargetPanel ? UIGuidePanel : NONE);
        Heard.Clear();

        manager.HideAllUI();
        Assert.Equal(
            ["BuildTargetPanel off ToastPrefab", "UIGuidePanel off ToastPrefab", "ToastPrefab off MainUiPanel"],
            Heard.Where(line => line != "reset"));
    }

    [Fact]
    public void A_kept_panel_comes_back_above_the_others()
    {
        // A panel in this collection is deactivated on hiding and not destroyed. It still counts
        // as open and the same object is returned later.
        manager.gloableCacheUI.Add(MainUiPanel);
        var kept = manager.ShowUI(MainUiPanel);
        Heard.Clear();
        manager.HideUI(MainUiPanel);
        Assert.Equal(["hidden", "MainUiPanel off NONE"], Heard);
        Assert.Equal((true, false), (manager.IsOpenPanel(MainUiPanel), kept?.Active));

        manager.ShowUI(UIGuidePanel);
        Assert.Same(kept, manager.ShowUI(MainUiPanel));
        // Index 1 puts the returning panel after the guide panel at index 0, so it is drawn on
        // top.
        Assert.Equal((true, 1, "shown"), (kept?.Active, kept?.Transform.SiblingIndex, Heard[^1]));

        // If the kept object was destroyed from outside, the manager must make a new one and not
        // hand out the dead reference.
        kept?.DestroyNow();
        Assert.True(manager.ShowUI(MainUiPanel) != null);
    }

    [Fact]
    public void What_cannot_open_leaves_the_stack_empty()
    {
        Assert.Null(manager.ShowUI(NONE));
        // No template is installed for this panel. Both state events are still raised, so the
        // opened event alone does not prove that a panel exists.
        Assert.Null(manager.ShowUI(AssetSubDetailsTip));
        Assert.Equal(
            [
                "NONE off NONE", "opening NONE",
                "AssetSubDetailsTip off NONE", "opening AssetSubDetailsTip", "opened AssetSubDetailsTip",
            ],
            Heard);
        Assert.Throws<ArgumentOutOfRangeException>(() => manager.ShowUI(MainUiPanel, (UIGroup)3));
        Assert.Equal(NONE, manager.GetCurrentState());

        // A second manager must remove itself within a frame and leave the installed one in place.
        var rival = new SceneObject().Add<UIManager>();
        Frames();
        Assert.True(rival == null);

        // The manager that is made on demand has no canvases.
        manager.SceneObject.DestroyNow();
        Heard.Clear();
        UIManager.Instance.ShowToast("Nowhere");
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_panel_may_close_in_its_own_click_while_it_is_tweened()
    {
        var panel = Assert.IsType<SceneObject>(manager.ShowUI(MainUiPanel));
        // The tween is still running when the click destroys its target, and two more components
        // on the panel receive the same click. The full second afterwards gives the tween time to
        // touch the destroyed object and report an error.
        panel.Transform.ScaleTo(new Vector3(2), 1);
        panel.Get<Button>()?.Clicked.Add(() => manager.HideUI(MainUiPanel, force: true));
        panel.Add<ScrollClickHelper>();
        panel.Add<BackButton>();

        Click(Screen.Size / 2);
        Seconds(1);
        Assert.True(panel == null);
        Assert.Empty(Errors);
    }

    private sealed class NotingPanel : DataPanelBase
    {
        public override void Init(object? data) => Heard.Add($"init {data}");

        public override void Reset() => Heard.Add("reset");
    }

    private sealed class NotingKeptPanel : CachePanelInterface
    {
        public override void Init() => Heard.Add("shown");

        public override void Reset() => Heard.Add("hidden");
    }
}
