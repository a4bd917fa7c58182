namespace Kelmor.Game;

/// <summary>The keys, ids and addresses of a deployment. The app reads them in before the first scene.</summary>
public sealed class GameSettings
{
    public static GameSettings Current { get; set; } = new();

    public AdSettings Ads { get; } = new();

    public AnalyticsSettings Analytics { get; } = new();

    public AddressSettings Addresses { get; } = new();

    public CipherSettings Cipher { get; } = new();

    public ContentSettings Content { get; } = new();

    public SafeAreaSettings SafeArea { get; } = new();

    public WebSettings Web { get; } = new();

    /// <summary>Refuses settings that the app cannot run under, before anything depends on them.</summary>
    /// <exception cref="FormatException">A setting is out of its range; the message names it.</exception>
    public void Check()
    {
        Cipher.Check();
        Content.Check();
        Web.Check();
    }

    // A limit of 0 or less would read as no limit at all, which is never what a deployment means.
    internal static void RequirePositive(string name, long value)
    {
        if (value <= 0)
            throw new FormatException($"The setting {name} must be a whole number above 0, not {value}.");
    }
}
