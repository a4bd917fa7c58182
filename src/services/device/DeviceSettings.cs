namespace Kelmor.Services;

public sealed class DeviceSettings
{
    /// <summary>The id that the device goes by. Empty means one made up for this data folder.</summary>
    public string Id { get; set; } = "";

    /// <summary>Report a screen with a notch, to try the safe area.</summary>
    public bool Notch { get; set; }

    /// <summary>Report this many free bytes in place of the real figure, to try a full disk.</summary>
    public long? FreeBytes { get; set; }
}
