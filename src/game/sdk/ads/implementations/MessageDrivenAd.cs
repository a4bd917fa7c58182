/*
 * Turns messages from Java into ad events. Each handler calls the matching switch method on
 * Reporter, because the facade attached its handlers to that one instance and another component
 * would raise its events unheard. Derived classes supply Reporter and the ad operations.
 */
namespace Kelmor.Game;

/// <summary>An ad implementation that hears of its ads through text messages from Java.</summary>
public abstract class MessageDrivenAd : PELNOAbstractAd
{
    /// <summary>The class's one instance, on which the events are raised whichever component got the message.</summary>
    protected abstract PELNOAbstractAd Reporter { get; }

    /// <summary>
    /// The text is not read, here or in the other handlers except the one for rewards: the call
    /// itself is the report.
    /// </summary>
    public void HandleCNChannelAdImplInterstitialOnAdLoaded(string message) =>
        Reporter.switchPELNOAbstractAdInterstitialOnAdLoaded();

    public void HandleCNChannelAdImplInterstitialOnAdFailedToLoad(string message) =>
        Reporter.switchPELNOAbstractAdInterstitialOnAdFailedToLoad();

    public void HandleCNChannelAdImplInterstitialOnAdOpening(string message) =>
        Reporter.switchPELNOAbstractAdInterstitialOnAdOpening();

    public void HandleCNChannelAdImplInterstitialOnAdClosed(string message) =>
        Reporter.switchPELNOAbstractAdInterstitialOnAdClosed();

    public void HandleCNChannelAdImplInterstitialOnAdClick(string message) =>
        Reporter.switchPELNOAbstractAdInterstitialOnAdClick();

    public void HandleCNChannelAdImplInterstitialShowFailed(string message) =>
        Reporter.switchPELNOAbstractAdInterstitialShowFailed();

    public void HandleCNChannelAdImplRewardVideoOnAdLoaded(string message) =>
        Reporter.switchPELNOAbstractAdRewardVideoOnAdLoaded();

    public void HandleCNChannelAdImplRewardVideoOnAdFailedToLoad(string message) =>
        Reporter.switchPELNOAbstractAdRewardVideoOnAdFailedToLoad();

    public void HandleCNChannelAdImplRewardVideoOnAdOpening(string message) =>
        Reporter.switchPELNOAbstractAdRewardVideoOnAdOpening();

    public void HandleCNChannelAdImplRewardVideoOnAdClosed(string message) =>
        Reporter.switchPELNOAbstractAdRewardVideoOnAdClosed();

    public void HandleCNChannelAdImplRewardVideoOnAdRewarded(string message)
    {
        // Only the exact texts count: "1" reports true and "0" reports false. Anything else, such
        // as "true" or null, raises no event.
        if (message is "1" or "0")
            Reporter.switchPELNOAbstractAdRewardVideoOnAdRewarded(message is "1");
    }

    public void HandleCNChannelAdImplRewardVideoOnAdClick(string message) =>
        Reporter.switchPELNOAbstractAdRewardVideoOnAdClick();

    /// <summary>
    /// There is no handler here for CanNotShow. A failure that comes before the opening message is
    /// turned into that case by AdsManager.
    /// </summary>
    public void HandleCNChannelAdImplRewardVideoShowFailed(string message) =>
        Reporter.switchPELNOAbstractAdRewardVideoShowFailed();
}
