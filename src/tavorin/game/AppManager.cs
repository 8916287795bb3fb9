/*
 * Initializes the managers one after another when the component is created, while the splash
 * follows the progress that GameInitializeManager reports. Both subscriptions last until
 * initialization finishes or the component is destroyed, whichever comes first.
 */
using KorvanelGames.GameUtilities.Managers;
using KorvanelGames.NimbrelModule;

namespace Managers;

/// <summary>Starts the game's managers from the loading scene, and shows the start-up's progress on the splash.</summary>
public sealed class AppManager : Component
{
    public required SplashController Splash { get; init; }

    protected override void OnCreate()
    {
        // Subscribed before the first Initialize call, so progress raised during those calls
        // already reaches the splash.
        GameInitializeManager.Instance.InitializationProgressChanged += Splash.UpdateProgress;
        GameInitializeManager.Instance.InitializationFinished += OnInitializationFinished;

        RemoteConfigManager.Instance.Initialize();
        AnalyticsManager.Instance.Initialize();
        ProfileManager.Instance.Initialize();
        AdsManager.Instance.Initialize();
        IAPManager.Instance.Initialize();
        // Reads the unlocked level from the profile and caps it by the remote puzzle list, so it
        // must come after those two managers.
        LevelManager.Instance.Initialize();
        _ = SpecialLevelManager.Instance;
        AudioManager.Instance.Initialize();
        SettingsManager.Instance.Initialize();
        Nimbrel.Instance.WhenReady(_ => NotificationManager.Instance.Initialize());
        RateManager.Instance.Initialize();
    }

    /// <summary>
    /// Removing a handler that is already gone does nothing, so this may safely follow the finished
    /// event.
    /// </summary>
    protected override void OnDestroy() => OnInitializationFinished();

    private void OnInitializationFinished()
    {
        GameInitializeManager.Instance.InitializationProgressChanged -= Splash.UpdateProgress;
        GameInitializeManager.Instance.InitializationFinished -= OnInitializationFinished;
    }
}
