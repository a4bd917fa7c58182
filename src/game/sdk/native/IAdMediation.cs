namespace Kelmor.Game;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}

/// <summary>What the mediation service tells once it has started.</summary>
public sealed record AdConfiguration(string CountryCode);

public readonly record struct AdReward(string Label, int Amount);

/// <summary>One paid showing of an ad; the revenue is in US dollars.</summary>
public sealed record AdImpression(string UnitId, string Format, string Network, double Revenue);

/// <summary>The ad mediation service. Loads and ready tests may be called from its own callbacks' threads.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    void SetConsent(bool consents);

    void Initialize(string key, string userId, IAdListener listener);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    void SetBannerParameter(string unitId, string name, string value);

    void SetBannerWidth(string unitId, float width);

    /// <summary>The banner then loads and reloads by itself.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    void HideBanner(string unitId);

    Rect GetBannerRect(string unitId);

    float GetAdaptiveBannerHeight(float width);
}
