namespace Zq;

public static partial class Utils
{
    private static long firstTimestamp;

    // In double precision, so that the stamp does not coarsen as the process runs on.
    private static double firstTimestampFloat;

    /// <summary>The device clock's time since 1970.</summary>
    [LuaVisible]
    public static TimeSpan TimestampSpan() => DateTime.UtcNow - DateTime.UnixEpoch;

    /// <summary>Unix time that reads the device clock only once, so that a player cannot move it mid-game.</summary>
    [LuaVisible]
    public static long TimestampMillis()
    {
        if (firstTimestamp == 0)
            (firstTimestampFloat, firstTimestamp) = (Time.RealInstant, (long)TimestampSpan().TotalMilliseconds);
        return firstTimestamp + (long)((Time.RealInstant - firstTimestampFloat) * 1000);
    }

    [LuaVisible]
    public static long Timestamp() => TimestampMillis() / 1000;

    [LuaVisible]
    public static int TimestampInt() => (int)Timestamp();

    /// <summary>A duration as on a stopwatch, "01:02:05.50"; "-" for a number that is no duration.</summary>
    [LuaVisible]
    public static string HumanTime(double secs, bool showMilliseconds, bool showZeroHours = false)
    {
        if (!(Math.Abs(secs) < TimeSpan.MaxValue.TotalSeconds))
            return "-";

        var total = (long)Math.Round(secs * 1000, MidpointRounding.AwayFromZero);
        var hours = total / TimeSpan.MillisecondsPerHour;
        var minutes = total / TimeSpan.MillisecondsPerMinute % 60;
        var seconds = total / 1000 % 60;
        var hundredths = Math.Max(total % 1000 / 10, 0);
        return (hours > 0 || showZeroHours ? $"{Padded(hours)}:" : "")
            + $"{Padded(minutes)}:{Padded(seconds)}"
            + (showMilliseconds ? $".{hundredths:D2}" : "");

        static string Padded(long number) => number <= 9 ? $"0{number}" : $"{number}";
    }
}
