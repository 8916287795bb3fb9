/*
 * Gathers the app's settings and the consent answers, and starts the monetization client with
 * them. Inject runs as a load hook and calls Initialize when the configuration allows it;
 * StartLibrary then runs by way of Require and the consent manager. It reports through setResult,
 * at once when the id is missing and otherwise from the client's callback.
 */
using KorvanelGames.DataUsageConsent;
using KorvanelGames.Tolvik.Utilities;
using Tavorin.Platform.Monetization;

namespace KorvanelGames.Tolvik.Bridges;

/// <summary>Starts the Admost library with the player's consent answer, however long that takes to come.</summary>
public sealed class KGAdmostBridge : SDKBridge<KGAdmostBridge>
{
    private const string NoConfig = "Admost Config is corrupt!";

    public static bool IsChildApp { get; set; }

    /// <summary>
    /// A failed load is not kept: while the result is null, the next read loads again.
    /// </summary>
    private static AdmostConfig? Config => field ??= KGUtility.LoadConfig<AdmostConfig>();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Require(DataUsageConsentManager.Instance, () => StartLibrary(setResult));

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject()
    {
        if (Config is null)
        {
            Instance.Logger.Error(NoConfig);
        }
        else if (Config.AutoInitialize)
        {
            Instance.Initialize();
        }
    }

    private static string Flag(bool value) => value ? "1" : "0";

    private void StartLibrary(Action<InitializationResult> setResult)
    {
        if (string.IsNullOrEmpty(Config?.AndroidAppId))
        {
            Logger.Error(Config is null ? NoConfig : "Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        // The flags are read once, here, so IsChildApp has to be set before this point. An answer
        // other than Yes is sent as "0".
        var settings = new MonetizationSettings(
            Config.AndroidAppId,
            IsUserChild: Flag(IsChildApp),
            Config.IsHuaweiApp,
            Config.IsApiHttps,
            UserConsent: Flag(DataUsageConsentManager.UserConsent == UserResponse.Yes),
            SubjectToGdpr: Flag(DataUsageConsentManager.IsGDPRRequired),
            SubjectToCcpa: Flag(DataUsageConsentManager.IsCCPARequired));

        // Taken before the start, so the client's callback only has to enqueue; the log and the
        // result then come from the dispatcher's queue.
        var dispatcher = MainThreadDispatcher.Instance;
        MonetizationClient.Start(settings, (isInitialized, errorMessage) => dispatcher.Enqueue(() =>
        {
            if (isInitialized)
            {
                Logger.Info("OnInitialized");
                setResult(InitializationResult.Initialized);
            }
            else
            {
                Logger.Error($"OnInitialized: {errorMessage}");
                setResult(InitializationResult.FailedToInitialize);
            }
        }));
    }
}
