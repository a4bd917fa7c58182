/*
 * Launches the built app as a process of its own and checks how options, environment variables,
 * the settings file and signals show in its exit code and output. xUnit makes a new instance for
 * each test case, so a case starts with an empty temporary data folder, which Dispose deletes
 * afterwards. Start turns one string into arguments and adds that folder; tests that need other
 * arguments create AppProcess directly. Items of the form NAME=value stand among the arguments but
 * set environment variables. SampleWithAScript prepares altered game content for the test that
 * needs a script which never returns.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Kelmor.Tests.AppTests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// The space in the prefix puts a space into the path that the app is given, so a launch that
    /// split its path there would fail.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelmor test ");

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>
    /// A row holds the exit code, a text that the one line must contain, and the arguments. Code 2
    /// goes with an option that cannot be read, code 1 with a start that fails on its surroundings
    /// or a setting. A double underscore in a variable's name stands for the colon in the setting's
    /// name, so KELMOR_Web__BodyLimit is reported as Web:BodyLimit.
    /// </summary>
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
    [InlineData(1, "Content:ConfigLimit", "--headless KELMOR_Content__ConfigLimit=0")]
    [InlineData(1, "Content:ConfigLimit", "--headless KELMOR_Content__ConfigLimit=-5")]
    [InlineData(1, "Content:TransferLimit", "--headless KELMOR_Content__TransferLimit=0")]
    [InlineData(1, "Content:EntryLimit", "--headless KELMOR_Content__EntryLimit=0")]
    [InlineData(1, "Content:LoadObjectLimit", "--headless KELMOR_Content__LoadObjectLimit=-1")]
    [InlineData(1, "Content:LoadPixelLimit", "--headless KELMOR_Content__LoadPixelLimit=0")]
    [InlineData(1, "Content:PackageLimit", "--headless KELMOR_Content__PackageLimit=0")]
    [InlineData(1, "Web:BodyLimit", "--headless KELMOR_Web__BodyLimit=-1")]
    [InlineData(1, "Web:BodyLimit", "--headless KELMOR_Web__BodyLimit=lots")]
    [InlineData(1, "/proc does not let folders be made in it", "--headless --data /proc/kelmor")]
    public void A_failed_start_is_one_clear_line(int exitCode, string named, string arguments)
    {
        using var app = Start(arguments);

        Assert.Equal(exitCode, app.WaitForExit());
        // Assert.Single fails on no line as well as on two, so a stack trace after the message
        // would fail the test. It returns the line, which is then searched.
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
        // The refusal must also leave the player's file as it was.
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("", "7.0.0")]
    [InlineData("KELMOR_Version=8.0.0", "8.0.0")]
    public void Variables_override_the_settings_file_and_options_override_both(string variable, string version)
    {
        // Both the file and the variable give a Size that cannot be read, and the option alone
        // gives a good one. Exit code 0 therefore shows that the option won. Version is set in the
        // file and, in the second row, in the variable too, so 8.0.0 shows that the variable beats
        // the file.
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), """{ "Version": "7.0.0", "Size": "bad" }""");
        // One frame lets the app end by itself, so no signal is needed before WaitForExit.
        using var app = Start($"--headless --frames 1 --size 200x200 KELMOR_Size=worse {variable}");

        Assert.Equal(0, app.WaitForExit());
        app.WaitFor($"Kelmor {version}");
    }

    [Theory]
    [InlineData("", "1.0.24")]
    [InlineData("KELMOR_Version=8.0.0", "8.0.0")]
    public void The_version_option_tells_the_version_setting(string variable, string version)
    {
        // An empty variable must add no argument at all; without RemoveEmptyEntries the split
        // would give one empty string.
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
        // The signal has to reach a running game, not one that is still starting.
        app.WaitFor("Kelmor: game started");

        Assert.Equal(0, app.Quit(signal));
        // As the last line of the file, app_end shows that nothing was recorded after the end of
        // the session.
        Assert.Contains("app_end", File.ReadLines(Path.Combine(data.FullName, "analytics.jsonl")).Last());
        Assert.DoesNotContain(app.Lines, line => line.Contains(" exception: "));
    }

    /// <summary>
    /// The codes follow the shell's rule of 128 plus the signal's number: 128 + 15 = 143 for TERM
    /// and 128 + 2 = 130 for INT.
    /// </summary>
    [Theory]
    [InlineData("TERM", 143)]
    [InlineData("INT", 130)]
    public void A_signal_ends_the_app_even_when_a_frame_never_ends(string signal, int exitCode)
    {
        // The function prints before it loops, so the line tells that a frame has entered the loop
        // and will not return.
        var sample = SampleWithAScript("UpdateBeat:Add(function() print('Kelmor: stuck') while true do end end)");
        using var app = new AppProcess(["--data", data.FullName, "--headless", $"KELMOR_Sample={sample}"]);
        app.WaitFor("Kelmor: stuck");

        Assert.Equal(exitCode, app.Quit(signal));
        app.WaitFor("the process ends without it");
    }

    /// <summary>A copy of the built sample whose host serves a game script with a line added at its end.</summary>
    private string SampleWithAScript(string line)
    {
        // The copy lies inside the test's data folder, so Dispose removes it too and the built
        // sample stays unchanged for other tests.
        var (built, sample) = (Path.Combine(AppProcess.Repository, "out", "sample"), Path.Combine(data.FullName, "sample"));
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(sample, Path.GetRelativePath(built, file)));
            // File.Copy does not create missing folders, so the parent has to exist first.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var platform = Directory.GetDirectories(Path.Combine(sample, "host"), "Android", SearchOption.AllDirectories).Single();
        // The file's single entry names the version, and that version is the name of the folder
        // that holds the content. Single throws if there is more than one entry.
        var version = JsonNode.Parse(File.ReadAllText(Path.Combine(platform, "HotpatchConfig.json")))!
            .AsObject().Single().Value!["BundleVersion"]!.GetValue<string>();
        var (folder, name) = (Path.Combine(platform, version), "Lua/Logic/GameMain.lua");
        // The leading line break keeps the new statement from joining a last line that has no
        // break of its own.
        File.AppendAllText(Path.Combine(folder, name), "\n" + line + "\n");

        // Read after the append, because the hash and size in the config must describe the edited
        // script. With the old values the config would no longer match the file that the host
        // serves.
        var bytes = File.ReadAllBytes(Path.Combine(folder, name));
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "BundleConfig.txt")))!;
        config["BundleConfig"]![name]!["bundleMd5"] = Convert.ToHexStringLower(MD5.HashData(bytes));
        config["BundleConfig"]![name]!["bundleSize"] = bytes.Length;
        File.WriteAllText(Path.Combine(folder, "BundleConfig.txt"), config.ToJsonString());
        return sample;
    }

    /// <summary>Starts on the test's data folder, unless the arguments name another.</summary>
    private AppProcess Start(string arguments)
    {
        string[] given = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The folder is added after the split, so the space in its path does not cut it in two. An
        // argument within the string itself cannot hold a space.
        return new(given.Contains("--data") ? given : ["--data", data.FullName, .. given]);
    }
}
