/*
 * Tests conversions between millisecond timestamps, dates and texts, along with day boundaries in
 * the local zone. UseZone switches the zone of the process before dates are converted, and CleanUp
 * puts back the one saved at construction. Most expectations derive from a single fixed Instant,
 * seen from UTC and from a zone 5.5 hours ahead.
 */
using System.Globalization;
using Zq;

namespace Kelmor.Tests.GameTests;

/// <summary>The time zone is the whole process's, so these tests run alone.</summary>
[CollectionDefinition(nameof(TimeUtilsTests), DisableParallelization = true)]
[Collection(nameof(TimeUtilsTests))]
public class TimeUtilsTests : EngineTest
{
    // 2024-03-05 20:08:09 UTC.
    private const long Instant = 1_709_669_289_000;

    private readonly string? originalZone = Environment.GetEnvironmentVariable("TZ");

    [Theory]
    [InlineData("UTC", "en-US", "2024-03-05/20:08:09", 0)]
    [InlineData("Asia/Kolkata", "de-DE", "2024-03-06.01:38:09", 19_800)]
    public void Timestamps_convert_through_the_local_zone(string zone, string culture, string text, int offset)
    {
        UseZone(zone);
        CultureInfo.CurrentCulture = new(culture);
        var local = TimeUtils.ConvertLongToDateTime(Instant);

        // The slash in a .NET date format stands for the culture's date separator, which is why
        // German shows a point.
        Assert.Equal(text, TimeUtils.GetFormatTime(Instant));
        Assert.Equal(Instant, TimeUtils.ConvertDateTimeToInt(local));
        // The text is cut to whole seconds, so the extra 999 ms vanish.
        Assert.Equal(local, TimeUtils.ConvertStringToDateTimeBySecond($"{Instant + 999}"));
        Assert.Equal(Instant / 1000 + offset, TimeUtils.ConvertToLocalTimeStamp(Instant / 1000));
        // The hour is that of UTC, 20 in both zones.
        Assert.Equal(20, TimeUtils.GetCurDayHour(Instant / 1000));

        var epoch = TimeUtils.ConvertLongToDateTime(0);
        // Despite the method's name the result is in milliseconds: 1.5 seconds give 1500.
        Assert.Equal("1500", TimeUtils.GetUtcTimeStampSeconds(epoch.AddSeconds(1.5)));
        Assert.Equal(3, TimeUtils.GetUnixTime(epoch.AddSeconds(2.5)));
        // Halves round away from zero: 2.5 gives 3 and -1.5 gives -2.
        Assert.Equal(-2, TimeUtils.GetUnixTime(epoch.AddSeconds(-1.5)));
    }

    [Fact]
    public void Days_begin_at_local_midnight()
    {
        UseZone("Asia/Kolkata");
        var local = TimeUtils.ConvertLongToDateTime(Instant);
        var dawn = TimeUtils.GetDawnTimeLong(Instant);

        Assert.Equal(new TimeSpan(1, 38, 9).TotalMilliseconds, Instant - dawn);
        // The day's last second begins 86,399,000 ms after midnight, one second short of a full
        // day.
        Assert.Equal(dawn + 86_399_000 - Instant, TimeUtils.GetNowToTodayLastSecondLeftTimeStamp(local));
        // The sign tells how Instant's day compares with the other: 1 if later, 0 if the same, -1
        // if earlier.
        Assert.Equal([1, 0, -1], new[] { dawn - 1, dawn, dawn + 86_400_000 }.Select(
            other => TimeUtils.IsSameDayInMillisecond(Instant, other)));
        Assert.Equal("2024-03-07/00:00:00", TimeUtils.GetNextDayDawnTime(Instant));
        // The overload for dates keeps the time of day, while the one for timestamps goes to
        // midnight.
        Assert.Equal("2024-03-07/01:38:09", TimeUtils.GetNextDayDawnTime(local));
        Assert.Equal(0, TimeUtils.IsToday(DateTime.Today.AddHours(15)));
        // Outside today the result is the signed distance in milliseconds, here one hour before
        // midnight.
        Assert.Equal(-3_600_000, TimeUtils.IsToday(DateTime.Today.AddHours(-1)));
    }

    [Fact]
    public void A_new_epoch_moves_all_but_unix_time()
    {
        UseZone("UTC");
        TimeUtils.Begin = TimeUtils.Begin.AddDays(1);

        Assert.Equal(new DateTime(1970, 1, 2), TimeUtils.ConvertLongToDateTime(0));
        Assert.Equal(86_400, TimeUtils.GetUnixTime(TimeUtils.Begin));
        // 3.9 days count as 3 full ones. A moment far in the future gives a negative number and
        // does not overflow into an exception.
        Assert.Equal(3, TimeUtils.GetTimeSpanForFirstTime($"{TimeUtils.GetTimeStamp() - 3.9 * 86_400_000:F0}"));
        Assert.True(TimeUtils.GetTimeSpanForFirstTime($"{long.MaxValue}") < 0);
    }

    protected override void CleanUp() => UseZone(originalZone);

    private static void UseZone(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        // .NET caches the local zone, so a changed variable has no effect until the cache is
        // cleared.
        TimeZoneInfo.ClearCachedData();
    }
}
