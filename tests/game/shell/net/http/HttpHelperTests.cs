/*
 * Tests the HTTP helpers against a LoopbackServer that picks its reply by path: script requests
 * through HttpManager, blocking and async calls of HttpRequestHelper, one-shot HTTPRequest
 * exchanges, and the helpers for saved answers and addresses. A path without a case of its own
 * echoes the method, path, key header and body, so the expected strings show what was really sent.
 * Answers to calls that do not block arrive while frames run, so those tests turn frames before
 * they assert. The server lives as long as its test, and CleanUp disposes it.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kelmor.Game;
using Zq;

namespace Kelmor.Tests.GameTests;

public class HttpHelperTests : GameTest
{
    /// <summary>
    /// /endless sends 2000 blocks of 1000 bytes and /zeros.gz unpacks to the same 2,000,000, twice
    /// the limit set below, while /fits.gz unpacks to exactly 1,000,000. /latin returns the
    /// request's text in Latin-1 and names that charset in quotes.
    /// </summary>
    private readonly LoopbackServer server = new(request => request.Path switch
    {
        "/missing" => Reply.Text("not here", 404),
        "/created" => Reply.Text("made", 201),
        "/silent" => Reply.Never,
        "/true" or "/True" => Reply.Text(request.Path[1..]),
        "/stalls" => Reply.Text("the head, and then a pause") with { StallAfter = 4 },
        "/endless" => Reply.Bytes(new byte[1000]) with { Repeats = 2000 },
        "/zeros.gz" or "/fits.gz" => Reply.Bytes(Zipped(request.Path == "/fits.gz" ? 1_000_000 : 2_000_000)) with
        {
            Headers = [("Content-Encoding", "gzip")],
        },
        "/latin" => Reply.Bytes(Encoding.Latin1.GetBytes(request.Text)) with
        {
            Headers = [("Content-Type", "text/plain; charset=\"ISO-8859-1\"")],
        },
        _ => Reply.Text($"{request.Method} {request.Path} {request.Header("key")}{request.Text}"),
    });

    /// <summary>
    /// Empty or nil data makes a GET and other text makes a POST. A table of headers may stand
    /// before the callback. In the first case the plus sign reaches the server as a space and %2F
    /// as a slash.
    /// </summary>
    [Theory]
    [InlineData("'/a+b%2Fc', ''", "true, GET /a%20b/c ")]
    [InlineData("'/', '{}', { key = 'k' }", "true, POST / k{}")]
    [InlineData("'/missing', nil, nil", "false, not here")]
    public void Scripts_make_plain_requests(string arguments, string answer)
    {
        // No HttpManager component exists when this request is made, so it is dropped. Had its
        // callback run, its note would break the single expected answer below.
        StartGame($"HttpManager.Request('{server.Url}', '', function() Note('no component yet') end)");
        new SceneObject().Add<HttpManager>();

        Run($"HttpManager.Request('{server.Url}' .. {arguments}, Note)");
        FramesUntil(() => Notes.Length > 0);

        Assert.Equal([answer], Notes);
        Assert.Contains(
            "invalid arguments to method: HttpManager.Request",
            Assert.Throws<LuaException>(() => Run("HttpManager.Request('')")).Message);
    }

    [Fact]
    public void A_scripts_function_is_let_go_when_its_request_is_answered_dropped_or_stopped()
    {
        StartGame();
        // Each call evaluates the chunk again and makes a new Lua function, so the release of each
        // one can be checked on its own.
        LuaFunction Noting(string word) => Eval<LuaFunction>($"function(ok) Note('{word}', ok) end")!;
        var dropped = Noting("dropped");
        HttpManager.Request(server.Url, "", dropped);
        var owner = new SceneObject().Add<HttpManager>();
        var (stopped, answered) = (Noting("stopped"), Noting("answered"));
        HttpManager.Request(server.Url + "/silent", "", stopped);
        HttpManager.Request(server.Url, "", answered);

        // Only the answered request can add a note, since /silent never replies. That one is still
        // pending when its owner is destroyed, which must release its function without calling it.
        FramesUntil(() => Notes.Length > 0);
        owner.SceneObject.Destroy();
        Frames(2);

        Assert.Equal(["answered, true"], Notes);
        Assert.All([dropped, stopped, answered], function => Assert.True(function.IsReleased));
    }

    [Fact]
    public void A_request_keeps_the_limit_it_started_with()
    {
        new SceneObject().Add<HttpManager>();
        List<string> failed = [];
        HttpManager.Request(server.Url + "/silent", "", (_, _) => failed.Add("first"));
        // The first request is already under way with the earlier limit, so 5.1 seconds later only
        // the second one has failed.
        HttpManager.TimeOut = 5;
        HttpManager.Request(server.Url + "/silent", "", """{ "key": 1 }""", (_, _) => failed.Add("second"));

        Seconds(5.1);

        Assert.Equal(["second"], failed);
    }

    [Fact]
    public void Blocking_requests_speak_utf8_and_answer_errors_as_text()
    {
        Assert.Equal("POST / größe", HttpRequestHelper.HttpPostRequest(server.Url, "größe"));
        // The request goes out as UTF-8 but the answer comes back in Latin-1, so the text survives
        // only if the answer is decoded by the charset it declares.
        Assert.Equal("größe", HttpRequestHelper.HttpPostRequest(server.Url + "/latin", "größe"));
        Assert.Contains("404", HttpRequestHelper.HttpGetRequest(server.Url + "/missing"));
    }

    // The limit counts the bytes after decompression, and the time address's answer is read as the others are.
    [Theory]
    [InlineData("get", "/fits.gz", 1_000_000)]
    [InlineData("get", "/zeros.gz", 0)]
    [InlineData("async get", "/zeros.gz", 0)]
    [InlineData("get", "/endless", 0)]
    [InlineData("post", "/endless", 0)]
    [InlineData("one shot", "/endless", 0)]
    public void An_answer_past_the_limit_of_kept_bodies_is_a_failed_request(string call, string path, int kept)
    {
        GameSettings.Current.Web.BodyLimit = 1_000_000;
        var url = server.Url + path;
        string? answer = null;
        switch (call)
        {
            case "get":
                answer = HttpRequestHelper.HttpGetRequest(url);
                break;
            case "post":
                answer = HttpRequestHelper.HttpPostRequest(url, "{}");
                break;
            case "async get":
                _ = HttpRequestHelper.HttpGetRequestAsync(url, text => answer = text);
                FramesUntil(() => answer is not null);
                break;
            default:
                // A one-shot request reports failure through its status code and Error, not as its
                // text. Any other outcome becomes "a body", which matches no expected answer.
                answer = OneShot(url) is { StatusCode: HTTPRequest.ERR_EXCEPTION } failed ? failed.Error : "a body";
                break;
        }

        // A kept count above zero expects that many NUL characters, because the zipped bytes are
        // all zeros. Zero expects the error text as the answer.
        Assert.Equal(kept > 0 ? new string('\0', kept) : "The answer is longer than 1000000 bytes.", answer);
    }

    [Fact]
    public void A_prepared_post_without_a_body_is_a_clear_error()
    {
        // The method name is matched whatever its case, and the body "{}" gives a content length
        // of 2.
        using var post = HttpRequestHelper.CreateHttpRequest(server.Url, "post", "{}");
        using var get = HttpRequestHelper.CreateHttpRequest(server.Url, "GET");

        Assert.Equal(
            (HttpMethod.Post, 2, HttpMethod.Get),
            (post!.Method, post.Content!.Headers.ContentLength, get!.Method));
        // An empty list of values and a null one both count as no body, which a POST refuses and
        // the GET above does not need.
        Assert.All(
            (object[]?[])[[], null],
            values => Assert.Contains(
                "needs its body",
                Assert.Throws<ArgumentException>(() => HttpRequestHelper.CreateHttpRequest(server.Url, "POST", values))
                    .Message));
    }

    [Fact]
    public void The_action_of_a_get_runs_once_on_the_main_thread_even_when_it_fails()
    {
        List<bool> onMainThread = [];
        // The thread is recorded before the throw, so running the action again after its failure
        // would add a third entry to the list.
        void Fail(string text)
        {
            onMainThread.Add(MainThread.IsCurrent);
            throw new InvalidOperationException(text);
        }

        // An empty address completes at once and still runs the action, which gives the first
        // entry. The exception does not fail the task.
        Assert.True(HttpRequestHelper.HttpGetRequestAsync("", Fail).IsCompletedSuccessfully);
        var task = HttpRequestHelper.HttpGetRequestAsync(server.Url, Fail);
        // The action runs on the main thread, so frames have to turn here before the task can
        // complete.
        FramesUntil(() => task.IsCompletedSuccessfully);

        Assert.Equal([true, true], onMainThread);
        Assert.EndsWith("GET / ", Errors[^1]);
    }

    [Fact]
    public void An_unattended_post_speaks_up_unless_the_answer_is_true()
    {
        // The console's writer is shared by the whole process, so it is put back in the finally
        // block even when an assertion or wait fails.
        var (console, written) = (Console.Out, new StringWriter());
        Console.SetOut(written);
        try
        {
            HttpRequestHelper.HttpPostRequestAsync(server.Url + "/true", "accepted");
            FramesUntil(() => server.Requests.Count == 1);
            HttpRequestHelper.HttpPostRequestAsync(server.Url + "/True", "refused");
            FramesUntil(() => $"{written}".Contains("refused"));
        }
        finally
        {
            Console.SetOut(console);
        }

        // The answer is compared exactly: "true" keeps the call quiet, while "True" gets the
        // answer and the posted body written to the console.
        Assert.Contains("--> reslut : True", $"{written}");
        Assert.DoesNotContain("accepted", $"{written}");
    }

    /// <summary>
    /// In a post the names go out as they are, and each UTF-8 byte of a value is percent-encoded:
    /// "x y" becomes %78%20%79 and "é" becomes %c3%a9. For head there is no text, and Error holds
    /// 7, which matches the length of the echo "HEAD / ". A 404 gives status -1 with the
    /// exception's message.
    /// </summary>
    [Theory]
    [InlineData("post", "/", 200, "POST / a b=%78%20%79&k=%c3%a9", null)]
    [InlineData("head", "/", 200, null, "7")]
    [InlineData("get", "/created", 201, null, "")]
    [InlineData("get", "/missing", -1, null, "Response status code does not indicate success: 404 (NotFound).")]
    public void A_one_shot_request_reports_its_outcome(string method, string path, int status, string? text, string? error)
    {
        var response = OneShot(server.Url + path, method, prepare: request =>
        {
            request.AddPostData("a b", "x y");
            request.AddPostData("k", "é");
        });

        Assert.Equal((status, text, error), (response.StatusCode, response.GetResponseText(), response.Error));
    }

    // The limit is for the whole exchange: a body that falls silent after the head is given up too.
    [Theory]
    [InlineData("/silent")]
    [InlineData("/stalls")]
    public void A_one_shot_request_gives_up_at_its_limit(string path) =>
        Assert.Equal(HTTPRequest.ERR_EXCEPTION, OneShot(server.Url + path, limit: 200).StatusCode);

    [Fact]
    public void A_one_shot_request_goes_through_its_proxy()
    {
        // Names ending in .invalid do not resolve, so an answer can only come through the proxy. A
        // proxy is sent the full address in the request line, and the server echoes it as the
        // path.
        var response = OneShot("http://far.invalid/a", prepare: request => request.SetProxy("127.0.0.1", server.Port));

        Assert.Equal("GET http://far.invalid/a ", response.GetResponseText());
    }

    [Fact]
    public void An_answer_is_saved_when_it_has_a_body_and_only_inside_its_folder()
    {
        // The second save replaces the first file, and the third has no body and leaves it alone,
        // so the single byte 4 remains.
        new HTTPResponse([1, 2, 3]).SaveResponseToFile("maps/a");
        new HTTPResponse([4]).SaveResponseToFile("maps/a");
        new HTTPResponse().SaveResponseToFile("maps/a");

        Assert.Equal([4], File.ReadAllBytes(Player.AppFolder + "/StreamingAssets/maps/a"));
        // This path climbs out of the StreamingAssets folder, so the save is refused.
        Assert.Throws<IOException>(() => new HTTPResponse([5]).SaveResponseToFile("../a"));
    }

    /// <summary>
    /// Text that is already an address comes back unchanged. A host name is replaced wherever it
    /// occurs, so in the last case the path "localhost" changes along with the host.
    /// </summary>
    [Theory]
    [InlineData("http://10.1.2.3:80/a", true, "http://10.1.2.3:80/a")]
    [InlineData("::1", true, "::1")]
    [InlineData("localhost", false, "127.0.0.1")]
    [InlineData("http://localhost:80/localhost", false, "http://127.0.0.1:80/127.0.0.1")]
    public void Host_names_give_way_to_their_addresses(string text, bool isAddress, string resolved) =>
        Assert.Equal((isAddress, resolved), (NetworkUtils.IsIpAddress(text), NetworkUtils.GetIPFromDns(text)));

    [Fact]
    public void The_local_address_is_one_that_the_device_can_listen_on()
    {
        // Port 0 lets the system choose a free port, and Start throws if the address does not
        // belong to this device. A null result becomes empty text, which Parse rejects.
        using var listener = new TcpListener(IPAddress.Parse(NetworkUtils.GetLocalIP(0) ?? ""), 0);
        listener.Start();

        Assert.Equal(AddressFamily.InterNetwork, listener.LocalEndpoint.AddressFamily);
        // For 1 the answer may be null or an address without dots, so not an IPv4 one, and for 2
        // it is empty text.
        Assert.DoesNotContain(".", NetworkUtils.GetLocalIP(1) ?? "");
        Assert.Equal("", NetworkUtils.GetLocalIP(2));
    }

    protected override void CleanUp() => server.Dispose();

    private static byte[] Zipped(int zeros)
    {
        using var zipped = new MemoryStream();
        // GZipStream writes its last block and trailer when it is disposed, so it has to be closed
        // before ToArray or the data would be cut short.
        using (var writer = new GZipStream(zipped, CompressionLevel.SmallestSize))
            writer.Write(new byte[zeros]);
        return zipped.ToArray();
    }

    /// <summary>
    /// Runs one request to its end and returns the response. prepare comes before Start so that
    /// post data and proxy are set when the request goes out. Frames turn until the callback
    /// arrives, and SetResult would throw if it came twice.
    /// </summary>
    private HTTPResponse OneShot(
        string url, string method = "get", int limit = 600_000, Action<HTTPRequest>? prepare = null)
    {
        var outcome = new TaskCompletionSource<HTTPResponse>();
        var request = new HTTPRequest(url, method, limit, outcome.SetResult);
        prepare?.Invoke(request);
        request.Start();
        FramesUntil(() => outcome.Task.IsCompleted);
        return outcome.Task.Result;
    }
}
