using System.Net;
using System.Text;
using Kelmor.Game;

/// <summary>Plain GET and POST for host code. Nothing is thrown: an error's message stands in for the answer.</summary>
public static class HttpRequestHelper
{
    private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BodyTime = TimeSpan.FromMinutes(5);
    private static readonly HttpWay GetWay =
        new() { Decompression = DecompressionMethods.GZip | DecompressionMethods.Deflate };
    private static readonly HttpWay PostWay = new();

    private static long BodyLimit => GameSettings.Current.Web.BodyLimit;

    public static string HttpGetRequest(string url) => Exchange(() => CreateGetHttpWebRequest(url)).Result;

    public static string HttpPostRequest(string url, string postJsonData) =>
        Exchange(() => CreatePostHttpWebRequest(url, postJsonData)).Result;

    /// <summary>Calls the action once, in the caller's context; at once when the address is no good.</summary>
    public static async Task<string> HttpGetRequestAsync(string url, Action<string>? OnServerGetResponse = null)
    {
        var text = await Exchange(() => CreateGetHttpWebRequest(url));
        try
        {
            OnServerGetResponse?.Invoke(text);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        return text;
    }

    public static async void HttpPostRequestAsync(string url, string postData)
    {
        var text = await Exchange(() => CreatePostHttpWebRequest(url, postData));
        if (text == "true")
            return;

        Console.WriteLine("--> reslut : " + text);
        Console.WriteLine(postData);
    }

    /// <summary>A POST takes its body from the first value; null for a method other than GET and POST.</summary>
    public static HttpRequestMessage? CreateHttpRequest(string url, string requestType, params object[]? strJson) =>
        requestType.ToUpperInvariant() switch
        {
            "GET" => CreateGetHttpWebRequest(url),
            "POST" => strJson is [var body, ..]
                ? CreatePostHttpWebRequest(url, $"{body}")
                : throw new ArgumentException("A POST request needs its body as the first value.", nameof(strJson)),
            _ => null,
        };

    public static HttpRequestMessage CreateGetHttpWebRequest(string url) =>
        Prepare(HttpMethod.Get, url, "text/html;charset=UTF-8", []);

    public static HttpRequestMessage CreatePostHttpWebRequest(string url, string postData)
    {
        var body = Encoding.UTF8.GetBytes(postData);
        var request = Prepare(HttpMethod.Post, url, "application/x-www-form-urlencoded", body);
        request.Headers.ConnectionClose = true;
        return request;
    }

    /// <summary>
    /// Reads the body: as UTF-8, or for a POST in the character set that the answer declares. A body past the
    /// limit of kept answers is an error.
    /// </summary>
    public static string GetHttpResponse(HttpResponseMessage response, string requestType) =>
        Decode(response, requestType, KeptBody.Read(response.Content, BodyLimit).GetAwaiter().GetResult());

    public static string GetHttpResponseAsync(HttpResponseMessage response, string requestType) =>
        GetHttpResponse(response, requestType);

    private static HttpRequestMessage Prepare(HttpMethod method, string url, string contentType, byte[] body)
    {
        var request = new HttpRequestMessage(method, new Uri(url)) { Content = new ByteArrayContent(body) };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return request;
    }

    // Never resumes on the caller's thread, so the blocking operations may wait for it there.
    private static async Task<string> Exchange(Func<HttpRequestMessage> prepare)
    {
        try
        {
            using var request = prepare();
            var way = request.Method == HttpMethod.Get ? GetWay : PostWay;
            using var response = await HttpClients.Send(
                request, way, AnswerTime, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            using var deadline = new CancellationTokenSource(BodyTime);
            var body = await KeptBody.Read(response.EnsureSuccessStatusCode().Content, BodyLimit, deadline.Token)
                .ConfigureAwait(false);
            return Decode(response, request.Method.Method, body);
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    private static string Decode(HttpResponseMessage response, string requestType, byte[] body)
    {
        var charset = requestType.Equals("POST", StringComparison.OrdinalIgnoreCase)
            ? response.Content.Headers.ContentType?.CharSet
            : null;
        using var reader = new StreamReader(new MemoryStream(body), EncodingNamed(charset?.Trim('"')));
        return reader.ReadToEnd();
    }

    private static Encoding EncodingNamed(string? name)
    {
        try
        {
            return name is null
                ? Encoding.UTF8
                : CodePagesEncodingProvider.Instance.GetEncoding(name) ?? Encoding.GetEncoding(name);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException)
        {
            return Encoding.UTF8;
        }
    }
}
