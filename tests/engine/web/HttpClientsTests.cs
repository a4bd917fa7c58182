/*
 * Checks that HttpClients.Send keeps requests apart in their time limits, proxies and cookies,
 * using servers on the loopback address. Get starts a request on the thread pool, so several can
 * be under way while the test thread goes on, and Text blocks until the answer has been read.
 */
namespace Kelmor.Tests.EngineTests;

public class HttpClientsTests : EngineTest
{
    private static readonly HttpWay Way = new();

    [Fact]
    public void A_short_limit_ends_its_own_request_only_and_reads_as_a_clients_time_out()
    {
        using var gate = new ManualResetEventSlim();
        using var server = new LoopbackServer(request => request.Path == "/late" && gate.Wait(TimeSpan.FromMinutes(1))
            ? Reply.Text("late")
            : Reply.Never);
        using var ownClient = new HttpClient { Timeout = TimeSpan.FromMilliseconds(1) };
        // The platform's own time-out supplies the expected message, so the test doesn't depend on
        // its wording.
        var platformWords = Assert.ThrowsAny<OperationCanceledException>(
            () => ownClient.GetAsync(server.Url + "/silent").GetAwaiter().GetResult()).Message;

        var patient = Get(server.Url + "/late", Way, TimeSpan.FromMinutes(1));
        var hasty = Get(server.Url + "/silent", Way, TimeSpan.FromMilliseconds(1));
        var timedOut = Assert.ThrowsAny<OperationCanceledException>(() => hasty.GetAwaiter().GetResult());
        // The late answer is held back until the hasty request has failed, which proves that both
        // were open together and only one was ended.
        gate.Set();

        Assert.Equal(platformWords, timedOut.Message);
        Assert.Equal("late", Text(patient));
    }

    [Fact]
    public void Each_proxy_has_a_client_of_its_own_and_no_client_keeps_cookies()
    {
        LoopbackServer Proxy(string name) => new(request =>
            Reply.Text($"{name} {request.Path}") with { Headers = [("Set-Cookie", "session=1")] });
        using var one = Proxy("one");
        using var other = Proxy("other");
        HttpWay Through(LoopbackServer proxy) => new() { Proxy = ("127.0.0.1", proxy.Port) };

        // The .invalid domain never resolves, so an answer can only come through the proxy. The
        // query is lazy: the requests go out when the assertion walks it, and the third would show
        // a cookie kept from the first.
        var answers = new[] { one, other, one }
            .Select(proxy => Text(Get("http://far.invalid/a", Through(proxy), Timeout.InfiniteTimeSpan)));

        Assert.Equal(["one http://far.invalid/a", "other http://far.invalid/a", "one http://far.invalid/a"], answers);
        Assert.All(one.Requests, request => Assert.Null(request.Header("Cookie")));
    }

    private static string Text(Task<HttpResponseMessage> answer)
    {
        using var response = answer.Result;
        return response.Content.ReadAsStringAsync().Result;
    }

    private static Task<HttpResponseMessage> Get(string url, HttpWay way, TimeSpan limit) =>
        Task.Run(() => HttpClients.Send(new(HttpMethod.Get, url), way, limit));
}
