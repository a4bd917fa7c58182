/*
 * Checks WebRequest from sending to its final state against loopback servers and local files:
 * headers, bodies, redirects, limits, streaming and the ways a request can fail. Most tests set up
 * a server whose lambda picks the reply, configure a request and pass it to Finish, which runs
 * frames until the request is done. They then compare the request's status, error and body with
 * what the server saw. Receiver turns a lambda into the consumer of a streamed body.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kelmor.Tests.EngineTests;

public class WebRequestTests : EngineTest
{
    [Fact]
    public void Carries_headers_and_bodies_both_ways()
    {
        using var server = new LoopbackServer(_ => Reply.Text("\uFEFFgrüß") with { Headers = [("X-Seen", "yes")] });
        var request = new WebRequest(server.Url + "/a?b=1", "POST") { Body = [1, 2, 255] };
        request.SetHeader("token", "old");
        // Header names ignore case, so this replaces the value set above. Its é travels as the
        // UTF-8 bytes C3 A9, which the server shows as two Latin-1 characters.
        request.SetHeader("Token", "néw");

        Finish(request);

        // The byte order mark that the server put before the text is not part of Text.
        Assert.Equal((200, null, "grüß"), (request.Status, request.Error, request.Text));
        Assert.Equal("yes", request.ResponseHeader("x-seen"));
        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/a?b=1", "nÃ©w"), (seen.Method, seen.Path, seen.Header("token")));
        Assert.Equal([1, 2, 255], seen.Body);
    }

    [Fact]
    public void An_error_status_keeps_its_body_and_is_no_network_error()
    {
        using var server = new LoopbackServer(_ => Reply.Text("gone", 404));

        var request = Finish(new WebRequest(server.Url));

        Assert.Equal((true, false, "gone"), (request.IsHttpError, request.IsNetworkError, request.Text));
        Assert.Contains("404", request.Error);
    }

    /// <summary>
    /// The cases fail at different stages: while the body arrives, before any answer, on a header
    /// value with a line break, on an address that can't be parsed and on a file that doesn't
    /// exist. Each must end as a network error with a message and without bytes, even where four
    /// bytes of the body had come.
    /// </summary>
    [Theory]
    [InlineData("{0}/cut", "fine")]
    [InlineData("{0}/drop", "fine")]
    [InlineData("{0}/whole", "a\r\nInjected: yes")]
    [InlineData("no address", "fine")]
    [InlineData("file:///no/such/file", "fine")]
    public void Whatever_breaks_ends_in_a_network_error(string address, string header)
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/cut" => Reply.Text("half of it") with { CutAfter = 4 },
            "/drop" => Reply.Drop,
            _ => Reply.Text("whole"),
        });
        var request = new WebRequest(string.Format(address, server.Url));
        request.SetHeader("note", header);

        Finish(request);

        Assert.True(request.IsNetworkError);
        Assert.NotEmpty(request.Error ?? "");
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void Refuses_a_certificate_that_nobody_vouches_for()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The validity runs from yesterday to tomorrow, so the dates are no reason to refuse it;
        // what it lacks is a trusted issuer.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var server = new LoopbackServer(_ => Reply.Text("secret"), certificate);

        Assert.Contains("certificate", Finish(new WebRequest(server.Url)).Error);
        // The connection fails during the handshake, so the server never gets to see a request.
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// Relative and absolute addresses on the same server are followed. Another server on the
    /// loopback address already counts as leaving the host. The https case is let through as a
    /// redirect and fails only afterwards, at the self-signed certificate.
    /// </summary>
    [Theory]
    [InlineData("/here", "")]
    [InlineData("{0}/here", "")]
    [InlineData("{1}/here", "leaves the host")]
    [InlineData("{2}/here", "certificate")]
    [InlineData("file:///etc/hostname", "leaves the host")]
    public void A_redirect_stays_on_the_host_or_goes_to_https(string location, string error)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var other = new LoopbackServer(_ => Reply.Text("elsewhere"));
        using var secure = new LoopbackServer(_ => Reply.Text("elsewhere"), certificate);
        // The address of the redirect needs host.Url, which exists only once the server does. The
        // lambda captures the variable and reads it when a request comes, so setting it below is
        // early enough.
        string? target = null;
        using var host = new LoopbackServer(request => request.Path == "/here"
            ? Reply.Text("here")
            : Reply.Text("", 302) with { Headers = [("Location", target!)] });
        target = string.Format(location, host.Url, other.Url, secure.Url);

        var request = Finish(new WebRequest(host.Url + "/start"));

        Assert.Contains(error, request.Error ?? "");
        // An empty expected error is contained in any string, so for the two redirects that
        // succeed it is the body that decides.
        Assert.Equal(error == "" ? "here" : "", request.Text);
        Assert.Empty(other.Requests);
    }

    [Fact]
    public void Gives_up_at_its_time_limit_even_while_game_time_stands()
    {
        using var server = new LoopbackServer(_ => Reply.Never);
        Time.Scale = 0;
        var request = new WebRequest(server.Url) { TimeLimit = 2 }.Send();

        // One frame that lasts a minute must not use up the limit of 2 seconds. After it and a
        // further 1.9 seconds the request is still waiting, and another 0.2 take it past the limit
        // although the game time is stopped.
        Frames(1, seconds: 60);
        Seconds(1.9);
        Assert.False(request.IsDone);
        Seconds(0.2);
        Assert.Equal(("Request timeout", true), (request.Error, request.IsNetworkError));
    }

    /// <summary>
    /// The limit is inclusive: 1,000,000 bytes are kept and one more fails the request. The chunked
    /// cases repeat a piece of 1000 bytes, so their sizes have to be multiples of it.
    /// </summary>
    [Theory]
    [InlineData("declared", 1_000_000, true)]
    [InlineData("declared", 1_000_001, false)]
    [InlineData("chunked", 1_000_000, true)]
    [InlineData("chunked", 64_000_000, false)]
    public void A_kept_body_past_its_limit_fails_the_request(string how, int size, bool kept)
    {
        const int Piece = 1000;
        using var server = new LoopbackServer(_ => how == "declared"
            ? Reply.Bytes(new byte[size])
            : Reply.Bytes(new byte[Piece]) with { Repeats = size / Piece });

        var request = Finish(new WebRequest(server.Url) { BodyLimit = 1_000_000 });

        Assert.Equal(kept ? null : "The answer is longer than 1000000 bytes.", request.Error);
        Assert.Equal(kept ? size : 0, request.Bytes.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(long.MinValue)]
    public void A_body_limit_below_one_is_refused_and_never_means_none(long limit)
    {
        using var content = new ByteArrayContent([1, 2, 3]);
        Action[] calls =
        [
            () => KeptBody.Read(content, limit).GetAwaiter().GetResult(),
            () => KeptBody.Read(new MemoryStream([1, 2, 3]), limit).GetAwaiter().GetResult(),
            () => _ = new WebRequest("http://127.0.0.1/") { BodyLimit = limit },
            () => WebRequest.DefaultBodyLimit = limit,
        ];

        Assert.All(calls, call => Assert.Throws<ArgumentOutOfRangeException>(call));
        // The default is static and shared by other requests, so a refused value must leave it at
        // 64 << 20, or 67,108,864 bytes.
        Assert.Equal(64 << 20, WebRequest.DefaultBodyLimit);
    }

    [Fact]
    public void Streams_in_order_and_delivers_what_came_before_a_cut()
    {
        var file = RandomNumberGenerator.GetBytes(5_000_000);
        using var server = new LoopbackServer(request => Reply.Ranged(request, file) with { CutAfter = 4_000_000 });
        var received = new MemoryStream();
        var request = new WebRequest(server.Url);
        // The range ends one past the last offset, 4,999,999, so it reaches beyond the file. The
        // answer starts at offset 100 and is cut after 4,000,000 bytes, which is the slice
        // compared below.
        request.SetHeader("Range", "bytes=100-5000000");
        request.Receiver = new Receiver(chunk =>
        {
            received.Write(chunk);
            // Returning false would refuse the data and end the request early. The full length
            // compared below therefore also proves that each chunk came on the main thread, with
            // the status already known.
            return MainThread.IsCurrent && request.Status == 206;
        });

        Finish(request);

        Assert.True(request.IsNetworkError);
        Assert.True(file.AsSpan(100, 4_000_000).SequenceEqual(received.ToArray()));
    }

    [Theory]
    [InlineData("abort", "Request aborted")]
    [InlineData("refuse", "The receiver refused the data")]
    [InlineData("throw", "Disk full")]
    public void No_chunk_follows_the_one_that_ended_the_request(string how, string error)
    {
        using var server = new LoopbackServer(_ => Reply.Bytes(new byte[3_000_000]));
        var request = new WebRequest(server.Url);
        int chunks = 0;
        request.Receiver = new Receiver(_ =>
        {
            chunks++;
            if (how == "abort")
                request.Abort();
            // In the abort case this returns true, so that the abort alone has to stop the
            // delivery.
            return how == "throw" ? throw new IOException("Disk full") : how != "refuse";
        });

        Finish(request);
        // Further frames give a chunk that was already waiting the chance to arrive and be
        // counted.
        Frames(5);

        Assert.Equal((1, error), (chunks, request.Error));
    }

    /// <summary>
    /// The file's name contains both a space and a literal %20, so an address that was decoded on
    /// the way would miss it. The jar form maps its assets folder to the streaming folder.
    /// </summary>
    [Theory]
    [InlineData("{0}/streaming/a b%20.txt")]
    [InlineData("file://{0}/streaming/a b%20.txt")]
    [InlineData("jar:file://{0}!/assets/a b%20.txt")]
    public void Reads_local_files_by_address(string address)
    {
        Directory.CreateDirectory(Player.StreamingFolder);
        File.WriteAllText(Player.StreamingFolder + "/a b%20.txt", "shipped");

        Assert.Equal("shipped", Finish(new WebRequest(string.Format(address, Player.AppFolder))).Text);
    }

    [Fact]
    public void Posts_a_multipart_form()
    {
        using var server = new LoopbackServer(_ => Reply.Text("ok"));

        Finish(WebRequest.Post(server.Url, new WebForm().Add("who", "me").Add("file", [65], "a\"\n.png", ".png")));

        var seen = Assert.Single(server.Requests);
        // A delimiter line is the boundary from the header with two dashes before it. The boundary
        // is read from the request, so the test needn't know how it is chosen.
        var mark = "--" + seen.Header("Content-Type")?.Replace("multipart/form-data; boundary=", "");
        // A quote and a line feed in a file name are written as %22 and %0A, since they would
        // otherwise end the quoted name or the header line. The content type is passed on as
        // given, and the blank last line of the literal stands for the line break after the
        // closing delimiter.
        Assert.Equal(
            $"""
            {mark}
            Content-Disposition: form-data; name="who"
            Content-Type: text/plain; charset=utf-8

            me
            {mark}
            Content-Disposition: form-data; name="file"; filename="a%22%0A.png"
            Content-Type: .png

            A
            {mark}--

            """.ReplaceLineEndings("\r\n"),
            seen.Text);
    }

    /// <summary>
    /// Returns the same request, so that a test can send it and read its result in one expression.
    /// </summary>
    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        FramesUntil(() => request.IsDone);
        return request;
    }

    private sealed class Receiver(Func<ReadOnlySpan<byte>, bool> receive) : IWebReceiver
    {
        /// <summary>
        /// The chunk is a span and can't be stored, so a lambda that wants the bytes later has to
        /// copy them, as the streaming test does.
        /// </summary>
        public bool Receive(ReadOnlySpan<byte> chunk) => receive(chunk);
    }
}
