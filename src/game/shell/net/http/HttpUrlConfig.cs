/// <summary>The product's fixed web addresses.</summary>
public static class HttpUrlConfig
{
    public const string Production = "Tolvenar";
    public const string Mode = "_mode";
    public const string CdnHost = "";

    /// <summary>Where the server's time is asked for. Empty means the device's clock.</summary>
    public static string timeURL => "";

    public static string GetModeURL() => $"{CdnHost}downloadFile/{Production}{Mode}";

    public static string GetBaseURI() => CdnHost + Production;

    public static string GetCDNHost() => CdnHost;
}
