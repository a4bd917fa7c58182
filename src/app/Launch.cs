using System.Runtime.InteropServices;
using Kelmor.Desktop;
using Kelmor.Game;
using Kelmor.Services;
using Morvane;

namespace Kelmor.App;

/// <summary>Joins the engine, the desktop, the services and the game, and holds them until it is disposed.</summary>
internal sealed class Launch : IDisposable
{
    private readonly Stack<IDisposable> held = [];
    private bool started;

    private Launch()
    {
    }

    public static void Play(AppSettings settings, bool headless, long? frames)
    {
        Log.Written += ConsoleLog.Write;
        using (Open(settings, headless))
            FrameLoop.Run(frames ?? long.MaxValue);
        QuitSignals.Finished();
    }

    /// <summary>Opens everything and loads the first scene; the caller runs the frames and reads the log.</summary>
    public static Launch Open(AppSettings settings, bool headless)
    {
        var launch = new Launch();
        try
        {
            launch.Start(settings, headless);
            return launch;
        }
        catch
        {
            launch.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (started)
            FrameLoop.Shutdown();
        while (held.TryPop(out var resource))
            resource.Dispose();
    }

    private void Start(AppSettings settings, bool headless)
    {
        MainThread.Claim();
        Hold(QuitSignals.Watch(PosixSignal.SIGINT, 2));
        Hold(QuitSignals.Watch(PosixSignal.SIGTERM, 15));

        if (!Directory.Exists(settings.Sample))
            throw new DirectoryNotFoundException($"There is no built content at {settings.Sample}; ./run builds it.");
        if (!File.Exists(Path.Combine(settings.Sample, Resources.FileName)))
            throw new FileNotFoundException($"The built content at {settings.Sample} lacks {Resources.FileName}; ./run builds it.");

        Hold(DataFolder.Claim(settings.Data));
        StartUpProfile.Use(settings.Data);
        Player.DataFolder = settings.Data;
        Player.AppFolder = settings.Sample;

        // Lua looks for modules in the working folder first, and must not run whatever happens to lie there.
        Environment.CurrentDirectory = settings.Sample;
        Player.Version = settings.Version;
        settings.Game.Check();
        GameSettings.Current = settings.Game;
        WebRequest.DefaultBodyLimit = settings.Game.Web.BodyLimit;
        Bundle.EntryLimit = settings.Game.Content.EntryLimit;
        LoadBudget.ObjectLimit = settings.Game.Content.LoadObjectLimit;
        LoadBudget.PixelLimit = settings.Game.Content.LoadPixelLimit;
        if (ConnectContent(settings) is { } localHost)
            Hold(localHost);

        // Indexing the game's classes loads every one of them, and the Lua state takes a while to make: both can go
        // on while the window opens. Nothing before the first scene reads the index, nor uses Lua.
        var classes = Task.Run(() => ContentClasses.Add(typeof(GameSettings).Assembly));
        Hold(LuaManager.Prepare());
        var size = WindowSize.Parse(settings.Size);
        Screen.Report(size.Width, size.Height);
        Hold(FrameLoop.Host = headless ? new HeadlessHost() : new DesktopHost("Kelmor", size.Width, size.Height));
        Hold(new DesktopServices(settings.Services));

        Log.Info($"Kelmor {Player.Version}, data in {Player.DataFolder}");
        classes.GetAwaiter().GetResult();
        Scenes.LoadNow(Scenes.First);
        started = true;
    }

    private void Hold(IDisposable resource) => held.Push(resource);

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
}
