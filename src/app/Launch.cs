using System.Runtime.InteropServices;
using Kelmor.Desktop;
using Kelmor.Game;
using Kelmor.Services;

namespace Kelmor.App;

/// <summary>Joins the engine, the desktop, the services and the game, and runs them until the quit.</summary>
internal static class Launch
{
    public static void Play(AppSettings settings, bool headless, long? frames)
    {
        MainThread.Claim();
        Log.Written += ConsoleLog.Write;
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);

        if (!Directory.Exists(settings.Sample))
            throw new DirectoryNotFoundException($"There is no built content at {settings.Sample}; ./run builds it.");

        using var dataLock = DataFolder.Claim(settings.Data);
        Player.DataFolder = settings.Data;
        Player.AppFolder = settings.Sample;

        // Lua looks for modules in the working folder first, and must not run whatever happens to lie there.
        Environment.CurrentDirectory = settings.Sample;
        Player.Version = settings.Version;
        settings.Game.Cipher.Check();
        GameSettings.Current = settings.Game;
        using var localHost = ConnectContent(settings);

        var size = WindowSize.Parse(settings.Size);
        Screen.Report(size.Width, size.Height);
        using var host = FrameLoop.Host = headless ? new HeadlessHost() : new DesktopHost("Kelmor", size.Width, size.Height);
        using var services = new DesktopServices(settings.Services);

        Log.Info($"Kelmor {Player.Version}, data in {Player.DataFolder}");
        ContentClasses.Add(typeof(GameSettings).Assembly);
        Scenes.LoadNow(Scenes.First);
        FrameLoop.Run(frames ?? long.MaxValue);
        FrameLoop.Shutdown();
    }

    /// <summary>Settles the content host and the network, starting a local host when none is set.</summary>
    private static LocalContentHost? ConnectContent(AppSettings settings)
    {
        var content = settings.Game.Content;
        var localHost = content.Host == "" ? new LocalContentHost($"{settings.Sample}/host") : null;
        var address = HostAddress.Parse(localHost?.Url ?? content.Host);
        content.Host = address.GetLeftPart(UriPartial.Authority);

        // A host on this machine is in reach, and free, whatever the machine's network is doing.
        var network = settings.Network ?? (address.IsLoopback ? Reachability.Wifi : null);
        Connectivity.Source = network is { } reported ? () => reported : MachineNetwork.Watch();
        return localHost;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is left to end the process, in case a script never gives the frame back.
        context.Cancel = !Player.IsQuitting;
        Player.Quit();
    });
}
