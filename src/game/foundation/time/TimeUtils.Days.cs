/*
 * Does day arithmetic on the local clock: the next or last day, midnights, the time left of a day,
 * and whether two times share one. The forms without an argument start from DateTime.Now, and a
 * timestamp is generally turned into a local date-time first, so the DateTime forms do the work.
 * Results in milliseconds go back through ConvertDateTimeToInt, which uses the same LocalEpoch as
 * the way in, so the two directions agree.
 */
namespace Zq;

// "Dawn" and "zero time" both mean the midnight at which a day begins.
public partial class TimeUtils
{
    [LuaVisible]
    public static DateTime GetNextDay() => GetNextDay(DateTime.Now);

    /// <summary>
    /// Keeps the time of day: 5 March 14:30 gives 6 March 14:30, not midnight.
    /// </summary>
    [LuaVisible]
    public static DateTime GetNextDay(DateTime time) => time.AddDays(1);

    [LuaVisible]
    public static DateTime GetNextDay(long timestamp) => GetNextDay(ConvertLongToDateTime(timestamp));

    [LuaVisible]
    public static DateTime GetNextDayForNow() => GetNextDay();

    [LuaVisible]
    public static DateTime GetLastDay() => GetLastDay(DateTime.Now);

    [LuaVisible]
    public static DateTime GetLastDay(DateTime time) => time.AddDays(-1);

    /// <summary>
    /// Cuts to midnight before adding the day. The kind is dropped, so a later ToLocalTime would
    /// take the result for UTC.
    /// </summary>
    [LuaVisible]
    public static DateTime GetNextDayZeroTime(DateTime dateTime) =>
        DateTime.SpecifyKind(GetNextDay(dateTime.Date), DateTimeKind.Unspecified);

    /// <summary>
    /// One whole second before midnight, so 23:59:59.000.
    /// </summary>
    [LuaVisible]
    public static DateTime GetTodayLastSecondTime(DateTime dateTime) => GetNextDayZeroTime(dateTime).AddSeconds(-1);

    [LuaVisible]
    public static long GetNowToNextDayZeroSecondLeftTimeStamp(DateTime dateTime) =>
        Distance(dateTime, GetNextDayZeroTime(dateTime));

    [LuaVisible]
    public static long GetNowToTodayLastSecondLeftTimeStamp(DateTime dateTime) =>
        Distance(dateTime, GetTodayLastSecondTime(dateTime));

    [LuaVisible]
    public static long GetDawnTimeLong() => GetDawnTimeLong(DateTime.Now);

    [LuaVisible]
    public static long GetDawnTimeLong(DateTime time) => ConvertDateTimeToInt(time.Date);

    [LuaVisible]
    public static long GetDawnTimeLong(long timestamp) => GetDawnTimeLong(ConvertLongToDateTime(timestamp));

    [LuaVisible]
    public static long GetNextDayDawnTimeLong() => GetDawnTimeLong(GetNextDay());

    [LuaVisible]
    public static long GetNextDayForNowDawnTimeLong() => GetNextDayDawnTimeLong();

    /// <summary>0 for any time of today, else the milliseconds from today's start to it.</summary>
    [LuaVisible]
    public static long IsToday(DateTime time) =>
        IsSameDay(time, DateTime.Today) ? 0 : WholeMilliseconds(time - DateTime.Today);

    /// <summary>
    /// Zero and below skip the calendar: GetTimeLeft subtracts the present timestamp, so 0 comes
    /// out far below zero.
    /// </summary>
    [LuaVisible]
    public static long IsToday(long timestamp) =>
        timestamp > 0 ? IsToday(ConvertLongToDateTime(timestamp)) : GetTimeLeft(timestamp);

    [LuaVisible]
    public static bool IsSameDay(DateTime start, DateTime end) => start.Date == end.Date;

    /// <summary>Whether it is later at all, if only within the day.</summary>
    [LuaVisible]
    public static bool IsBiggerThanOtherDay(DateTime curDate, DateTime otherDate) => curDate > otherDate;

    /// <summary>-1, 0 or 1 as X's day is before, the same as or after Y's.</summary>
    [LuaVisible]
    public static int IsSameDayInMillisecond(long localTimeX, long localTimeY) =>
        ConvertLongToDateTime(localTimeX).Date.CompareTo(ConvertLongToDateTime(localTimeY).Date);

    [LuaVisible]
    public static int IsSameDayInSecond(long localTimeX, long localTimeY) =>
        IsSameDayInMillisecond(localTimeX * 1000, localTimeY * 1000);

    /// <summary>
    /// The order of the two does not matter and the result is never negative. Clock readings are
    /// compared, so a day counts 24 hours even when summer time begins or ends in it.
    /// </summary>
    private static long Distance(DateTime a, DateTime b) => Math.Abs(ConvertDateTimeToInt(b) - ConvertDateTimeToInt(a));
}
