/*
 * Runs the start-up modules as a chain of callbacks, in which each After method follows one
 * module's report and starts the next group. Player data comes first, then consent, remote config,
 * the update check, analytics and finally ads, while the other modules run beside that line.
 * Modules go through Start, whereas player data and Facebook time themselves. Reports of steps end
 * in OnInitializationCompleted, which ticks names off the list that CountedModules helped to fill,
 * and that count decides when the scene is let in.
 */
using KorvanelGames.DataUsageConsent;
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.JuvraModule;
using KorvanelGames.NimbrelModule;
using KorvanelGames.OndrelModule;
using KorvanelGames.PakrinModule;
using KorvanelGames.PrambleModule;
using KorvanelGames.PrivacyPolicyPopup;
using KorvanelGames.RegulonModule;
using KorvanelGames.SonvelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.VibrationModule;
using KorvanelGames.VistralModule;
using KorvanelGames.ZantraModule;
using Tavorin.Platform.Social;

namespace KorvanelGames.GameUtilities.Managers;

// The chain, from the top down. Each group starts when the last module of the group before has reported, whatever its result.
public partial class GameInitializeManager
{
    /// <summary>
    /// Each name here adds one step to totalSteps, and LoadingSceneRoutine polls until all steps
    /// are counted. A module added here must therefore also be reported in the chain, even on a
    /// path that does not start it.
    /// </summary>
    private static readonly ModuleType[] CountedModules =
    [
        ModuleType.PlayerDataManager, ModuleType.Nimbrel, ModuleType.PrivacyPolicy, ModuleType.Ondrel, ModuleType.Pakrin,
        ModuleType.Pramble, ModuleType.Juvra, ModuleType.Regulon, ModuleType.DataUsageConsentManager, ModuleType.Vistral,
        ModuleType.Zantra, ModuleType.Vibrator, ModuleType.Sonvel,
    ];

    /// <summary>Starts the debug panel if this device is a tester's.</summary>
    protected virtual void CheckAdIdAndOpenDebugMenu()
    {
        // The list pattern asks for at least one id, so a null or empty list ends here, before any
        // ad id is fetched.
        if (Config is not { OpenDebugMenuOnTestDevices: true, TestDeviceIds: [_, ..] testers })
        {
            return;
        }

        AdIdUtility.FetchAndDo(id =>
        {
            if (string.IsNullOrEmpty(id))
            {
                Logger.Debug("Ad ID is invalid.");
            }
            else if (!testers.Contains(id))
            {
                Logger.Debug("Ad Id isn't in the testers list.");
            }
            else
            {
                Logger.Debug("Ad Id is in the testers list. Opening mediation debug panel.");
                DebugPanel.Start();
            }
        });
    }

    private void StartPlayerData()
    {
        var started = Time.DeviceUtcNow;
        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(result =>
        {
            OnInitializationCompleted(ModuleType.PlayerDataManager, result, SecondsSince(started));
            AfterPlayerData();
        });
    }

    private void AfterPlayerData()
    {
        Start(Pakrin.Instance, ModuleType.Pakrin);
        Start(DataUsageConsentManager.Instance, ModuleType.DataUsageConsentManager, then: AfterConsent);
    }

    private void AfterConsent()
    {
        Nimbrel.RegisterConfig(Config);
        Start(Nimbrel.Instance, ModuleType.Nimbrel, then: AfterRemoteConfig);
    }

    private void AfterRemoteConfig()
    {
        CheckAdIdAndOpenDebugMenu();
        if (!Config.IsZantraInitializationEssential)
        {
            // Ticks the step off before the ads have even started. AfterAnalytics later passes
            // essential as false, so their real report sends its event without counting again.
            CountIfPending(nameof(ModuleType.Zantra));
        }

        // Audio counts twice, so the game opens without waiting for the slowest of the modules.
        Start(Sonvel.Instance, ModuleType.Sonvel, then: IncrementProgress);
        Start(Vibrator.Instance, ModuleType.Vibrator);
        Start(Regulon.Instance, ModuleType.Regulon, then: AfterUpdateCheck);
    }

    private void AfterUpdateCheck()
    {
        Start(PrivacyPolicy.Instance, ModuleType.PrivacyPolicy);
        // Needs two reports: that of the update check, which led here, and that of Pakrin, which
        // may still be running from an earlier group.
        Pakrin.Instance.WhenReady(_ => Start(Pramble.Instance, ModuleType.Pramble));
        Start(Juvra.Instance, ModuleType.Juvra);
        StartFacebook();
        if (!Config.IsInternetRequiredForOndrel || InternetConnectionManager.IsOnline)
        {
            Start(Ondrel.Instance, ModuleType.Ondrel);
        }
        else
        {
            // A module that is not started sends no report, so this one ticks the step off; the
            // count would otherwise stay one short.
            OnInitializationCompleted(ModuleType.Ondrel, InitializationResult.FailedToInitialize, 0);
        }

        Start(Vistral.Instance, ModuleType.Vistral, then: AfterAnalytics);
    }

    private void AfterAnalytics()
    {
        Start(Zantra.Instance, ModuleType.Zantra, essential: Config.IsZantraInitializationEssential);
        if (Config.CustomProcesses.Length > 0)
        {
            StartedWaitingForCustomProcesses?.Invoke();
            // A custom process may report at any time after its name was listed in Initialize, so
            // some can be gone from the list by now and show as completed.
            Log.Warning("Custom Process Status:" + string.Concat(Config.CustomProcesses.Select(name => $"\n{name}-{(modules.Contains(name) ? "Waiting" : "Completed")}")));
        }
    }

    private void Start(Initializable module, ModuleType type, Action? then = null, bool essential = true)
    {
        module.Initialize();
        // The step is counted before the next group starts, and the duration is read only when the
        // report is in.
        module.WhenReady(result =>
        {
            OnInitializationCompleted(type, result, module.InitializationDuration, essential);
            then?.Invoke();
        });
    }

    /// <summary>Not a step: nothing waits for it, and it only sends its event.</summary>
    private void StartFacebook()
    {
        Logger.Info("Started initializing Facebook.");
        var started = Time.DeviceUtcNow;
        if (SocialClient.IsInitialized)
        {
            Report(0);
            return;
        }

        SocialClient.Initialize(() =>
        {
            var duration = SecondsSince(started);
            // The callback carries no result, so success is read from the client itself.
            if (SocialClient.IsInitialized)
            {
                Logger.Info("Initialized Facebook in {0} seconds.", duration);
            }
            else
            {
                Logger.Error("Failed to Initialize the Facebook SDK");
            }

            Report(duration);
        });

        void Report(double duration)
        {
            if (SocialClient.IsInitialized)
            {
                SocialClient.ActivateApp();
                // The consent manager reported several groups earlier, so its answer can be read
                // here. Any answer but Yes turns tracking off.
                SocialClient.AdvertiserTrackingEnabled = DataUsageConsentManager.UserConsent == UserResponse.Yes;
            }

            // Goes around OnInitializationCompleted, so a failure here is not listed in the final
            // start-up event.
            SendInitializationAnalytics(nameof(ModuleType.Facebook), ResultOf(SocialClient.IsInitialized), duration);
        }
    }
}
