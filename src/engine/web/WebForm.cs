/*
 * Gathers the parts as ready header text plus raw bytes and joins them only in ToBytes.
 * WebRequest.Post takes the body from ToBytes and the header from ContentType; both must come from
 * the same form, since each instance draws its own boundary.
 */
using System.Text;

namespace Kelmor.Engine;

/// <summary>The body of a multipart POST: text fields and files, in the order they were added.</summary>
public sealed class WebForm
{
    private readonly string boundary = Guid.NewGuid().ToString("N");
    private readonly List<(string Head, byte[] Content)> parts = [];

    internal string ContentType => $"multipart/form-data; boundary={boundary}";

    public WebForm Add(string name, string text) =>
        AddPart($"name=\"{Escaped(name)}\"", "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// An empty content type becomes application/octet-stream.
    /// </summary>
    public WebForm Add(string name, byte[] bytes, string fileName, string contentType) => AddPart(
        $"name=\"{Escaped(name)}\"; filename=\"{Escaped(fileName)}\"",
        contentType == "" ? "application/octet-stream" : Escaped(contentType),
        bytes);

    internal byte[] ToBytes()
    {
        using var body = new MemoryStream();
        foreach (var (head, content) in parts)
        {
            body.Write(Encoding.UTF8.GetBytes($"--{boundary}\r\n{head}\r\n\r\n"));
            body.Write(content);
            body.Write("\r\n"u8);
        }

        // The closing line ends in two more dashes; a form without parts consists of it alone.
        body.Write(Encoding.UTF8.GetBytes($"--{boundary}--\r\n"));
        return body.ToArray();
    }

    /// <summary>
    /// A quote would end the quoted name and a line break the header line, so a"b is sent as a%22b.
    /// </summary>
    private static string Escaped(string text) => text.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A");

    private WebForm AddPart(string disposition, string contentType, byte[] content)
    {
        parts.Add(($"Content-Disposition: form-data; {disposition}\r\nContent-Type: {contentType}", content));
        return this;
    }
}
