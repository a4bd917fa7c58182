namespace Kelmor.Engine;

/// <summary>Takes an answer's body piece by piece, on the main thread, in place of its being kept in memory.</summary>
public interface IWebReceiver
{
    /// <summary>
    /// The request's status and headers are known by the first call, and the chunk is valid during the call only.
    /// Answering false, or throwing, fails the request.
    /// </summary>
    bool Receive(ReadOnlySpan<byte> chunk);
}
