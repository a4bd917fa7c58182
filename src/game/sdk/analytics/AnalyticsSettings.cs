/*
 * Holds an app id and a receiver address, each with a default until set.
 */
namespace Kelmor.Game;

public sealed class AnalyticsSettings
{
    public string AppId { get; set; } = "00000000000000000000000000000000";

    public string Receiver { get; set; } = "https://analytics.kelmor.invalid";
}
