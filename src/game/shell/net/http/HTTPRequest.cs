using System.Globalization;
using System.Net;
using System.Text;
using Kelmor.Game;

/// <summary>A request that is sent once and reports once, on a worker thread.</summary>
public class HTTPRequest(string url, string method, int timeout, Action<HTTPResponse>? callback)
{
    public const int ERR_EXCEPTION = -1;

    /// <summary>Milliseconds for the whole exchange.</summary>
    public readonly int timeout = timeout;

    private readonly string method = method.ToUpperInvariant();
    private readonly StringBuilder postBuilder = new();
    private (string Host, int Port)? proxy;

    public string? ContentType { private get; set; }

    public void SetPostData(string data) => postBuilder.Append(postBuilder.Length > 0 ? "&" : "").Append(data);

    /// <summary>Adds a form field. Every byte of the value is escaped, and none of the key.</summary>
    public void AddPostData(string key, string value) =>
        SetPostData($"{key}={string.Concat(Encoding.UTF8.GetBytes(value).Select(part => $"%{part:x2}"))}");

    public void SetProxy(string ip, int port) => proxy = (ip, port);

    public async void Start()
    {
        Log.Info("Handle Http Request Start");
        var response = await Exchange().ConfigureAwait(false);
        Log.Info($"Handle Http Callback, code:{response.StatusCode}");
        try
        {
            callback?.Invoke(response);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private async Task<HTTPResponse> Exchange()
    {
        try
        {
            using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(url)) { Content = Body() };

            Log.Error("!!!!!!!!!!!!!!!!!");

            // The limit is for the whole exchange, so the body is read against what is left of it.
            var limit = Limit();
            using var deadline = new CancellationTokenSource(limit);
            using var answer = await HttpClients.Send(
                request, new() { Proxy = proxy }, limit, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            var status = (int)answer.EnsureSuccessStatusCode().StatusCode;
            if (answer.StatusCode != HttpStatusCode.OK)
                return new() { StatusCode = status, Error = "" };

            if (method != "HEAD")
            {
                var body = await KeptBody.Read(answer.Content, GameSettings.Current.Web.BodyLimit, deadline.Token)
                    .ConfigureAwait(false);
                return new(body) { StatusCode = status };
            }

            var length = answer.Content.Headers.ContentLength ?? -1;
            return new() { StatusCode = status, Error = length.ToString(CultureInfo.InvariantCulture) };
        }
        catch (Exception error)
        {
            return new() { StatusCode = ERR_EXCEPTION, Error = error.Message };
        }
    }

    // As a client's own time-out takes it: -1 sets no limit, and any other that is not above zero is an error.
    private TimeSpan Limit() => TimeSpan.FromMilliseconds(timeout) is var limit
        && (limit > TimeSpan.Zero || limit == Timeout.InfiniteTimeSpan)
            ? limit
            : throw new ArgumentOutOfRangeException(nameof(timeout));

    private ByteArrayContent? Body()
    {
        if (method != "POST" && ContentType is null)
            return null;

        var body = new ByteArrayContent(method == "POST" ? Encoding.UTF8.GetBytes(postBuilder.ToString()) : []);
        if (ContentType is not null)
            body.Headers.Add("Content-Type", ContentType);
        return body;
    }
}
