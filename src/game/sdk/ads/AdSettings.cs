namespace Kelmor.Game;

/// <summary>The ad account. The defaults are made up, and work with the desktop's test ads.</summary>
public sealed class AdSettings
{
    public string Key { get; set; } = "kelmor-test-key_".PadRight(86, '0');

    public AdUnits Android { get; } = new() { Interstitial = "a000000000000001", Rewarded = "a000000000000002" };

    public AdUnits Ios { get; } = new() { Interstitial = "b000000000000001", Rewarded = "b000000000000002" };
}

/// <summary>The unit ids of one platform. An empty id turns that kind of ad off.</summary>
public sealed class AdUnits
{
    public string Interstitial { get; set; } = "";

    public string Rewarded { get; set; } = "";

    public string Banner { get; set; } = "";
}
