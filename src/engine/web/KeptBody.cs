namespace Kelmor.Engine;

/// <summary>
/// Reads an answer's body into memory, up to a limit. Every body that is kept whole is read here, so that none can
/// grow without bound, whoever sends it.
/// </summary>
public static class KeptBody
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// The whole body. The bytes are counted as the content gives them, that is after any decompression, so a small
    /// compressed body cannot unfold past the limit.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The limit is below 1.</exception>
    /// <exception cref="InvalidDataException">The body is longer than the limit; nothing more of it is read.</exception>
    public static async Task<byte[]> Read(HttpContent content, long limit, CancellationToken cancellation = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);

        // The declared length is checked first, but a body may declare none, or lie, so the count decides.
        if (content.Headers.ContentLength > limit)
            throw TooLong(limit);

        await using var body = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        return await Read(body, limit, cancellation).ConfigureAwait(false);
    }

    /// <summary>The rest of the stream, such as what a decompressing stream unfolds, counted as it is read.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The limit is below 1.</exception>
    /// <exception cref="InvalidDataException">The body is longer than the limit; nothing more of it is read.</exception>
    public static async Task<byte[]> Read(Stream body, long limit, CancellationToken cancellation = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(limit, 1);

        using var kept = new MemoryStream();
        var buffer = new byte[Math.Min(limit, ChunkSize)];
        while (await body.ReadAsync(buffer, cancellation).ConfigureAwait(false) is > 0 and int count)
        {
            if (kept.Length + count > limit)
                throw TooLong(limit);
            kept.Write(buffer, 0, count);
        }

        return kept.ToArray();
    }

    private static InvalidDataException TooLong(long limit) => new($"The answer is longer than {limit} bytes.");
}
