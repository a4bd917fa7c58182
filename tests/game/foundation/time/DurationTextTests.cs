/*
 * Tests how a number of seconds is shown, as short units, as translated words and as a clock. The
 * words come from the language table, so UseTexts first writes a small table file and has the
 * language manager load it. The cases then go through both formatters.
 */
using Kelmor.Builder;
using Zq;

namespace Kelmor.Tests.GameTests;

public class DurationTextTests : EngineTest
{
    [Fact]
    public void A_duration_shows_its_two_largest_units()
    {
        // 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second; the clock has no days and shows
        // 25 hours. A negative duration gives empty text, except on the clock.
        UseTexts(new() { [338] = "days", [339] = "hours", [882] = "{0} sec", [1097] = "min" });
        (long Seconds, string Terse, string Words, string Clock)[] cases =
        [
            (90_061, "1 d 1 h", "1 days 1 hours", "25:01:01"),
            (3725, "1 h 2 m", "1 hours 2 min", "1:02:05"),
            (61, "01:01", "1 min 1 sec", "0:01:01"),
            (0, "00:00", "0 sec", "0:00:00"),
            (-5, "", "", "0:00:-05"),
        ];
        Assert.All(cases, row => Assert.Equal(row, (
            row.Seconds,
            TimeUtils.CommonTimeFormat(row.Seconds, colon: true),
            TimeUtils.CommonTimeFormat(row.Seconds, colon: false),
            TimeUtils.GetTimeStrBySeconds(row.Seconds))));
    }

    private static void UseTexts(Dictionary<int, string> texts)
    {
        const int Languages = 17;
        // Rows run from 1 to the highest id without gaps, unused ids having empty texts. Each
        // repeats its text for all 17 languages, so the chosen language does not matter.
        var rows = Enumerable.Range(1, texts.Keys.Max())
            .Select(object[] (id) => [id, .. Enumerable.Repeat(texts.GetValueOrDefault(id, ""), Languages)]);
        SafeFile.Write(
            $"{Player.DataFolder}/Android/ExcelData/Language_languagetable.bytes", TableWriter.Write([.. rows]));
        LanguageManager.Instance.InitLanguage();
    }
}
