/*
 * Merges defaults, JSON files, environment variables and options into one settings object. Load
 * reads the sources twice: once without the data folder's file, just to learn where that folder
 * is, then again with it. The second result is bound to the settings, to Game and to Services, and
 * Launch works from the object returned.
 */
using Kelmor.Game;
using Kelmor.Services;
using Microsoft.Extensions.Configuration;

namespace Kelmor.App;

/// <summary>
/// Every setting, from weakest to strongest source: "settings.json" beside the app, "settings.json" in the data
/// folder, <c>KELMOR_*</c> variables, options.
/// </summary>
internal sealed class AppSettings
{
    private const string FileName = "settings.json";

    public string Version { get; set; } = Player.Version;

    public string Data { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "kelmor");

    /// <summary>The built content that ships with the app.</summary>
    public string Sample { get; set; } = Path.Combine(AppContext.BaseDirectory, "sample");

    public Reachability? Network { get; set; }

    public string Size { get; set; } = "540x960";

    internal GameSettings Game { get; } = new();

    internal ServiceSettings Services { get; } = new();

    public static AppSettings Load(Dictionary<string, string?> options)
    {
        var settings = new AppSettings();
        string dataFolder = Read(options, AppContext.BaseDirectory)[nameof(Data)] ?? settings.Data;
        var sources = Read(options, AppContext.BaseDirectory, dataFolder);
        sources.Bind(settings);
        // Game and Services are not public, so the binder passes over them and each is bound from
        // the top level: "Content:Host" reaches Game.Content.Host.
        sources.Bind(settings.Game);
        sources.Bind(settings.Services);
        // A Data value in the data folder's own file is overruled here. The path must be full,
        // since Launch changes the working folder.
        settings.Data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        settings.Sample = Path.TrimEndingDirectorySeparator(Path.GetFullPath(settings.Sample));
        return settings;
    }

    private static IConfiguration Read(Dictionary<string, string?> options, params string[] folders)
    {
        var builder = new ConfigurationBuilder();
        foreach (string file in folders.Select(folder => Path.GetFullPath(Path.Combine(folder, FileName))).Where(File.Exists))
            builder.AddJsonFile(file);

        try
        {
            return builder.AddEnvironmentVariables("KELMOR_").AddInMemoryCollection(options).Build();
        }
        catch (InvalidDataException error)
        {
            // CommandLine prints only Message, so the innermost cause goes into it.
            throw new InvalidDataException($"{error.Message} {error.GetBaseException().Message}", error);
        }
    }
}
