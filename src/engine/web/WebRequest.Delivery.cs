using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

public sealed partial class WebRequest
{
    // Enough for a fast line, and short enough to leave a frame its time.
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(12);
    private static readonly List<(WebRequest Request, WebTransfer Transfer)> InFlight = [];

    private static int turn;

    private double? deadline;

    /// <summary>Brings what the workers have to the main thread: a chunk for each request in turn.</summary>
    internal static void DeliverAll()
    {
        if (InFlight.Count == 0)
            return;

        long started = Stopwatch.GetTimestamp();
        int count = InFlight.Count;
        for (int idle = 0; idle < count && Stopwatch.GetElapsedTime(started) < FrameShare;)
        {
            turn = (turn + 1) % count;
            idle = InFlight[turn].Request.DeliverChunk(InFlight[turn].Transfer) ? 0 : idle + 1;
        }

        for (int i = 0; i < count; i++)
            InFlight[i].Request.Settle(InFlight[i].Transfer);
        InFlight.RemoveAll(static flight =>
        {
            if (flight.Request.IsDone)
                flight.Transfer.Release();
            return flight.Request.IsDone;
        });
    }

    [SuppressMessage("Engine", "KEL001", Justification = "A receiver is a plain object; only whether one was set is asked.")]
    private bool DeliverChunk(WebTransfer transfer)
    {
        if (IsDone || Receiver is null || !transfer.TryTake(out var chunk))
            return false;

        answer = transfer.Answer;
        try
        {
            if (!Receiver.Receive(chunk))
                Fail("The receiver refused the data");
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Fail(error.Message);
        }

        transfer.Consume(chunk.Length);
        return true;
    }

    private void Settle(WebTransfer transfer)
    {
        if (IsDone)
            return;

        // Counted from the next frame on, since the clock has yet to learn how long the sending frame took.
        deadline ??= TimeLimit > 0 ? Time.RealNow + TimeLimit : double.PositiveInfinity;
        var outcome = transfer.Outcome;
        answer = transfer.Answer;
        if (outcome is null)
        {
            if (Time.HasReallyReached(deadline.Value))
                Fail("Request timeout");
        }
        else if (outcome.Failure is { } failure)
        {
            Fail(failure);
        }
        else
        {
            (Bytes, Error) = (outcome.Body, IsHttpError ? answer?.StatusLine : null);
            Complete();
        }
    }
}
