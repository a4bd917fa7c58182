namespace Kelmor.Game;

/// <summary>What <see cref="SafeAreaController.Init"/> works from. An empty text is skipped.</summary>
public sealed class SafeAreaSettings
{
    /// <summary>A list such as "portrait;landscapeLeft".</summary>
    public string Orientations { get; set; } = "";

    public string StatusBar { get; set; } = "";

    /// <summary>"left;right"</summary>
    public string HorizontalPadding { get; set; } = "";

    /// <summary>"top;bottom", for the models of <see cref="SafeAreaController.IsIphoneX"/>.</summary>
    public string VerticalPadding { get; set; } = "50;50";

    public string DownScaleMultiplier { get; set; } = "";
}
