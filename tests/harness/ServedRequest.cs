/*
 * Reads one HTTP request from a connection: the request line, the headers and as much body as they
 * declare. LoopbackServer calls Read repeatedly on one reader, so each call must stop exactly
 * where the request ends.
 */
using System.Text;

namespace Kelmor.Tests;

/// <summary>A request as a <see cref="LoopbackServer"/> saw it. The path keeps its escapes and its query.</summary>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static async Task<ServedRequest?> Read(StreamReader reader)
    {
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var path, _])
            return null;

        var headers = new OrderedDictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // A blank line splits into one part and ends the loop. The limit of 2 keeps later colons
        // in the value: "Host: a:80" gives "a:80".
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers.Add(name, value.Trim());

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(method, path, headers, Encoding.Latin1.GetBytes(body));
    }
}
