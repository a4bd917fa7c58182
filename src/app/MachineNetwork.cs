using System.Net.NetworkInformation;

namespace Kelmor.App;

/// <summary>The machine's reachability. A desktop's link counts as Wi-Fi, since nobody pays for it by the byte.</summary>
internal static class MachineNetwork
{
    private static volatile bool available;

    /// <summary>Asking the system is slow, so the answer is kept until it reports a change.</summary>
    public static Func<Reachability> Watch()
    {
        NetworkChange.NetworkAvailabilityChanged += (_, change) => available = change.IsAvailable;
        available = NetworkInterface.GetIsNetworkAvailable();
        return () => available ? Reachability.Wifi : Reachability.None;
    }
}
