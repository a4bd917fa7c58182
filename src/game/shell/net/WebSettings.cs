namespace Kelmor.Game;

/// <summary>How much of the web the app takes in at a time.</summary>
public sealed class WebSettings
{
    /// <summary>
    /// The most bytes, after decompression, of an answer that is kept in memory: the scripts' requests, the time
    /// address's and the other helpers'. A longer one is a failed request. The host's configs have a limit of their own.
    /// </summary>
    public long BodyLimit { get; set; } = WebRequest.DefaultBodyLimit;

    /// <summary>Refuses a limit that would bound nothing.</summary>
    /// <exception cref="FormatException">The limit is not above 0.</exception>
    public void Check() => GameSettings.RequirePositive("Web:BodyLimit", BodyLimit);
}
