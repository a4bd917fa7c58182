using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

/// <summary>
/// Plain requests for the scripts: a GET without content, a POST with it. While no such component is in a scene,
/// requests are dropped.
/// </summary>
public class HttpManager : Component
{
    // Each one takes it as it is created and clears it as it is destroyed.
    [LiveOnly]
    private static HttpManager? _instance;

    /// <summary>The limit of later requests, in seconds.</summary>
    [LuaVisible]
    public static int TimeOut { get; set; } = 30;

    [LuaVisible]
    public static void Request(string url, string? content, LuaFunction? callback) =>
        Request(url, content, headers: null, callback);

    [LuaVisible]
    public static void Request(
        string url, string? content, Dictionary<string, string>? headers, LuaFunction? callback) =>
        Start(url, content, headers ?? [], (ok, text) => callback?.Call(ok, text), callback);

    public static void Request(string url, string? content, Action<bool, string>? action) =>
        Start(url, content, [], action);

    public static void Request(string url, string? content, string? jsonHeaders, Action<bool, string>? action) =>
        Start(url, content, ParseHeaders(jsonHeaders), action);

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => _instance = null;

    private static Dictionary<string, string> ParseHeaders(string? json) => string.IsNullOrEmpty(json)
        ? []
        : JsonSerializer.Deserialize<JsonObject>(json)?.ToDictionary(pair => pair.Key, pair => $"{pair.Value}") ?? [];

    /// <summary>The script's function is let go when the exchange is over, however it ends, or when none starts.</summary>
    private static void Start(
        string url,
        string? content,
        Dictionary<string, string> headers,
        Action<bool, string>? done,
        LuaFunction? held = null)
    {
        var exchange = _instance?.StartRoutine(Exchange(url, Encoding.UTF8.GetBytes(content ?? ""), headers, done));
        if (exchange is null)
            HeldCallbacks.Release(held);
        else if (held is not null)
            exchange.Completed += () => HeldCallbacks.Release(held);
    }

    private static IEnumerator Exchange(
        string url, byte[] body, Dictionary<string, string> headers, Action<bool, string>? done)
    {
        using var request = new WebRequest(HttpUtility.UrlDecode(url), body.Length == 0 ? "GET" : "POST")
        {
            Body = body,
            TimeLimit = TimeOut,
        };
        foreach (var (name, value) in headers)
            request.SetHeader(name, value);

        yield return request.Send();
        done?.Invoke(request.Error is null, request.Text);
    }
}
