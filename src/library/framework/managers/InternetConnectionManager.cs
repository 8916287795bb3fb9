using KorvanelGames.Utilities;

namespace KorvanelGames.Tolvik.Managers;

/// <summary>The device's network reachability, sampled every two seconds.</summary>
public sealed class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    private const double SampleInterval = 2;

    private static NetworkReachability? _networkReachability;

    public static event Action<NetworkReachability>? NetworkReachabilityChanged;

    /// <summary>The last sample. A read before the first sample takes one, without raising the event.</summary>
    public static NetworkReachability NetworkReachability => _networkReachability ??= Application.Reachability;

    /// <summary>Whether the last sample found any network.</summary>
    public static bool IsOnline => NetworkReachability != NetworkReachability.NotReachable;

    protected override void OnCreate() => StartRoutine(KeepSampling());

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Create() => _ = Instance;

    private IEnumerator<Wait> KeepSampling()
    {
        while (true)
        {
            Guarded.Invoke(Record, Application.Reachability);
            yield return Wait.RealSeconds(SampleInterval);
        }
    }

    private void Record(NetworkReachability sample)
    {
        if (sample != _networkReachability)
        {
            _networkReachability = sample;
            NetworkReachabilityChanged?.Invoke(sample);
            this.Debug($"Internet Reachability changed to: {sample}");
        }
    }
}
