/*
 * Checks that the app starts and quits normally whatever stands at start.jitprofile in its data
 * folder. Each test prepares that path before the launch, waits until the game has started, quits,
 * and then looks at the file.
 */
namespace Kelmor.Tests.AppTests;

public sealed class StartUpProfileTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelmor test ");
    /// <summary>
    /// Stands beside the data folder, not in it, so a link to it truly leads out.
    /// </summary>
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("kelmor test ");

    public void Dispose()
    {
        data.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    /// <summary>
    /// The sizes cover an empty file, a single byte and a longer run. The size is also the seed, so
    /// each row gives the same bytes on every run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4096)]
    public void A_damaged_profile_neither_stops_a_launch_nor_outlives_it(int bytes)
    {
        string profile = Path.Combine(data.FullName, "start.jitprofile");
        byte[] damaged = new byte[bytes];
        new Random(bytes).NextBytes(damaged);
        File.WriteAllBytes(profile, damaged);

        using var app = new AppProcess(["--data", data.FullName, "--headless"]);
        app.WaitFor("Kelmor: game started");

        Assert.Equal(0, app.Quit());
        // Arrays are compared by content. The read throws if the file is gone, so the launch must
        // have left a profile with other bytes; for the empty row that means at least one byte.
        Assert.NotEqual(damaged, File.ReadAllBytes(profile));
    }

    [Fact]
    public void A_profile_that_links_out_of_the_data_folder_is_neither_written_nor_needed()
    {
        string precious = Path.Combine(outside.FullName, "precious");
        File.WriteAllText(precious, "precious");
        File.CreateSymbolicLink(Path.Combine(data.FullName, "start.jitprofile"), precious);

        using var app = new AppProcess(["--data", data.FullName, "--headless"]);
        app.WaitFor("Kelmor: game started");

        Assert.Equal(0, app.Quit());
        // A write through the link would have changed this text.
        Assert.Equal("precious", File.ReadAllText(precious));
    }
}
