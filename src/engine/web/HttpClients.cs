using System.Globalization;
using System.Net;
using System.Text;

namespace Kelmor.Engine;

/// <summary>How a client goes about a request: through whose proxy, and what it does by itself.</summary>
public sealed record HttpWay
{
    /// <summary>A proxy that the caller chose. Without one, the machine's, except for a loopback address.</summary>
    public (string Host, int Port)? Proxy { get; init; }

    public DecompressionMethods Decompression { get; init; }

    /// <summary>False where the caller follows redirects itself, to decide where they may lead.</summary>
    public bool FollowsRedirects { get; init; } = true;

    /// <summary>Header values go as UTF-8; otherwise as the platform sends them.</summary>
    public bool Utf8Headers { get; init; }
}

/// <summary>
/// The process's HTTP clients, one for each way and route, made on first use and kept. Sharing them lets a request
/// reuse the connections of the ones before it, so no caller makes a client of its own. The rules for all:
/// no cookies, since no caller keeps a session; a loopback address never goes through the machine's proxy, which
/// would look for it on its own side; connections are renewed after a while, so that a changed address is seen;
/// and a client never times out by itself: each request brings its own limit to <see cref="Send"/>.
/// </summary>
public static class HttpClients
{
    // The platform's words for a client's own time-out, so that callers see one time-out text wherever it comes from.
    private const string TimedOut =
        "The request was canceled due to the configured HttpClient.Timeout of {0} seconds elapsing.";

    private static readonly Dictionary<(HttpWay Way, bool Direct), HttpClient> Clients = [];
    private static readonly Lock Making = new();

    /// <summary>
    /// Sends through the client for the way and the request's address. Past the limit the request fails as a
    /// client's own time-out does; <see cref="Timeout.InfiniteTimeSpan"/> sets none. With
    /// <see cref="HttpCompletionOption.ResponseHeadersRead"/> the limit ends when the head of the answer is there.
    /// </summary>
    public static async Task<HttpResponseMessage> Send(
        HttpRequestMessage request,
        HttpWay way,
        TimeSpan limit,
        HttpCompletionOption completion = HttpCompletionOption.ResponseContentRead,
        CancellationToken cancellation = default)
    {
        var client = For(way, request.RequestUri);
        if (limit == Timeout.InfiniteTimeSpan)
            return await client.SendAsync(request, completion, cancellation).ConfigureAwait(false);

        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        timer.CancelAfter(limit);
        try
        {
            return await client.SendAsync(request, completion, timer.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException error)
            when (timer.IsCancellationRequested && !cancellation.IsCancellationRequested)
        {
            throw new TaskCanceledException(
                string.Format(CultureInfo.CurrentCulture, TimedOut, limit.TotalSeconds),
                new TimeoutException(error.Message, error));
        }
    }

    // A relative address is left for the client to refuse in its own words.
    private static HttpClient For(HttpWay way, Uri? address)
    {
        var kind = (way, way.Proxy is null && address is { IsAbsoluteUri: true, IsLoopback: true });
        lock (Making)
        {
            if (!Clients.TryGetValue(kind, out var client))
                Clients[kind] = client = NewClient(kind);
            return client;
        }
    }

    // Certificates are checked as the platform does.
    private static HttpClient NewClient((HttpWay Way, bool Direct) kind)
    {
        var (way, direct) = kind;
        var handler = new SocketsHttpHandler
        {
            UseProxy = !direct,
            Proxy = way.Proxy is var (host, port) ? new WebProxy(host, port) : null,
            UseCookies = false,
            AllowAutoRedirect = way.FollowsRedirects,
            AutomaticDecompression = way.Decompression,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        if (way.Utf8Headers)
            handler.RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8;
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
