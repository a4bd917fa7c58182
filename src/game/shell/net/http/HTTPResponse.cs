using System.Text;
using Kelmor.Game;

/// <summary>The outcome of an <see cref="HTTPRequest"/>.</summary>
public class HTTPResponse(byte[]? bytes = null)
{
    public readonly byte[]? responseBytes = bytes;

    public int StatusCode { get; set; }

    /// <summary>What went wrong; for a HEAD request that went well, the content's length.</summary>
    public string? Error { get; set; }

    public string? GetResponseText() => responseBytes is null ? null : Encoding.UTF8.GetString(responseBytes);

    /// <summary>Writes the body, if there is one, to a file inside the app's folder "StreamingAssets".</summary>
    public void SaveResponseToFile(string fileName)
    {
        if (responseBytes is null)
            return;

        var file = new FileInfo(Folders.Resolve($"{Player.AppFolder}/{Morvane.AppConst.AssetDir}", fileName));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, responseBytes);
    }
}
