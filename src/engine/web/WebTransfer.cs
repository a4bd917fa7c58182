using System.IO.Pipelines;

namespace Kelmor.Engine;

/// <summary>How a transfer ended: with the body that was kept, or with the reason why not.</summary>
internal sealed record WebOutcome(byte[] Body, string? Failure = null);

/// <summary>
/// The worker's side of a request. A streamed body passes through pooled buffers, and the worker stops reading
/// while the main thread is a window behind.
/// </summary>
internal sealed class WebTransfer
{
    // Below the size of a large object: the pool's buffers for a few dozen transfers would otherwise start a full
    // collection, which halts a frame for tens of milliseconds.
    private const int ChunkSize = 64 * 1024;
    private const int Window = 8 * ChunkSize;

    private static readonly PipeOptions Options = new(
        pauseWriterThreshold: Window,
        resumeWriterThreshold: Window - 2 * ChunkSize,
        minimumSegmentSize: ChunkSize,
        useSynchronizationContext: false);

    private readonly CancellationTokenSource cancellation = new();
    private readonly Pipe? pipe;
    private readonly Task<WebOutcome> work;
    private volatile WebAnswer? answer;
    private ReadResult taken;

    /// <param name="bodyLimit">The bytes that a kept body may hold; a streamed one passes through uncounted.</param>
    /// <exception cref="ArgumentOutOfRangeException">The limit is below 1.</exception>
    public WebTransfer(WebQuery query, bool streamed, long bodyLimit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bodyLimit, 1);
        pipe = streamed ? new(Options) : null;
        work = Task.Run(() => Run(query, bodyLimit));
    }

    public WebAnswer? Answer => answer;

    /// <summary>Null until the worker has ended and every chunk is taken.</summary>
    public WebOutcome? Outcome => work.IsCompleted && !HasChunk() ? work.Result : null;

    /// <summary>The next chunk, which stays valid until <see cref="Consume"/>.</summary>
    public bool TryTake(out ReadOnlySpan<byte> chunk)
    {
        chunk = default;
        if (pipe?.Reader.TryRead(out taken) != true)
            return false;

        foreach (var segment in taken.Buffer)
        {
            chunk = segment.Span;
            if (!chunk.IsEmpty)
                return true;
        }

        Consume(0);
        return false;
    }

    public void Consume(int count) => pipe?.Reader.AdvanceTo(taken.Buffer.GetPosition(count));

    public void Cancel() => cancellation.Cancel();

    /// <summary>Hands the buffers back to their pool. No chunk may be in use.</summary>
    public void Release() => pipe?.Reader.Complete();

    private bool HasChunk()
    {
        if (!TryTake(out _))
            return false;

        Consume(0);
        return true;
    }

    private async Task<WebOutcome> Run(WebQuery query, long bodyLimit)
    {
        try
        {
            using var response = await query.Send(cancellation.Token);
            answer = new(response);
            if (pipe is null)
                return new(await KeptBody.Read(response.Content, bodyLimit, cancellation.Token));

            await using var body = await response.Content.ReadAsStreamAsync(cancellation.Token);
            while (await body.ReadAsync(pipe.Writer.GetMemory(1), cancellation.Token) is > 0 and int count)
            {
                pipe.Writer.Advance(count);
                await pipe.Writer.FlushAsync(cancellation.Token);
            }

            return new([]);
        }
        catch (Exception error)
        {
            return new([], error is OutOfMemoryException ? "Out of memory" : error.GetBaseException().Message);
        }
        finally
        {
            pipe?.Writer.Complete();
        }
    }
}
