/*
 * Plays the sample's start scene as a player would see it, with the update's messages sent by
 * hand. The constructor loads the scene and stops the real BundleManager, then Send raises the
 * same bus event that the updater uses, with a code, an optional answer delegate and a payload.
 * The menu reacts by changing its texts, slider and error panel, and answers come back through the
 * delegate into the answers list.
 */
using static BundleCode;

namespace Kelmor.Tests.GameTests;

/// <summary>The sample's own start scene, told things over the event bus and clicked with the pointer.</summary>
public sealed class BootScreenTests : EngineTest
{
    private readonly MainMenu menu;
    private readonly List<bool> answers = [];

    public BootScreenTests()
    {
        Player.AppFolder = $"{AppProcess.Repository}/out/sample";
        // The scene names classes from the sample's assembly, so they must be registered before it
        // is loaded.
        ContentClasses.Add(typeof(MainMenu).Assembly);
        Scenes.LoadNow("Start");
        menu = SceneObject.FindComponents<MainMenu>().Single();

        // The real update is halted as it begins, so that only the test speaks.
        BundleManager.OnEnter = () => BundleManager.Instance?.StopRoutines();
        Frames();
    }

    [Theory]
    [InlineData("NetUnavailable", "Retry", "answered")]
    [InlineData("NetUnavailable", "Quit", "quit")]
    [InlineData("MobileSignals", "Update", "answered")]
    [InlineData("NewUpdate", "Not now", "quit")]
    [InlineData("DiskFull", "OK", "quit")]
    public void A_question_can_be_answered_while_transfers_go_on_reporting(string code, string button, string outcome)
    {
        // The payload depends on the code: NewUpdate carries an address, and the others get a size
        // in bytes, of which 2048 shows as 2.00K in the mobile data question.
        Send(Enum.Parse<BundleCode>(code), answers.Add, code == "NewUpdate" ? "https://new.example" : 2048L);
        // A progress message arrives while the question is open. It must neither close the panel
        // nor change its buttons or text.
        Send(Downloading, null, 1L, 2L);
        Frames();
        Assert.Equal(code is "NetUnavailable" or "NewUpdate", menu.btnNo.SceneObject.Active);
        Assert.Equal(code == "MobileSignals", menu.errorText.Value.Contains("2.00K"));

        Click(SceneObject.FindComponents<Text>().Single(text => text.Value == button).Area.ScreenRect.Center);

        // Answering calls the delegate once with true and hides the panel; quitting never calls it
        // and leaves the panel up.
        Assert.Equal(outcome == "answered" ? [true] : [], answers);
        Assert.Equal(outcome == "quit", Player.IsQuitting);
        Assert.Equal(outcome == "quit", menu.errorPanel?.Active);
    }

    [Fact]
    public void Without_an_update_controller_the_boot_screen_says_so_instead_of_waiting()
    {
        // DestroyNow takes effect without a frame, so Bundle finds no controller right away and
        // has to throw.
        BundleManager.Instance!.DestroyNow();

        Assert.Contains("no BundleManager", Assert.Throws<InvalidOperationException>(menu.Bundle).Message);
    }

    [Fact]
    public void The_link_to_a_new_version_opens_and_the_question_stays()
    {
        Send(NewUpdate, null, "https://new.example/");
        menu.OnYesClick();
        menu.OnYesClick();

        Assert.Equal(2, Logged.Count(line => line.Contains("to open") && line.Contains("https://new.example/")));
        Assert.True(menu.errorPanel?.Active);
    }

    [Fact]
    public void Only_the_first_launch_is_tracked_as_such()
    {
        // The constructor has already loaded the scene once, so this is the second launch on the
        // same data folder and may not add another firstEnter line.
        Scenes.LoadNow("Start");

        Assert.Single(File.ReadLines($"{Player.DataFolder}/analytics.jsonl"), line => line.Contains("firstEnter"));
    }

    [Fact]
    public void Progress_shows_as_a_percentage_or_as_sizes()
    {
        // 0.125 shows as 12.50%. For the transfer below, 512 of 2048 bytes sets the slider to 0.25
        // and the text to both sizes.
        Send(Decompressing, null, 0.125f);
        Assert.Equal(("Loading…", 0.125f, "12.50%"), Shown());

        Send(DownloadStart, null, 0L, 2048L);
        Send(Downloading, null, 512L, 2048L);
        Assert.Equal(("Downloading the update…", 0.25f, "512.00Byte/2.00K"), Shown());

        (string, float, string) Shown() => (menu.loadTitle.Value, menu.loadSlider.Value, menu.loadProgressText.Value);
    }

    [Fact]
    public void Lost_content_is_unpacked_again_only_once()
    {
        // A loss without a delegate does not use up the one retry. Of the next two, just one is
        // answered, and then the title reports the damage.
        Send(ResourceLost, null);
        Send(ResourceLost, answers.Add);
        Send(ResourceLost, answers.Add);

        Assert.Single(answers);
        Assert.Contains("missing or damaged", menu.loadTitle.Value);
    }

    [Fact]
    public void The_services_outlive_scene_loads_and_are_copied_once()
    {
        var updater = BundleManager.Instance;

        Scenes.LoadNow("Loading");
        Scenes.LoadNow("Start");
        Frames();

        Assert.Same(updater, Assert.Single(SceneObject.FindComponents<BundleManager>()));
        Assert.Empty(Errors);
    }

    private static void Send(BundleCode code, BundleBehaviorsBase.Delegate? answer, params object[] payload) =>
        Zq.EventManager.Invoke(BundleBehaviorsBase.OnBundleMsg, [code, answer, payload]);
}
