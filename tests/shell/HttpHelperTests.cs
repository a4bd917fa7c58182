/*
 * Runs the script, blocking, async and one-shot HTTP helpers against a loopback server that picks
 * its reply by path. Callback answers arrive while frames run, so those tests pump frames or
 * seconds before they assert, while the blocking helpers return their text directly. CleanUp
 * disposes the server after a test.
 */
using System.Text;
using Zq;

namespace Kelmor.Tests.ShellTests;

public class HttpHelperTests : GameTest
{
    /// <summary>
    /// The fallback echoes method, path, key header and body, so a bare GET of the root gives "GET
    /// / " with a trailing space. The Latin-1 reply is read correctly only if its quoted charset is
    /// honoured.
    /// </summary>
    private readonly LoopbackServer server = new(request => request.Path switch
    {
        "/missing" => Reply.Text("not here", 404),
        "/created" => Reply.Text("made", 201),
        "/silent" => Reply.Never,
        "/latin" => Reply.Bytes(Encoding.Latin1.GetBytes(request.Text)) with
        {
            Headers = [("Content-Type", "text/plain; charset=\"ISO-8859-1\"")],
        },
        _ => Reply.Text($"{request.Method} {request.Path} {request.Header("key")}{request.Text}"),
    });

    /// <summary>
    /// In the first case the plus arrives as %20 and %2F as a slash, and the empty body makes it a
    /// GET.
    /// </summary>
    [Theory]
    [InlineData("'/a+b%2Fc', ''", "true, GET /a%20b/c ")]
    [InlineData("'/', '{}', { key = 'k' }", "true, POST / k{}")]
    [InlineData("'/missing', nil, nil", "false, not here")]
    public void ScriptsMakePlainRequests(string arguments, string answer)
    {
        // Sent before any HttpManager component exists; its callback must stay silent, or a second
        // note would break the final comparison.
        StartGame($"HttpManager.Request('{server.Url}', '', function() Note('no component yet') end)");
        new SceneObject().Add<HttpManager>();

        Run($"HttpManager.Request('{server.Url}' .. {arguments}, Note)");
        FramesUntil(() => Notes.Length > 0);

        Assert.Equal([answer], Notes);
    }

    [Fact]
    public void ARequestKeepsTheLimitItStartedWith()
    {
        new SceneObject().Add<HttpManager>();
        List<string> failed = [];
        HttpManager.Request(server.Url + "/silent", "", (_, _) => failed.Add("first"));
        // Set between the two requests: after 5.1 seconds only the second, started under the limit
        // of 5, may have failed.
        HttpManager.TimeOut = 5;
        HttpManager.Request(server.Url + "/silent", "", """{ "key": 1 }""", (_, _) => failed.Add("second"));

        Seconds(5.1);

        Assert.Equal(["second"], failed);
    }

    [Fact]
    public void BlockingRequestsSpeakUtf8AndAnswerErrorsAsText()
    {
        Assert.Equal("POST / größe", HttpRequestHelper.HttpPostRequest(server.Url, "größe"));
        Assert.Equal("größe", HttpRequestHelper.HttpPostRequest(server.Url + "/latin", "größe"));
        Assert.Contains("404", HttpRequestHelper.HttpGetRequest(server.Url + "/missing"));
    }

    [Fact]
    public void TheActionOfAGetRunsOnceOnTheMainThreadEvenWhenItFails()
    {
        List<bool> onMainThread = [];
        void Fail(string text)
        {
            onMainThread.Add(MainThread.IsCurrent);
            throw new InvalidOperationException(text);
        }

        // An empty address calls the action before the task is returned. Both tasks succeed
        // although Fail throws; its exception shows up in Errors instead.
        Assert.True(HttpRequestHelper.HttpGetRequestAsync("", Fail).IsCompletedSuccessfully);
        var task = HttpRequestHelper.HttpGetRequestAsync(server.Url, Fail);
        FramesUntil(() => task.IsCompletedSuccessfully);

        Assert.Equal([true, true], onMainThread);
        Assert.EndsWith("GET / ", Errors[^1]);
    }

    /// <summary>
    /// Post values are escaped byte by byte as UTF-8, so é becomes %c3%a9, while the name "a b"
    /// stays as it is. The head case's 7 matches the length of "HEAD / ".
    /// </summary>
    [Theory]
    [InlineData("post", "/", 200, "POST / a b=%78%20%79&k=%c3%a9", null)]
    [InlineData("head", "/", 200, null, "7")]
    [InlineData("get", "/created", 201, null, "")]
    [InlineData("get", "/missing", -1, null, "Response status code does not indicate success: 404 (NotFound).")]
    public void AOneShotRequestReportsItsOutcome(string method, string path, int status, string? text, string? error)
    {
        HTTPResponse? response = null;
        var request = new HTTPRequest(server.Url + path, method, 60_000, outcome => response = outcome);
        request.AddPostData("a b", "x y");
        request.AddPostData("k", "é");

        request.Start();
        FramesUntil(() => response is not null);

        Assert.Equal((status, text, error), (response?.StatusCode, response?.GetResponseText(), response?.Error));
    }

    /// <summary>
    /// The host name is replaced wherever it occurs, in the path too.
    /// </summary>
    [Theory]
    [InlineData("http://10.1.2.3:80/a", true, "http://10.1.2.3:80/a")]
    [InlineData("::1", true, "::1")]
    [InlineData("localhost", false, "127.0.0.1")]
    [InlineData("http://localhost:80/localhost", false, "http://127.0.0.1:80/127.0.0.1")]
    public void HostNamesGiveWayToTheirAddresses(string text, bool isAddress, string resolved) =>
        Assert.Equal((isAddress, resolved), (NetworkUtils.IsIpAddress(text), NetworkUtils.GetIPFromDns(text)));

    protected override void CleanUp() => server.Dispose();
}
