namespace Kelmor.Tests.AppTests;

/// <summary>Launches of the built app in real windows, on a display of the test's own and over one data folder.</summary>
public abstract class GameWindowTest : IDisposable
{
    private readonly VirtualDisplay display = new();

    protected DirectoryInfo Data { get; } = Directory.CreateTempSubdirectory("kelmor window ");

    public void Dispose()
    {
        display.Dispose();
        Data.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected Playthrough Launch(params string[] options) => new(display, Data.FullName, options);
}
