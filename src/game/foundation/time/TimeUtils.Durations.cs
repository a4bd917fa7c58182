namespace Zq;

public partial class TimeUtils
{
    // Ids in the text table: three unit words, and a format for a count of seconds.
    private const int DaysText = 338;
    private const int HoursText = 339;
    private const int MinutesText = 1097;
    private const int SecondsFormat = 882;

    /// <summary>A duration by its two largest units: terse with <paramref name="colon"/>, else in words.</summary>
    [LuaVisible]
    public static string CommonTimeFormat(long totalSeconds, bool colon)
    {
        var span = TimeSpan.FromSeconds(totalSeconds);
        return span switch
        {
            { Days: > 0 } when colon => $"{span.Days} d {span.Hours} h",
            { Days: > 0 } => $"{span.Days} {Text(DaysText)} {span.Hours} {Text(HoursText)}",
            { Hours: > 0 } when colon => $"{span.Hours} h {span.Minutes} m",
            { Hours: > 0 } => $"{span.Hours} {Text(HoursText)} {span.Minutes} {Text(MinutesText)}",
            { Seconds: < 0 } => "",
            _ when colon => $"{span.Minutes:D2}:{span.Seconds:D2}",
            { Minutes: > 0 } => $"{span.Minutes} {Text(MinutesText)} {Seconds()}",
            _ => Seconds(),
        };

        string Seconds() => string.Format(Text(SecondsFormat), span.Seconds);

        static string Text(int id) => LanguageManager.Instance.GetInfoByID(id);
    }

    /// <summary>As "1:02:05". The hours count on past a day.</summary>
    [LuaVisible]
    public static string GetTimeStrBySeconds(long totalSeconds) =>
        $"{totalSeconds / 3600}:{GetTimeSpanMinutes(totalSeconds):D2}:{totalSeconds % 60:D2}";

    [LuaVisible]
    public static int GetTimeSpanMinutes(long totalSeconds) => (int)(totalSeconds / 60 % 60);
}
