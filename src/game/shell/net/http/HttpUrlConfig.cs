using Kelmor.Game;

/// <summary>The product's fixed web addresses.</summary>
public static class HttpUrlConfig
{
    public const string Production = "Tolvenar";
    public const string Mode = "_mode";
    public const string CdnHost = "";

    public static string timeURL => GameSettings.Current.Addresses.ServerTime;

    public static string GetModeURL() => $"{CdnHost}downloadFile/{Production}{Mode}";

    public static string GetBaseURI() => CdnHost + Production;

    public static string GetCDNHost() => CdnHost;
}
