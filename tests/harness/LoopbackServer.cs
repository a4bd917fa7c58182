/*
 * Serves scripted HTTP replies over plain sockets. The constructor starts Accept, which starts one
 * Serve for each client; Serve reads requests in a loop, records each, asks the answer function
 * and passes the reply to Write, whose result says whether the connection goes on. The closing
 * token ties these together: cancelling it ends the accepting, the open connections and any
 * stalled reply.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Kelmor.Tests;

/// <summary>
/// A real HTTP server on a free loopback port that can be told to misbehave. The answering function runs on
/// worker threads. With a certificate it speaks HTTPS.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<ServedRequest> requests = new();
    private readonly Func<ServedRequest, Reply> answer;
    private readonly X509Certificate2? certificate;

    public LoopbackServer(Func<ServedRequest, Reply> answer, X509Certificate2? certificate = null)
    {
        this.answer = answer;
        this.certificate = certificate;
        // Port 0 asks the system for a free port, and the endpoint tells which one only after
        // Start has bound the socket.
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Accept);
    }

    public int Port { get; }

    /// <summary>Scheme and authority, without a closing slash.</summary>
    public string Url => $"{(certificate is null ? "http" : "https")}://127.0.0.1:{Port}";

    /// <summary>Every request so far, in the order of arrival.</summary>
    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        // Serve is not awaited, so a stalled client does not keep the next one waiting.
        while (!closing.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        // The reads below take no token. Disposing the client is what ends a read that is pending
        // when the server closes.
        using var hangUp = closing.Token.Register(client.Dispose);
        try
        {
            client.NoDelay = true;
            Stream stream = client.GetStream();
            if (certificate is not null)
            {
                var secure = new SslStream(stream);
                await secure.AuthenticateAsServerAsync(certificate);
                stream = secure;
            }

            // Latin-1 maps bytes to characters one to one, so one reader serves the head and a binary body.
            using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
            while (await ServedRequest.Read(reader) is { } request)
            {
                // Recorded before answering, so an answer function that looks at Requests finds
                // this request there already.
                requests.Enqueue(request);
                if (!await Write(stream, request, answer(request)))
                    return;
            }
        }
        catch (Exception error) when (error is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client went away, or the test is over.
        }
    }

    private async Task<bool> Write(Stream stream, ServedRequest request, Reply reply)
    {
        // A body of 10 bytes with a CutAfter of 3 sends 3, and a limit of 20 sends all 10.
        // CutAfter wins if both limits are set.
        var length = Math.Min(reply.CutAfter ?? reply.StallAfter ?? int.MaxValue, reply.Body.Length);
        var headers = string.Concat(reply.Headers.Select(header => $"{header.Name}: {header.Value}\r\n"));
        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n{headers}";
        if (reply.Repeats is { } repeats)
        {
            await stream.WriteAsync(Encoding.Latin1.GetBytes($"{head}Transfer-Encoding: chunked\r\n\r\n"));
            // A chunk is its size in hexadecimal, a line break, the data and another line break,
            // so a body of 26 bytes starts with "1a". The chunk of size 0 after the loop ends the
            // reply.
            byte[] chunk = [.. Encoding.Latin1.GetBytes($"{reply.Body.Length:x}\r\n"), .. reply.Body, .. "\r\n"u8];
            for (var i = 0; i < repeats; i++)
                await stream.WriteAsync(chunk);
            await stream.WriteAsync("0\r\n\r\n"u8.ToArray());
        }
        else if (reply.Status != 0)
        {
            // The declared length is that of the whole body even if less follows, which is how the
            // client can notice a cut. HEAD gets the same head without a body.
            await stream.WriteAsync(Encoding.Latin1.GetBytes($"{head}Content-Length: {reply.Body.Length}\r\n\r\n"));
            if (request.Method != "HEAD")
                await stream.WriteAsync(reply.Body.AsMemory(0, length));
        }

        // This delay ends only when the server closes, with an exception that Serve catches.
        if (reply.StallAfter is not null)
            await Task.Delay(Timeout.Infinite, closing.Token);
        // False makes Serve return and so dispose the client, which is the hanging up.
        return reply.CutAfter is null;
    }
}
