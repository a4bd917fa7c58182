/*
 * A small HTTP server for one benchmark. The constructor starts listening and leaves Accept
 * running in the background, which starts a Serve for each connection without waiting for it.
 * Serve reads the request's head, then answers with SendEndless or SendFile and closes the
 * connection. Their waits share the closing token, so Dispose ends them all, and the connections
 * share sentBytes, which is therefore touched through Interlocked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelmor.Bench;

/// <summary>
/// Serves a built host folder on a loopback port, except that every bundle config is a chunked body of white space
/// that ends only after so many bytes. One answer a connection.
/// </summary>
internal sealed class EndlessConfigHost : IDisposable
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// Port 0 lets the system pick a free one, which Url can tell only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly string folder;
    private readonly long endlessBytes;
    private long sentBytes;

    public EndlessConfigHost(string folder, long endlessBytes)
    {
        (this.folder, this.endlessBytes) = (folder, endlessBytes);
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>The bytes of config bodies sent so far.</summary>
    public long SentBytes => Interlocked.Read(ref sentBytes);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        try
        {
            while (!closing.IsCancellationRequested)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
        {
            // Closed.
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
            // "GET /a/b HTTP/1.1" splits into three parts, of which the middle one is the path. A
            // line of another shape, or a connection closed before one came, counts as "/".
            var path = (await reader.ReadLineAsync(closing.Token))?.Split(' ') is [_, var target, _] ? target : "/";
            // Skips the headers. The empty line after them ends the loop, and so does null, when
            // the client closes early.
            while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 })
            {
            }

            if (path.EndsWith("/BundleConfig.txt", StringComparison.Ordinal))
                await SendEndless(stream);
            else
                await SendFile(stream, $"{folder}{Uri.UnescapeDataString(path)}");
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or SocketException)
        {
            // The app hung up, as it should on a body past its limit.
        }
    }

    private async Task SendEndless(Stream stream)
    {
        await Write(stream, "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n");
        // A chunk is its length in hexadecimal, here 10000 for 65,536 bytes, a line break, the
        // data and another line break. It is built once and sent again and again.
        var head = Encoding.Latin1.GetBytes($"{ChunkSize:x}\r\n");
        byte[] chunk = [.. head, .. Enumerable.Repeat((byte)' ', ChunkSize), .. "\r\n"u8];
        // Only whole chunks go out, so the total is rounded up to a multiple of ChunkSize: 300 MB
        // takes 4,800 of them.
        for (long sent = 0; sent < endlessBytes; sent += ChunkSize)
        {
            await stream.WriteAsync(chunk, closing.Token);
            Interlocked.Add(ref sentBytes, ChunkSize);
        }

        // The chunk of length zero marks a complete body, so a client that read this far sees a
        // normal end.
        await Write(stream, "0\r\n\r\n");
    }

    private async Task SendFile(Stream stream, string path)
    {
        // A missing file is answered with 404 and a length of 0, and the write of the body then
        // sends nothing.
        var body = File.Exists(path) ? await File.ReadAllBytesAsync(path, closing.Token) : null;
        var status = body is null ? "404 Not Found" : "200 OK";
        await Write(stream, $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(body ?? [], closing.Token);
    }

    private Task Write(Stream stream, string text) =>
        stream.WriteAsync(Encoding.Latin1.GetBytes(text), closing.Token).AsTask();
}
