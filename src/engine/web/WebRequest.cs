using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Kelmor.Engine;

/// <summary>
/// One exchange with a web server, or the reading of a local file by its address. Whatever goes wrong on the way
/// ends in <see cref="Error"/>. All of it is for the main thread.
/// </summary>
public sealed partial class WebRequest(string url, string method = "GET") : Operation, IDisposable
{
    private readonly OrderedDictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private WebTransfer? sent;
    private WebAnswer? answer;

    public string Url => url;

    public byte[]? Body { get; set; }

    /// <summary>Seconds of real time for the whole exchange; 0 or less sets no limit.</summary>
    public float TimeLimit { get; set; }

    public IWebReceiver? Receiver { get; set; }

    /// <summary>The <see cref="BodyLimit"/> that a request starts with: 64 MB unless the app sets another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The limit is below 1.</exception>
    public static long DefaultBodyLimit
    {
        get;
        set => field = Positive(value);
    } = 64 << 20;

    /// <summary>Bytes that a kept body may hold; past them the request fails, and no more is read.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The limit is below 1.</exception>
    public long BodyLimit
    {
        get;
        set => field = Positive(value);
    } = DefaultBodyLimit;

    /// <summary>The answer's HTTP status; 0 while there is none.</summary>
    public int Status => answer?.Status ?? 0;

    public string? Error { get; private set; }

    /// <summary>The exchange did not reach its end: no connection, a cut, the time limit or an abort.</summary>
    public bool IsNetworkError { get; private set; }

    public bool IsHttpError => Status >= 400;

    /// <summary>The answer's body, an error answer's too. It stays empty when a receiver takes it.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes.AsSpan(Bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0));

    public static WebRequest Post(string url, WebForm form)
    {
        var request = new WebRequest(url, "POST") { Body = form.ToBytes() };
        request.SetHeader("Content-Type", form.ContentType);
        return request;
    }

    /// <summary>Sets a header, in place of any of the same name.</summary>
    public void SetHeader(string name, string value) => headers[name] = value;

    public string? ResponseHeader(string name) => answer?.Headers.GetValueOrDefault(name);

    /// <summary>Starts the exchange; a routine yields the result to wait for its end.</summary>
    [SuppressMessage("Engine", "KEL001", Justification = "A receiver is a plain object; only whether one was set is asked.")]
    public WebRequest Send()
    {
        if (sent is not null || IsDone)
            throw new InvalidOperationException("A request can be sent only once.");

        sent = new WebTransfer(new(url, method, [.. headers], Body), streamed: Receiver is not null, BodyLimit);
        InFlight.Add((this, sent));
        return this;
    }

    /// <summary>Fails an unfinished request at once. No further chunk is delivered.</summary>
    public void Abort() => Fail("Request aborted");

    public void Dispose() => Abort();

    private static long Positive(long limit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);
        return limit;
    }

    private void Fail(string reason)
    {
        if (IsDone)
            return;

        (Error, IsNetworkError) = (reason, true);
        sent?.Cancel();
        Complete();
    }
}
