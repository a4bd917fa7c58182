namespace Kelmor.Game;

/// <summary>The web addresses of the shell.</summary>
public sealed class AddressSettings
{
    /// <summary>Answers a GET with the date and time. Empty means the device's clock.</summary>
    public string ServerTime { get; set; } = "";

    /// <summary>Offered to the scripts; the host itself never asks it.</summary>
    public string DevelopmentServer { get; set; } = "http://localhost:6688/";
}
