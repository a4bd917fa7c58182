using System.Globalization;

namespace Kelmor.Game;

/// <summary>The steps in an ad's life, by their codes in the report table.</summary>
public enum AdStep
{
    Displayed = 1,
    BannerClicked = 2,
    RewardedDisplayed = 3,
    RewardReceived = 4,
    Closed = 7,
    LoadIssued = 8,
    NothingToShow = 10,
    Requested = 101,
    ShowCalled = 102,
    Loaded = 103,
    LoadFailed = 104,
    DroppedAsReady = 105,
    DroppedAsLoading = 106,
}

/// <summary>What the caller of a show says about the occasion. It decides nothing and only goes into reports.</summary>
public readonly record struct AdOccasion(long Scene1, int Cid, int Completion, int RetryShow);

/// <summary>One record of the ad report table.</summary>
internal readonly record struct AdReport(AdFormat Format, AdStep Step, AdOccasion Occasion, int Failure, long Seconds)
{
    /// <summary>Unix time, rounded to the nearest second.</summary>
    public static long Now => (long)Math.Round((DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    public void Send() => Native.Analytics.Track(
        LoadJavaClassHelper.AndroidReportTableName, new Dictionary<string, object?> { ["data"] = ToText(Now) });

    private string ToText(long now)
    {
        int scene = Format switch { AdFormat.Interstitial => 1, AdFormat.Rewarded => 5, _ => 6 };
        int reserve2 = Step == AdStep.NothingToShow ? Failure : 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"uptime2={now}&player_time={now}&scene={scene}&action={Step:D}&ad_source=0&commercial=1"
            + $"&failure={Failure}&remove_ads=0&reserve1={Seconds}&reserve2={reserve2}&reserve3=&reserve4=1.0.0"
            + $"&scene1={Occasion.Scene1}&cid={Occasion.Cid}&completion={Occasion.Completion}"
            + $"&retry_show={Occasion.RetryShow}&mediation_type=1");
    }
}
