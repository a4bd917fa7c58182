namespace Kelmor.Game;

public static class ExternalLinks
{
    /// <summary>Hands a web or store address to the system; false for anything else, such as a local file.</summary>
    public static bool TryOpen(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "market"))
            return false;

        Log.Info($"Opening {address}");
        FrameLoop.Host.OpenUrl(address);
        return true;
    }
}
