namespace Zq;

/// <summary>
/// Timestamps, days and time texts for the scripts. A timestamp counts milliseconds from <see cref="Begin"/> unless
/// it says otherwise, and a date-time that is handed in is taken by its clock reading, whatever its kind.
/// </summary>
public partial class TimeUtils
{
    private static readonly DateTime FixedEpoch = new(1970, 1, 1);

    [LuaVisible]
    public static DateTime Begin = FixedEpoch;

    [LuaVisible]
    public TimeUtils() { }

    // Local timestamps keep the zone's offset of 1970, summer time or not: stored ones were made that way.
    private static DateTime LocalEpoch => UtcToLocal(Begin);

    private static DateTime FixedLocalEpoch => UtcToLocal(FixedEpoch);

    [LuaVisible]
    public static DateTime GetUtcDateTime() => DateTime.UtcNow;

    [LuaVisible]
    public static DateTime GetLocalDateTime() => DateTime.Now;

    [LuaVisible]
    public static DateTime AddSeconds(DateTime time, int seconds) => time.AddSeconds(seconds);

    [LuaVisible]
    public static double GetDateTimeInterval(DateTime time1, DateTime time2) => (time1 - time2).TotalSeconds;

    [LuaVisible]
    public static long GetMillisecond(int second) => second * 1000L;

    /// <summary>How long it is until a timestamp in ticks.</summary>
    [LuaVisible]
    public static TimeSpan GetTimeSpan(long timeStamp) => Begin.AddTicks(timeStamp) - DateTime.UtcNow;

    [LuaVisible]
    public static long GetTimeLeft(long timestamp) => timestamp - GetTimeStamp();

    [LuaVisible]
    public static long GetTimeLeft(DateTime time) => GetTimeLeft(ConvertDateTimeToInt(time));

    /// <summary>The whole days since a timestamp; one that does not read counts as 0.</summary>
    [LuaVisible]
    public static int GetTimeSpanForFirstTime(string? firstLoginTime) => (int)(
        (GetTimeStamp() - (long.TryParse(firstLoginTime, out var first) ? first : 0d)) / TimeSpan.MillisecondsPerDay);

    [LuaVisible]
    public static void DebugDateTime(DateTime time) => Log.Info(time.ToString());

    [LuaVisible]
    public static long DebugDailyTask_IsIn10Mins(DateTime start, DateTime end) => 0;

    [LuaVisible]
    public static long Debug_IsIn5Mins(DateTime start, DateTime end) => 0;

    [LuaVisible]
    public static long Debug_IsIn30Mins(DateTime start, DateTime end) => 0;

    private static DateTime UtcToLocal(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Utc).ToLocalTime();

    private static long WholeMilliseconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerMillisecond;
}
