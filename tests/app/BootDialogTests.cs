namespace Kelmor.Tests.AppTests;

/// <summary>The boot screen's four questions, each seen and answered with the pointer in the built app's window.</summary>
public sealed class BootDialogTests : IDisposable
{
    // The card's button, and the one below the card. Pixels of a 540 by 960 window, from its top left.
    private static readonly (int, int) Yes = (270, 555), No = (270, 675);

    private const string Asks = "The boot screen asks: ";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelmor boot ");
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void WithoutANetworkRetryAsksAgainAndQuitQuits()
    {
        using var app = Launch("--network", "none");
        app.WaitFor(Asks + "The server cannot be reached");

        Tap(Yes);
        app.WaitFor(Asks + "The server cannot be reached");
        Tap(No);

        Assert.Equal(0, app.WaitForExit());
    }

    [Fact]
    public void OnMobileDataTheUpdateGoesOnOnceItIsAllowed()
    {
        using var app = Launch("--network", "mobile");
        Assert.Matches(@"\d+\.\d\d(Byte|K|M)", app.WaitFor(Asks));

        Tap(Yes);

        app.WaitFor("bundleKey = ");
        app.WaitFor("Kelmor: game started");
        Assert.Equal(0, app.Quit());
    }

    [Fact]
    public void ANewVersionCanBeFetchedAgainAndAgainOrDeclined()
    {
        using var host = new LoopbackServer(request =>
            request.Path.EndsWith("/HotpatchConfig.json") ? Reply.Text("{}") : Reply.Text("", 404));
        using var app = Launch("--host", host.Url);
        app.WaitFor(Asks);

        Tap(Yes);
        app.WaitFor("Opening https://store.example/kelmor");
        Tap(Yes);
        app.WaitFor("Opening https://store.example/kelmor");
        Tap(No);

        Assert.Equal(0, app.WaitForExit());
    }

    [Fact]
    public void AFullDiskIsOwnedUpToAndQuits()
    {
        using var app = Launch("KELMOR_Device__FreeBytes=0");
        app.WaitFor(Asks);

        Tap(Yes);

        Assert.Equal(0, app.WaitForExit());
        Assert.False(File.Exists($"{data.FullName}/Android/BundleConfig.txt"));
    }

    private AppProcess Launch(params string[] options) =>
        new([$"DISPLAY={display.Name}", "--size", "540x960", "--data", data.FullName, .. options]);

    // The pointer settles before it presses, as a hand's does.
    private void Tap((int X, int Y) place)
    {
        display.Act("Kelmor", $"mousemove --window %1 {place.X} {place.Y} sleep 0.3 click 1");
    }
}
