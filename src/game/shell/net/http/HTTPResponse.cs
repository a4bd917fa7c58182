using System.Text;

/// <summary>The outcome of an <see cref="HTTPRequest"/>.</summary>
public class HTTPResponse(byte[]? bytes = null)
{
    public readonly byte[]? responseBytes = bytes;

    public int StatusCode { get; set; }

    /// <summary>What went wrong; for a HEAD request that went well, the content's length.</summary>
    public string? Error { get; set; }

    public string? GetResponseText() => responseBytes is null ? null : Encoding.UTF8.GetString(responseBytes);

    public void SaveResponseToFile(string fileName)
    {
        if (responseBytes is not null)
            File.WriteAllBytes(Path.Combine(Player.AppFolder + "/StreamingAssets", fileName), responseBytes);
    }
}
