/*
 * Starts the online services client by way of the main thread dispatcher and reports how it went.
 * The load hook calls Initialize, which only queues StartServices. After success, the Adjust
 * identifier becomes the client's external user id.
 */
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.VistralModule.Services.Adjust;
using Tavorin.Platform.OnlineServices;

namespace KorvanelGames.Tolvik.Bridges;

/// <summary>Starts the online services that store billing needs.</summary>
public sealed class KGServicesBridge : SDKBridge<KGServicesBridge>
{
    protected override void Initialize(Action<InitializationResult> setResult) =>
        MainThreadDispatcher.Instance.EnqueueAsync(() => StartServices(setResult));

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Init() => Instance.Initialize();

    /// <summary>
    /// Being async void, it returns to the dispatcher at its first unfinished await; the outcome is
    /// known only through setResult.
    /// </summary>
    private async void StartServices(Action<InitializationResult> setResult)
    {
        try
        {
            await OnlineServicesClient.InitializeAsync(environmentName: "production");
            // An await that ends without an exception is not taken as success; the state decides.
            if (OnlineServicesClient.State != OnlineServicesState.Initialized)
            {
                Logger.Error($"Services init result: {OnlineServicesClient.State}");
                setResult(InitializationResult.FailedToInitialize);
                return;
            }

            Logger.Info("Services initialization completed.");
            setResult(InitializationResult.Initialized);
            AdjustAnalyticsService.Instance.WhenIdentified(id => OnlineServicesClient.ExternalUserId = id);
        }
        catch (Exception exception)
        {
            FailWith(exception, setResult);
        }
    }
}
