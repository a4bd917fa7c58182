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
}
