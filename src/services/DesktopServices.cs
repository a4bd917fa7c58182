using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>Puts a desktop stand-in behind each of the game's native interfaces. None of them reaches a server.</summary>
public sealed class DesktopServices : IDisposable
{
    private readonly LocalAnalytics analytics;

    public DesktopServices(ServiceSettings settings)
    {
        var journal = new Journal();
        var attribution = new LocalAttribution(journal);
        Native.Analytics = analytics = new LocalAnalytics(journal);
        Native.Attribution = attribution;
        Native.Java = Java = new JavaStandIns
        {
            [Game.Java.PlayerClass] = new PlayerClass(),
            [Game.Java.AttributionClass] = attribution,
            [Game.Java.ChannelClass] = new ChannelUtility(settings.Device),
            [LoadJavaClassHelper.BaseNativeUtilClass] = new DeviceUtility(settings.Device),
        };
    }

    public JavaStandIns Java { get; }

    public void Dispose() => analytics.Dispose();
}
