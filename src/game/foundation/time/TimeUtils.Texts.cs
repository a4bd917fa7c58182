namespace Zq;

// Dates are written in the device's culture, whose separators stand in for the pattern's "/" and ":".
public partial class TimeUtils
{
    private const string timeformat = "yyyy-MM-dd/HH:mm:ss";

    [LuaVisible]
    public static string GetFormatTime() => GetFormatTime(DateTime.Now);

    [LuaVisible]
    public static string GetFormatTime(DateTime time) => time.ToString(timeformat);

    [LuaVisible]
    public static string GetFormatTime(long timestamp) => GetFormatTime(ConvertLongToDateTime(timestamp));

    /// <summary>The start of today.</summary>
    [LuaVisible]
    public static string GetFormatTimeForNow() => GetFormatTime(DateTime.Today);

    [LuaVisible]
    public static string GetNextDayDawnTime(long timestamp) => GetFormatTime(GetNextDay(timestamp).Date);

    /// <summary>Unlike the timestamp's form, this keeps the time of day.</summary>
    [LuaVisible]
    public static string GetNextDayDawnTime(DateTime time) => GetFormatTime(GetNextDay(time));

    [LuaVisible]
    public static string GetNextDayDawnTime() => GetNextDayDawnTime(DateTime.Now);

    [LuaVisible]
    public static string GetNextDayForNowDawnTime() => GetNextDayDawnTime();

    [LuaVisible]
    public static string GetFutureTime(long addLeftTimeInMilliseconds, string? timeFormat) => DateTime.Now
        .AddMilliseconds(addLeftTimeInMilliseconds)
        .ToString(timeFormat.IsNullOrEmpty() ? timeformat : timeFormat);

    [LuaVisible]
    public static string ToString(DateTime dateTime, string? s) => dateTime.ToString(s);
}
