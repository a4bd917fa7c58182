using System.Text;

namespace Kelmor.Engine;

/// <summary>What a request asks, and the way to whoever answers it: a server, or the local disk.</summary>
internal sealed record WebQuery(string Url, string Method, KeyValuePair<string, string>[] Headers, byte[]? Body)
{
    private const string FileScheme = "file://";
    private const string PackageScheme = "jar:file://";
    private const string PackageAssets = "!/assets/";

    private static readonly HttpClient RemoteClient = NewClient(useProxy: true);

    // The machine's proxy would look for a loopback server on its own side.
    private static readonly HttpClient LoopbackClient = NewClient(useProxy: false);

    /// <summary>Ends when the head of the answer is there.</summary>
    public async Task<HttpResponseMessage> Send(CancellationToken cancellation)
    {
        if (LocalPath() is { } path)
        {
            return Method == "GET"
                ? new() { Content = new StreamContent(File.OpenRead(path)) }
                : throw new NotSupportedException($"A local file takes no {Method}: {Url}");
        }

        var address = new Uri(Url);
        var request = new HttpRequestMessage(new HttpMethod(Method), address);
        if (Body is { Length: > 0 })
            request.Content = new ByteArrayContent(Body);
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n', '\0') || !TryAddHeader(request, name, value))
                throw new FormatException($"The header \"{name}\" is not valid.");
        }

        if (Body is { Length: > 0 } && request.Content?.Headers.NonValidated.Contains("Content-Type") == false)
            TryAddHeader(request, "Content-Type", "application/octet-stream");

        var client = address.IsLoopback ? LoopbackClient : RemoteClient;
        return await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
    }

    // Certificates are checked, and no redirect leads from https to http: both are the handler's defaults.
    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static bool TryAddHeader(HttpRequestMessage request, string name, string value) =>
        request.Headers.TryAddWithoutValidation(name, value)
        || (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);

    // Local addresses are paths behind a prefix, so nothing in them is escaped.
    private string? LocalPath()
    {
        if (Url.StartsWith(PackageScheme, StringComparison.Ordinal) && Url.Split(PackageAssets, 2) is [_, var asset])
            return $"{Player.StreamingFolder}/{asset}";
        if (Url.StartsWith(FileScheme, StringComparison.Ordinal))
            return Url[FileScheme.Length..];
        return Path.IsPathFullyQualified(Url) ? Url : null;
    }
}
