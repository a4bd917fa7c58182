using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Zq;

/// <summary>Address helpers. They block while the system lists its interfaces or asks the name server.</summary>
public static class NetworkUtils
{
    public enum ADDRESSFAM
    {
        IPv4,
        IPv6,
    }

    public static bool IsIpAddress(string? hostName) => IPAddress.TryParse(HostOf(hostName), out _);

    /// <summary>The device's last address of an <see cref="ADDRESSFAM"/>; null when IPv6 is not supported.</summary>
    public static string? GetLocalIP(int type)
    {
        AddressFamily? family = (ADDRESSFAM)type switch
        {
            ADDRESSFAM.IPv4 => AddressFamily.InterNetwork,
            ADDRESSFAM.IPv6 => AddressFamily.InterNetworkV6,
            _ => null,
        };
        if (family == AddressFamily.InterNetworkV6 && !Socket.OSSupportsIPv6)
            return null;

        return NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(device => device.GetIPProperties().UnicastAddresses)
            .LastOrDefault(unicast => unicast.Address.AddressFamily == family)?.Address.ToString() ?? "";
    }

    /// <summary>Puts the host's first IPv4 address in place of its name, or leaves the text as it is.</summary>
    public static string? GetIPFromDns(string? hostName)
    {
        if (string.IsNullOrEmpty(hostName))
        {
            Log.Info("Error parsing host name IsNullOrEmpty");
            return hostName;
        }

        if (IsIpAddress(hostName))
            return hostName;

        try
        {
            var host = HostOf(hostName);
            var addresses = Dns.GetHostAddresses(host);
            if (Array.Find(addresses, address => address.AddressFamily == AddressFamily.InterNetwork) is { } found)
                return hostName.Replace(host, found.ToString(), StringComparison.OrdinalIgnoreCase);

            Log.Info($"Error parsing host name: {hostName}, use hostName");
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Log.Info($"Exception Error parsing host name: {hostName}, use hostName");
        }

        return hostName;
    }

    private static string HostOf(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Host != "" ? address.Host : text ?? "";
}
