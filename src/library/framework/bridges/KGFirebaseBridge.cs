/*
 * Checks the platform dependencies, then exposes the default app and reports the result; a bad
 * status or an exception takes the failure path instead. The load hook starts it, and after
 * success the Adjust identifier is passed on to crash reports.
 */
using KorvanelGames.VistralModule.Services.Adjust;
using Tavorin.Platform.Cloud;

namespace KorvanelGames.Tolvik.Bridges;

/// <summary>Starts the core that Firebase's analytics, remote config and crash reporting share.</summary>
public sealed class KGFirebaseBridge : SDKBridge<KGFirebaseBridge>
{
    /// <summary>The default app, after a successful start.</summary>
    public CloudApp? FirebaseApp { get; private set; }

    protected override async void Initialize(Action<InitializationResult> setResult)
    {
        // Callers cannot await an async void method, so exceptions have to be caught here to be
        // reported.
        try
        {
            var status = await CloudApp.CheckAndFixDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                Logger.Error($"Firebase app init result: {status}");
                setResult(InitializationResult.FailedToInitialize);
                return;
            }

            // Set before the result is reported, so code that waits for the start finds the app in
            // place.
            FirebaseApp = CloudApp.Default;
            Logger.Info("Firebase app initialization completed.");
            setResult(InitializationResult.Initialized);
            AdjustAnalyticsService.Instance.WhenIdentified(id => FirebaseApp?.CrashReportUserId = id);
        }
        catch (Exception exception)
        {
            FailWith(exception, setResult);
        }
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Init() => Instance.Initialize();
}
