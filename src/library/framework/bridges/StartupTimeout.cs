using KorvanelGames.Tolvik.Managers;

namespace KorvanelGames.Tolvik;

/// <summary>The one deadline that all providers share for their starts.</summary>
internal static class StartupTimeout
{
    /// <summary>Calls back when the deadline passes; at once when it has.</summary>
    public static void Listen(Action onTimeout) => TimeoutManager.Instance.StartListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);

    public static void StopListening(Action onTimeout) => TimeoutManager.Instance.StopListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);

    /// <summary>Reports the bridge's result as a provider's own, or a failure when the deadline passes first.</summary>
    public static void Follow(IAsyncInitialize bridge, Action<InitializationResult> setResult, Action logTimeout)
    {
        Listen(OnTimeout);
        bridge.WhenReady(Report);

        void OnTimeout()
        {
            logTimeout();
            Report(InitializationResult.FailedToInitialize);
        }

        void Report(InitializationResult result)
        {
            StopListening(OnTimeout);
            setResult(result);
        }
    }
}
