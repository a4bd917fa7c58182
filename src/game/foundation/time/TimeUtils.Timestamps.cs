/*
 * Converts between date-times and timestamps in milliseconds, seconds or ticks. Two families must
 * not be mixed: one counts from Begin in UTC, the other from LocalEpoch, which is Begin moved by
 * the zone's offset. Begin can be set from outside and shifts whatever is built on it, while the
 * methods on FixedEpoch and FixedLocalEpoch stay put.
 */
namespace Zq;

public partial class TimeUtils
{
    /// <summary>
    /// Rounds to the nearest millisecond, where the local conversions cut the fraction off.
    /// </summary>
    [LuaVisible]
    public static long GetTimeStamp() => (long)Math.Round((DateTime.UtcNow - Begin).TotalMilliseconds);

    [LuaVisible]
    public static string GetTimeStamp(DateTime time) => ConvertDateTimeToInt(time).ToString();

    /// <summary>
    /// With an offset of +8 hours LocalEpoch reads 08:00, so 09:00 on that day gives 3,600,000.
    /// ConvertLongToDateTime undoes this, down to the millisecond.
    /// </summary>
    [LuaVisible]
    public static long ConvertDateTimeToInt(DateTime time) => WholeMilliseconds(time - LocalEpoch);

    [LuaVisible]
    public static long ConvertLocalTimeToInt64(DateTime localTime) => ConvertDateTimeToInt(localTime);

    /// <summary>In ticks.</summary>
    [LuaVisible]
    public static long GetUtcTimeStamp() => GetUtcTimeStamp(DateTime.UtcNow);

    /// <summary>In ticks.</summary>
    [LuaVisible]
    public static long GetUtcTimeStamp(DateTime dateTime) => (dateTime - Begin).Ticks;

    /// <summary>In milliseconds, despite its name.</summary>
    [LuaVisible]
    public static string GetUtcTimeStampSeconds(DateTime dateTime) =>
        WholeMilliseconds(dateTime - FixedLocalEpoch).ToString();

    /// <summary>In seconds.</summary>
    [LuaVisible]
    public static long GetUnixTime(DateTime nowTime) =>
        (long)Math.Round((nowTime - FixedLocalEpoch).TotalSeconds, MidpointRounding.AwayFromZero);

    /// <summary>What the local clock reads at that instant, as seconds since the epoch.</summary>
    [LuaVisible]
    public static long ConvertToLocalTimeStamp(long timestampInSeconds) =>
        (UtcToLocal(Begin.AddSeconds(timestampInSeconds)) - Begin).Ticks / TimeSpan.TicksPerSecond;

    [LuaVisible]
    public static DateTime GetUtcTime(long timeStamp) => Begin.AddMilliseconds(timeStamp);

    [LuaVisible]
    public static DateTime ConvertLongToDateTime(long timeStamp) => LocalEpoch.AddMilliseconds(timeStamp);

    [LuaVisible]
    public static DateTime ConvertInt64ToLocalTime(long intervalInMilliseconds) =>
        ConvertLongToDateTime(intervalInMilliseconds);

    /// <summary>
    /// Text that is no whole number makes long.Parse throw.
    /// </summary>
    [LuaVisible]
    public static DateTime ConvertStringToDateTime(string timeStamp) => ConvertLongToDateTime(long.Parse(timeStamp));

    /// <summary>
    /// Uses the zone's offset at the instant itself, summer time included, so it can differ by an
    /// hour from ConvertLongToDateTime.
    /// </summary>
    [LuaVisible]
    public static DateTime ConvertToLocalDateTime(double timestampInMilliseconds) =>
        Begin.AddMilliseconds(timestampInMilliseconds).ToLocalTime();

    [LuaVisible]
    public static DateTime ConvertStringToDateTimeBySecond(string time) =>
        UtcToLocal(ConvertStringToDateTimeBySecondNotLocalTime(time));

    /// <summary>Reads the first ten digits, so a timestamp in seconds and one in milliseconds both serve.</summary>
    [LuaVisible]
    public static DateTime ConvertStringToDateTimeBySecondNotLocalTime(string time) =>
        FixedEpoch.AddSeconds(long.Parse(time[..10]));

    /// <summary>
    /// The hour is read without a zone shift: 90,000 seconds are 25 hours and give 1.
    /// </summary>
    [LuaVisible]
    public static int GetCurDayHour(long timestampInSeconds) => Begin.AddSeconds(timestampInSeconds).Hour;
}
