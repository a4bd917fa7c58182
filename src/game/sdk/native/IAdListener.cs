/*
 * Receives what the ad service reports once Initialize has been handed this listener, with the ad
 * told apart by format and unit id.
 */
namespace Kelmor.Game;

/// <summary>The mediation service's callbacks. All but the first may come on any thread.</summary>
public interface IAdListener
{
    void OnInitialized(AdConfiguration configuration);

    void OnLoaded(AdFormat format, string unitId);

    void OnLoadFailed(AdFormat format, string unitId, int errorCode);

    void OnDisplayed(AdFormat format, string unitId);

    void OnDisplayFailed(AdFormat format, string unitId, int errorCode);

    void OnClicked(AdFormat format, string unitId);

    /// <summary>
    /// No format comes with a reward, so the unit id alone tells which ad earned it.
    /// </summary>
    void OnRewarded(string unitId, AdReward reward);

    void OnRevenuePaid(string unitId, AdImpression impression);

    void OnHidden(AdFormat format, string unitId);

    void OnBannerExpanded(string unitId);

    void OnBannerCollapsed(string unitId);
}
