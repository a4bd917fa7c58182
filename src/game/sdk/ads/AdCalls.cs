using Kelmor.Game;

/// <summary>What the ads report to the scripts' module of the same name, on the main thread.</summary>
internal static class AdCalls
{
    private const string Module = nameof(AdsManager);

    /// <summary>When an interstitial ad has loaded.</summary>
    public static readonly ScriptCall InterstitialLoaded = new(Module, "InterstitialOnAdLoaded");

    /// <summary>When an interstitial ad has failed to load.</summary>
    public static readonly ScriptCall InterstitialFailedToLoad = new(Module, "InterstitialOnAdFailedToLoad");

    /// <summary>When an interstitial ad shows.</summary>
    public static readonly ScriptCall InterstitialOpening = new(Module, "InterstitialOnAdOpening");

    /// <summary>When an interstitial ad has closed.</summary>
    public static readonly ScriptCall InterstitialClosed = new(Module, "InterstitialOnAdClosed");

    /// <summary>When an interstitial ad could not show.</summary>
    public static readonly ScriptCall InterstitialShowFailed = new(Module, "InterstitialShowFailed");

    /// <summary>When the player taps an interstitial ad.</summary>
    public static readonly ScriptCall InterstitialClicked = new(Module, "InterstitialOnAdClick");

    /// <summary>When a rewarded ad has loaded.</summary>
    public static readonly ScriptCall RewardedLoaded = new(Module, "RewardVideoOnAdLoaded");

    /// <summary>When a rewarded ad has failed to load.</summary>
    public static readonly ScriptCall RewardedFailedToLoad = new(Module, "RewardVideoOnAdFailedToLoaded");

    /// <summary>When a rewarded ad shows.</summary>
    public static readonly ScriptCall RewardedOpening = new(Module, "RewardVideoOnAdOpening");

    /// <summary>When a rewarded ad has closed, after its reward if it earned one.</summary>
    public static readonly ScriptCall RewardedClosed = new(Module, "RewardVideoOnAdClosed");

    /// <summary>When a rewarded ad has earned its reward: 1, or 0 when the mediation says that it has none.</summary>
    public static readonly ScriptCall<int> Rewarded = new(Module, "RewardVideoOnAdRewarded", "rewarded");

    /// <summary>When the player taps a rewarded ad.</summary>
    public static readonly ScriptCall RewardedClicked = new(Module, "RewardVideoOnAdClick");

    /// <summary>When a rewarded ad that had begun to show fails.</summary>
    public static readonly ScriptCall RewardedShowFailed = new(Module, "RewardVideoShowFailed");

    /// <summary>When a rewarded ad cannot show at all; at most once for each show.</summary>
    public static readonly ScriptCall RewardedCannotShow = new(Module, "RewardVideoCanNotShow");

    /// <summary>When an ad has earned revenue, with the amount that the mediation reports.</summary>
    public static readonly ScriptCall<double> RevenuePaid = new(Module, "AdRevenuePaid", "revenue");
}
