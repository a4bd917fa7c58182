using System.Text;

namespace Kelmor.Tests;

/// <summary>What a <see cref="LoopbackServer"/> answers. A status of 0 sends nothing at all.</summary>
public sealed record Reply(int Status, byte[] Body)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static Reply Never => new(0, []) { StallAfter = 0 };

    /// <summary>Hangs up without a word.</summary>
    public static Reply Drop => new(0, []) { CutAfter = 0 };

    public (string Name, string Value)[] Headers { get; init; } = [];

    /// <summary>Promises the whole body, but hangs up after this many bytes.</summary>
    public int? CutAfter { get; init; }

    /// <summary>Promises the whole body, but falls silent after this many bytes.</summary>
    public int? StallAfter { get; init; }

    /// <summary>Sends the body this many times in chunks, with no length declared.</summary>
    public int? Repeats { get; init; }

    public static Reply Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    public static Reply Bytes(byte[] body, int status = 200) => new(status, body);

    /// <summary>Answers as a static file server does: the range that was asked for, else the whole file.</summary>
    public static Reply Ranged(ServedRequest request, byte[] file)
    {
        if (request.Header("Range")?.Split('=', '-') is not ["bytes", var from, var to])
            return Bytes(file);

        var first = int.Parse(from);
        var last = Math.Min(to == "" ? int.MaxValue : int.Parse(to), file.Length - 1);
        return first > last
            ? Bytes([], 416)
            : Bytes(file[first..(last + 1)], 206) with
            {
                Headers = [("Content-Range", $"bytes {first}-{last}/{file.Length}")],
            };
    }
}
