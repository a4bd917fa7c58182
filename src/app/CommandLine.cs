/*
 * Turns the arguments into a call of Launch.Play or of ContentBuild, and the outcome into an exit
 * code. Run parses first and stops at the first mistake, before a command acts. Setting builds the
 * options that override settings, and can check their text while parsing. The play action hands
 * those options to AppSettings.Load as its strongest source, while build and --version load the
 * settings without options.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using Kelmor.Builder;

namespace Kelmor.App;

/// <summary>The options and commands of <c>kelmor</c>, and its exit codes.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Covers whatever a command throws, a failed build or an error in the middle of play included.
    /// </summary>
    private const int CannotStart = 1;
    private const int BadOptions = 2;

    public static int Run(string[] args)
    {
        var parsed = PlayCommand().Parse(args);
        if (parsed.Errors is [var mistake, ..])
            return Fail(BadOptions, $"{mistake.Message} See kelmor --help.");

        try
        {
            // The library's own handler would catch exceptions before the catch below sees them,
            // and its signal handling would compete with QuitSignals, so both are turned off.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error)
        {
            return Fail(CannotStart, error.Message);
        }
    }

    private static RootCommand PlayCommand()
    {
        var data = Setting("--data", "DIR", "The persistent data folder. Default: the user's data folder");
        var host = Setting("--host", "URL", "The content host. Default: a local one", HostAddress.Parse);
        var network = Setting("--network", "wifi|mobile|none", "The reachability to report. Default: the machine's", text =>
            text is "wifi" or "mobile" or "none" ? text : throw new FormatException($"\"{text}\" is not wifi, mobile or none."));
        var size = Setting("--size", "WxH", "The size of the window. Default: 540x960", WindowSize.Parse);
        var headless = new Option<bool>("--headless") { Description = "No window and no drawing" };
        var frames = new Option<long?>("--frames") { HelpName = "N", Description = "Quit after N frames" };
        // Refuses -1 and accepts 0. Without the option the value is null, which Launch.Play turns
        // into long.MaxValue.
        frames.Validators.Add(result =>
        {
            if (!long.TryParse(result.Tokens[0].Value, out long count) || count < 0)
                result.AddError("--frames takes a whole number, 0 or more.");
        });

        var command = new RootCommand("Plays Kelmor.") { data, host, network, size, headless, frames, BuildCommand() };
        command.Options.OfType<VersionOption>().Single().Action = new ShowVersion();
        command.SetAction(parsed =>
        {
            // Only options that were given go in, since a null here would hide the value from a
            // file or variable. The name without its dashes is the key, so "--size 800x600" sets
            // "size"; the host alone sits deeper, under "Content".
            var overrides = command.Options.OfType<Option<string>>()
                .Where(option => parsed.GetValue(option) is not null)
                .ToDictionary(option => option == host ? "Content:Host" : option.Name.TrimStart('-'), parsed.GetValue);
            Launch.Play(AppSettings.Load(overrides), parsed.GetValue(headless), parsed.GetValue(frames));
        });
        return command;
    }

    private static Command BuildCommand()
    {
        var source = new Argument<string>("SOURCE") { Description = "The folder of content sources" };
        var output = new Argument<string>("OUT") { Description = "The folder to build into" };
        var command = new Command("build", "Checks and builds a content folder.") { source, output };
        // The constructor checks and builds everything in memory, so sources with mistakes throw
        // before WriteTo touches the output folder.
        command.SetAction(parsed => new ContentBuild(parsed.GetRequiredValue(source))
            .WriteTo(parsed.GetRequiredValue(output), AppSettings.Load([]).Version));
        return command;
    }

    /// <summary>An option that overrides the setting of the same name.</summary>
    private static Option<string> Setting(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static Option<string> Setting<T>(string name, string value, string description, Func<string, T> parse)
    {
        var option = Setting(name, value, description);
        // The parsed value is dropped, and the option keeps its text for the settings. Checking
        // here makes a bad value end with exit code 2 rather than fail later with 1.
        option.Validators.Add(result =>
        {
            try
            {
                parse(result.Tokens[0].Value);
            }
            catch (FormatException error)
            {
                result.AddError($"{name}: {error.Message}");
            }
        });
        return option;
    }

    private static int Fail(int exitCode, string message)
    {
        Console.Error.WriteLine($"kelmor: {message}");
        return exitCode;
    }

    /// <summary>The app version is a setting, so the assembly's own version would tell the wrong one.</summary>
    private sealed class ShowVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(AppSettings.Load([]).Version);
            return 0;
        }
    }
}
