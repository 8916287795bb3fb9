/*
 * Starts Firebase Analytics and reports how that went. Initialize stores setResult and waits for
 * the bridge, listening for the startup timeout as well if the bridge is not ready yet. OnTimeout
 * and OnBridgeReady both report through the shared _setResult, and StartCollecting runs only after
 * the bridge reports success.
 */
using KorvanelGames.DataUsageConsent;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule.Services.Adjust;
using Tavorin.Platform.Analytics;

namespace KorvanelGames.VistralModule.Services.Firebase;

/// <summary>Firebase Analytics. A send is tried at once; only one that throws waits for the start and is tried once more.</summary>
public sealed partial class FirebaseAnalyticsService : AnalyticsService<FirebaseAnalyticsService>, IFirebaseAnalyticsService
{
    /// <summary>
    /// Must be set before either callback is registered. It is not cleared after use, so a bridge
    /// that answers after the timeout reports a second result.
    /// </summary>
    private Action<InitializationResult>? _setResult;

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        var bridge = KGFirebaseBridge.Instance;
        this.GetLogger().Debug("Firebase ready: {0}", bridge.Ready);
        if (!bridge.Ready)
        {
            this.Debug("Firebase not ready, waiting...");
            StartupTimeout.Listen(OnTimeout);
        }

        bridge.WhenReady(OnBridgeReady);
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    private void OnTimeout()
    {
        Logger.Info("Initialization timeout!");
        _setResult?.Invoke(InitializationResult.FailedToInitialize);
    }

    private void OnBridgeReady(InitializationResult result)
    {
        // Comes first, so that the timeout cannot report failure while or after the bridge's
        // answer is handled.
        StartupTimeout.StopListening(OnTimeout);
        // A failed bridge skips StartCollecting, and the start counts only if the guarded call
        // returns true as well.
        var started = result == InitializationResult.Initialized && Guarded.Invoke(static service => service.StartCollecting(), this);
        _setResult?.Invoke(started ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
    }

    private void StartCollecting()
    {
        // Any answer other than Yes, including none, sets the property to "false".
        var consented = DataUsageConsentManager.UserConsent == UserResponse.Yes;
        AnalyticsClient.UserProperties["allow_personalized_ads"] = consented ? "true" : "false";
        AnalyticsClient.CollectionEnabled = true;
        // The id arrives through a callback, so the start does not depend on Adjust having one.
        AdjustAnalyticsService.Instance.WhenIdentified(id =>
        {
            AnalyticsClient.UserId = id;
            this.Debug($"Firebase user id set to: {id}");
        });
    }
}
