namespace Kelmor.Game;

/// <summary>
/// The driver's books on one format of ad, with the rules for loading and showing it. The mediation's callback
/// threads use it too. Whether an ad is ready is never kept: the mediation is asked each time.
/// </summary>
internal sealed class AdSlot(AdFormat format)
{
    private const int LongestBackOffPower = 6;

    private volatile bool loading;
    private volatile bool occupied;
    private int failedLoads;
    private long lastRequest;
    private long lastShow;
    private long lastLoad;

    public string UnitId { get; set; } = "";

    public bool IsLoading => loading;

    public bool IsReady => Native.Ads.IsReady(format, UnitId);

    /// <summary>While an ad is on screen, requests are dropped.</summary>
    public bool IsOccupied { get => occupied; set => occupied = value; }

    public AdOccasion LastOccasion { get; private set; }

    /// <summary>Loads an ad unless one is ready or on its way. A request goes out at once or is dropped.</summary>
    public void Request(string? unitId)
    {
        Report(AdStep.Requested);
        lastRequest = AdReport.Now;
        if (string.IsNullOrEmpty(unitId))
            return;

        if (Native.Ads.IsReady(format, unitId) || IsOccupied)
            Report(AdStep.DroppedAsReady);
        else if (Interlocked.Exchange(ref loading, true))
            Report(AdStep.DroppedAsLoading);
        else
            Load(unitId, () => Native.Ads.Load(format, unitId));
    }

    /// <summary>Asks for the stored unit, if there is one.</summary>
    public void RequestAgain()
    {
        if (UnitId is not "")
            Request(UnitId);
    }

    public void Load(string unitId, Action issue)
    {
        // The flag goes up first, because the answer may come before the call returns.
        (UnitId, loading, lastLoad) = (unitId, true, AdReport.Now);
        Report(AdStep.LoadIssued);
        issue();
    }

    /// <summary>False when there is nothing to show.</summary>
    public bool Show(AdOccasion occasion, bool ready)
    {
        LastOccasion = occasion;
        Report(AdStep.ShowCalled, occasion);
        lastShow = AdReport.Now;
        if (!ready)
        {
            Report(AdStep.NothingToShow, format == AdFormat.Banner ? default : occasion);
            return false;
        }

        IsOccupied = false;
        Native.Ads.Show(format, UnitId);
        return true;
    }

    public void EndLoading() => loading = false;

    public void ResetBackOff() => Volatile.Write(ref failedLoads, 0);

    /// <summary>Counts a failed load, and gives the seconds to wait: 2, 4, 8 and so on up to 64.</summary>
    public float NextBackOff() => 1 << Math.Min(Interlocked.Increment(ref failedLoads), LongestBackOffPower);

    public void Report(AdStep step, AdOccasion occasion = default)
    {
        int failure = step switch
        {
            AdStep.LoadFailed => Connectivity.Current == Reachability.None ? 2 : 4,
            AdStep.NothingToShow => loading ? 1 : 2,
            _ => 0,
        };
        long since = step switch
        {
            AdStep.Requested => lastRequest,
            AdStep.ShowCalled => lastShow,
            AdStep.Loaded or AdStep.LoadFailed => lastLoad,
            _ => 0,
        };
        new AdReport(format, step, occasion, failure, since == 0 ? 0 : AdReport.Now - since).Send();
    }
}
