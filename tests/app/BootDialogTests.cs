/*
 * Each test starts the app with settings that lead to one question, waits for the question's text,
 * then presses yes or no and checks what follows. The wait comes before the press so that the card
 * is there to be answered.
 */
using static Kelmor.Tests.AppTests.Targets;

namespace Kelmor.Tests.AppTests;

/// <summary>The boot screen's four questions, each seen and answered with the pointer in the built app's window.</summary>
public sealed class BootDialogTests : GameWindowTest
{
    /// <summary>
    /// Tests that append a message to this pin down which question is asked; the bare prefix
    /// accepts any.
    /// </summary>
    private const string Asks = "The boot screen asks: ";

    [Fact]
    public void Without_a_network_retry_asks_again_and_quit_quits()
    {
        using var app = Launch("--network", "none");
        app.Expect(Asks + "The server cannot be reached");

        app.Press(BootCardYesButton);
        app.Expect(Asks + "The server cannot be reached");
        app.Press(BootCardNoButton);

        Assert.Equal(0, app.WaitForExit());
    }

    [Fact]
    public void On_mobile_data_the_update_goes_on_once_it_is_allowed()
    {
        using var app = Launch("--network", "mobile");
        // The question must state a size with two decimals and a unit, such as "12.34M".
        Assert.Matches(@"\d+\.\d\d(Byte|K|M)", app.Expect(Asks));

        app.Press(BootCardYesButton);

        app.Expect("bundleKey = ");
        app.Expect("Kelmor: game started");
        app.Quit();
    }

    [Fact]
    public void A_new_version_can_be_fetched_again_and_again_or_declined()
    {
        // The config request gets an empty JSON object and any other path a 404.
        using var host = new LoopbackServer(request =>
            request.Path.EndsWith("/HotpatchConfig.json") ? Reply.Text("{}") : Reply.Text("", 404));
        using var app = Launch("--host", host.Url);
        app.Expect(Asks);

        app.Press(BootCardYesButton);
        app.Expect("Opening https://store.example/kelmor");
        // The first yes leaves the question standing, so it can be pressed again.
        app.Press(BootCardYesButton);
        app.Expect("Opening https://store.example/kelmor");
        app.Press(BootCardNoButton);

        Assert.Equal(0, app.WaitForExit());
    }

    [Fact]
    public void A_full_disk_is_owned_up_to_and_quits()
    {
        using var app = Launch("KELMOR_Device__FreeBytes=0");
        app.Expect(Asks);

        app.Press(BootCardYesButton);

        Assert.Equal(0, app.WaitForExit());
        // Checked after the exit, when the app can no longer write the file.
        Assert.False(File.Exists($"{Data.FullName}/Android/BundleConfig.txt"));
    }
}
