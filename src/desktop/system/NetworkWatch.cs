using System.Net.NetworkInformation;

namespace Tavorin.Desktop;

/// <summary>Knows whether the network is up without making a frame wait for the system's answer.</summary>
internal sealed class NetworkWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private readonly Timer? _poll;
    private readonly Task? _firstAnswer;
    private volatile bool _isOnline;

    /// <summary>In <see cref="NetworkMode.Auto"/> the system is first asked on another thread, and the first reading waits for its answer.</summary>
    public NetworkWatch(NetworkMode mode)
    {
        _isOnline = mode == NetworkMode.Online;
        if (mode == NetworkMode.Auto)
        {
            _firstAnswer = Task.Run(() => _isOnline = AskSystem());
            _poll = new Timer(_ => _isOnline = AskSystem(), null, Interval, Interval);
        }
    }

    public NetworkReachability Reachability
    {
        get
        {
            _firstAnswer?.Wait();
            return _isOnline ? NetworkReachability.LocalAreaNetwork : NetworkReachability.NotReachable;
        }
    }

    public void Dispose() => _poll?.Dispose();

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
