using System.Net;

namespace Kelmor.Engine;

/// <summary>What a request asks, and the way to whoever answers it: a server, or the local disk.</summary>
internal sealed record WebQuery(string Url, string Method, KeyValuePair<string, string>[] Headers, byte[]? Body)
{
    private const string FileScheme = "file://";
    private const string PackageScheme = "jar:file://";
    private const string PackageAssets = "!/assets/";

    // As many as the platform's handler follows.
    private const int MostRedirects = 50;

    // Redirects are followed below, where this side decides where they may lead.
    private static readonly HttpWay Way = new() { FollowsRedirects = false, Utf8Headers = true };

    // Credentials are for the host that they were given to.
    private static readonly string[] HostHeaders = ["Authorization", "Cookie"];

    /// <summary>
    /// Ends when the head of the answer is there. Redirects are followed to the same scheme and authority, or to
    /// https; any other fails the request, so that a plain-http host cannot hand its requests to another server.
    /// </summary>
    public async Task<HttpResponseMessage> Send(CancellationToken cancellation)
    {
        if (LocalPath() is { } path)
        {
            return Method == "GET"
                ? new() { Content = new StreamContent(File.OpenRead(path)) }
                : throw new NotSupportedException($"A local file takes no {Method}: {Url}");
        }

        var (address, method, body, sameHost) = (new Uri(Url), new HttpMethod(Method), Body, true);
        for (var redirects = 0; ; redirects++)
        {
            var response = await HttpClients.Send(
                Compose(address, method, body, sameHost),
                Way,
                Timeout.InfiniteTimeSpan,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation);
            var status = response.StatusCode;
            if ((int)status is not (300 or 301 or 302 or 303 or 307 or 308)
                || response.Headers.Location is not { } location)
                return response;

            response.Dispose();
            var next = new Uri(address, location);
            if (redirects == MostRedirects)
                throw new HttpRequestException($"{Url} redirects more than {MostRedirects} times.");
            if (!MayRedirect(address, next))
                throw new HttpRequestException($"A redirect from {address} to {next} leaves the host.");

            // As browsers do: after a 303, and a 301 or 302 that answered a POST, the next request is a bodiless GET.
            if (status is HttpStatusCode.SeeOther
                || (status is HttpStatusCode.Moved or HttpStatusCode.Found && method == HttpMethod.Post))
                (method, body) = (HttpMethod.Get, null);
            sameHost &= IsSameHost(address, next);
            address = next;
        }
    }

    private static bool MayRedirect(Uri from, Uri to) => to.Scheme == Uri.UriSchemeHttps || IsSameHost(from, to);

    // Scheme, host and port.
    private static bool IsSameHost(Uri one, Uri other) => Uri.Compare(
        one, other, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    private HttpRequestMessage Compose(Uri address, HttpMethod method, byte[]? body, bool sameHost)
    {
        var request = new HttpRequestMessage(method, address);
        if (body is { Length: > 0 })
            request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in Headers)
        {
            if (!sameHost && HostHeaders.Contains(name, StringComparer.OrdinalIgnoreCase))
                continue;
            if (value.AsSpan().ContainsAny('\r', '\n', '\0') || !TryAddHeader(request, name, value))
                throw new FormatException($"The header \"{name}\" is not valid.");
        }

        if (body is { Length: > 0 } && request.Content?.Headers.NonValidated.Contains("Content-Type") == false)
            TryAddHeader(request, "Content-Type", "application/octet-stream");
        return request;
    }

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
