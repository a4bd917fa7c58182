using System.Collections;

namespace Kelmor.Services;

/// <summary>The maker's ad utility: it tells a scene object when the network comes back.</summary>
internal sealed class NetworkReceiver
{
    public static void RegisteredNetWorkChangeReceiver(string receiver) => Backstage.Run(Watch(receiver));

    private static IEnumerator Watch(string receiver)
    {
        while (true)
        {
            yield return Wait.Until(() => Connectivity.Current == Reachability.None);
            yield return Wait.Until(() => Connectivity.Current != Reachability.None);
            Messages.Post(receiver, "onNetWorkAviable", $"{Connectivity.Current}");
        }
    }
}
