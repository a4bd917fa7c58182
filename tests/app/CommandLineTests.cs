namespace Kelmor.Tests.AppTests;

public sealed class CommandLineTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelmor test ");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData(2, "--frames", "--frames -1")]
    [InlineData(2, "540x960", "--size big")]
    [InlineData(2, "wifi", "--network cable")]
    [InlineData(2, "--colour", "--colour")]
    [InlineData(2, "--host", "--host http://example.org")]
    [InlineData(1, "--headless", "DISPLAY= WAYLAND_DISPLAY=")]
    [InlineData(1, "Network", "--headless KELMOR_Network=cable")]
    [InlineData(1, "nowhere", "--headless KELMOR_Sample=/nowhere")]
    [InlineData(1, "builtin.zip", "--headless KELMOR_Sample=/")]
    [InlineData(1, "Cipher:Key", "--headless KELMOR_Cipher__Key=1234567")]
    [InlineData(1, "Cipher:Passphrase", "--headless KELMOR_Cipher__Passphrase=ÄÖÜ-not-ascii-at-all")]
    public void A_failed_start_is_one_clear_line(int exitCode, string named, string arguments)
    {
        using var app = Start(arguments);

        Assert.Equal(exitCode, app.WaitForExit());
        Assert.Contains(named, Assert.Single(app.Lines));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_with_one_clear_line()
    {
        string file = Path.Combine(data.FullName, "notes.txt");
        File.WriteAllText(file, "mine");
        using var app = new AppProcess(["--headless", "--data", file]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains("is a file", Assert.Single(app.Lines));
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("", "7.0.0")]
    [InlineData("KELMOR_Version=8.0.0", "8.0.0")]
    public void Variables_override_the_settings_file_and_options_override_both(string variable, string version)
    {
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), """{ "Version": "7.0.0", "Size": "bad" }""");
        using var app = Start($"--headless --frames 1 --size 200x200 KELMOR_Size=worse {variable}");

        Assert.Equal(0, app.WaitForExit());
        app.WaitFor($"Kelmor {version}");
    }

    [Theory]
    [InlineData("", "1.0.24")]
    [InlineData("KELMOR_Version=8.0.0", "8.0.0")]
    public void The_version_option_tells_the_version_setting(string variable, string version)
    {
        using var app = new AppProcess(["--version", .. variable.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        Assert.Equal(0, app.WaitForExit());
        Assert.Equal(version, Assert.Single(app.Lines));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_is_a_normal_quit(string signal)
    {
        using var app = Start("--headless");
        app.WaitFor("Kelmor: game started");

        Assert.Equal(0, app.Quit(signal));
        Assert.Contains("app_end", File.ReadLines(Path.Combine(data.FullName, "analytics.jsonl")).Last());
        Assert.DoesNotContain(app.Lines, line => line.Contains(" exception: "));
    }

    private AppProcess Start(string arguments) =>
        new(["--data", data.FullName, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
}
