namespace Kelmor.Game;

/// <summary>Where new content and new versions of the app come from.</summary>
public sealed class ContentSettings
{
    /// <summary>Scheme and authority of the content host. Left empty, the app serves the built sample itself.</summary>
    public string Host { get; set; } = "";

    /// <summary>The app's page in the store, offered when the host no longer knows this app version.</summary>
    public string StorePage { get; set; } = "https://store.example/kelmor";

    /// <summary>The most bytes that the host's two configs may have: a longer one is a failed fetch.</summary>
    public long ConfigLimit { get; set; } = 4 << 20;

    /// <summary>
    /// The most transfers that run at once, whatever the host asks for: each holds a connection and a file open.
    /// </summary>
    public int TransferLimit { get; set; } = 48;

    /// <summary>The most bytes that one entry of a bundle may unpack to: a bundle with a larger one is lost.</summary>
    public long EntryLimit { get; set; } = Bundle.EntryLimit;

    /// <summary>The most objects that one load or one copy may make: templates within templates multiply.</summary>
    public long LoadObjectLimit { get; set; } = LoadBudget.ObjectLimit;

    /// <summary>The most bytes of decoded pictures that one load may make.</summary>
    public long LoadPixelLimit { get; set; } = LoadBudget.PixelLimit;

    /// <summary>The most bytes of a new app package: a longer download fails and leaves nothing behind.</summary>
    public long PackageLimit { get; set; } = 512 << 20;

    /// <summary>Refuses a limit that would bound nothing.</summary>
    /// <exception cref="FormatException">A limit is not above 0.</exception>
    public void Check()
    {
        GameSettings.RequirePositive("Content:ConfigLimit", ConfigLimit);
        GameSettings.RequirePositive("Content:TransferLimit", TransferLimit);
        GameSettings.RequirePositive("Content:EntryLimit", EntryLimit);
        GameSettings.RequirePositive("Content:LoadObjectLimit", LoadObjectLimit);
        GameSettings.RequirePositive("Content:LoadPixelLimit", LoadPixelLimit);
        GameSettings.RequirePositive("Content:PackageLimit", PackageLimit);
    }
}
