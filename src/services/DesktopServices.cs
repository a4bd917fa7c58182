using Kelmor.Game;
using static LoadJavaClassHelper;

namespace Kelmor.Services;

/// <summary>Puts a desktop stand-in behind each of the game's native interfaces. None reaches a server.</summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>
    /// Kept only so that Dispose can reach it; the Native slot is not read back.
    /// </summary>
    private readonly LocalAnalytics analytics;

    public DesktopServices(ServiceSettings settings)
    {
        var journal = new Journal();
        var attribution = new LocalAttribution(journal);
        var device = new DeviceUtility(settings.Device);
        var makerSdk = new MakerSdk(journal);

        // The property's initializer has run before this body, so the accounts exist here.
        Native.Accounts = Accounts;
        Native.Ads = new TestAds(settings.TestAds);
        Native.ReadHardware = DeviceUtility.ReadHardware;
        Native.Analytics = analytics = new LocalAnalytics(journal);
        Native.Attribution = attribution;
        Native.Java = Java = new JavaStandIns
        {
            [Game.Java.PlayerClass] = new PlayerClass(),
            [Game.Java.AttributionClass] = attribution,
            [Game.Java.ChannelClass] = new ChannelUtility(settings.Device),
            [Game.Java.ConsentClass] = new ConsentController(),
            [BaseNativeUtilClass] = device,
            [NativeUtilClass] = device,
            [BitmapUtilClass] = new Gallery(),
            [CommonsClass] = new Commons(),
            [ApkDownloadManager] = new ApkDownloader(),
            [AdUtilsClass] = new NetworkReceiver(),
            [CloudHeplerProxyClass] = new EmptyCloudConfig(),
            [PromotionUtilsClass] = makerSdk,
            [ReportUtilsClass] = makerSdk,
            [EngineDataUtilClass] = makerSdk,
        };
    }

    public JavaStandIns Java { get; }

    public LocalAccounts Accounts { get; } = new();

    public void Dispose()
    {
        analytics.Dispose();
        Accounts.Dispose();
    }
}
