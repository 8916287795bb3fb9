/*
 * Passes purchases to the monetization client and turns custom events down with a warning. The
 * load hook registers the service before the first scene, and Initialize then lets StartupTimeout
 * follow the bridge and report through setResult. Both sends hand their work to WhenInitialized,
 * so even the receipt check belongs to the deferred action.
 */
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using Tavorin.Platform.Monetization;

namespace KorvanelGames.VistralModule.Services.Admost;

/// <inheritdoc cref="IAdmostAnalyticsService"/>
public sealed class AdmostAnalyticsService : AnalyticsService<AdmostAnalyticsService>, IAdmostAnalyticsService
{
    public void SendIapEvent(string[]? tags, string? identifier, string? receipt, string? isoCurrencyCode, float localPrice) =>
        WhenInitialized(
            () =>
            {
                // A null, empty or blank receipt is logged and ends the send before the client is
                // called.
                if (string.IsNullOrWhiteSpace(receipt))
                {
                    Logger.Error("receipt is invalid");
                    return;
                }

                // The cast rounds to about seven significant digits, so 9.99f becomes 9.99. It
                // throws for NaN, infinity or a price beyond decimal's range.
                MonetizationClient.TrackPurchase(receipt, (decimal)localPrice, isoCurrencyCode, tags);
            },
            nameof(SendIapEvent));

    public override void SendCustom(string? eventName, ParameterMap? parameters = null) =>
        WhenInitialized(() => Logger.Warning("Sending custom events is not available"), nameof(SendCustom));

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The editor reports failure at once and returns, so the bridge is not touched there.
        if (Application.IsEditor)
        {
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("Admost is not available in editor");
            return;
        }

        StartupTimeout.Follow(KGAdmostBridge.Instance, setResult, () => Logger.Info("Initialized with failure. Reason: Timeout"));
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();
}
