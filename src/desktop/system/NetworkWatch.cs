using System.Net.NetworkInformation;

namespace Tavorin.Desktop;

/// <summary>Knows whether the network is up without making a frame wait for the system's answer.</summary>
internal sealed class NetworkWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private readonly Timer? poll;
    private volatile bool isOnline;

    public NetworkWatch(NetworkMode mode)
    {
        isOnline = mode == NetworkMode.Auto ? AskSystem() : mode == NetworkMode.Online;
        if (mode == NetworkMode.Auto)
        {
            poll = new Timer(_ => isOnline = AskSystem(), null, Interval, Interval);
        }
    }

    public NetworkReachability Reachability => isOnline ? NetworkReachability.LocalAreaNetwork : NetworkReachability.NotReachable;

    public void Dispose() => poll?.Dispose();

    private static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say should not put the player behind the no-internet popup.
            return true;
        }
    }
}
