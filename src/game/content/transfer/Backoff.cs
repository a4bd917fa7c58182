namespace Kelmor.Game;

/// <summary>The pause before another try: 0.5 s of real time, doubling with each failure up to 30 s.</summary>
internal sealed class Backoff
{
    private const double FirstPause = 0.5, LongestPause = 30;

    private double end;

    /// <summary>The failures in a row so far.</summary>
    public int Failures { get; private set; }

    public bool IsOver => Time.RealNow >= end;

    public void Fail() => end = Time.RealNow + Math.Min(Math.ScaleB(FirstPause, Failures++), LongestPause);

    public void Reset() => (Failures, end) = (0, 0);
}
