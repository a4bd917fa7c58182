using System.Runtime.InteropServices;
using Kelmor.Game;
using Kelmor.Services;

namespace Kelmor.App;

/// <summary>Joins the engine, the desktop, the services and the game, and runs them until the quit.</summary>
internal static class Launch
{
    private const string StartScene = "Start";

    public static void Play(AppSettings settings, bool headless, long? frames)
    {
        MainThread.Claim();
        Log.Written += ConsoleLog.Write;
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);

        Directory.CreateDirectory(settings.Data);
        Player.DataFolder = settings.Data;
        Player.AppFolder = settings.Sample;
        Player.Version = settings.Version;
        GameSettings.Current = settings.Game;
        Connectivity.Source = settings.Network is { } reported ? () => reported : MachineNetwork.Watch();

        var size = WindowSize.Parse(settings.Size);
        Screen.Report(size.Width, size.Height);
        using var host = FrameLoop.Host = headless ? new HeadlessHost() : throw new NotSupportedException("There is no window yet; use --headless.");
        using var services = new DesktopServices(settings.Services);

        Log.Info($"Kelmor {Player.Version}, data in {Player.DataFolder}");
        ContentClasses.Add(typeof(GameSettings).Assembly);
        Scenes.LoadNow(StartScene);
        FrameLoop.Run(frames ?? long.MaxValue);
        FrameLoop.Shutdown();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end the process, in case a script never gives the frame back.
        context.Cancel = !Player.IsQuitting;
        Player.Quit();
    });
}
