using KorvanelGames.GameUtilities.Models;
using KorvanelGames.Utilities;
using KorvanelGames.ZantraModule;

namespace Managers;

/// <summary>Decides when the ad module is asked for an ad, and always hands the flow back afterwards.</summary>
public sealed class AdsManager : SingletonManager<AdsManager>
{
    /// <summary>What waits for the interstitial that is on the screen.</summary>
    private Action? closeAction;

    private static FirebaseRemoteSettings Remote => RemoteConfigManager.Instance.FirebaseConfig;

    /// <summary>Whether a banner may be shown at all: no-ads is not owned and the remote settings allow it.</summary>
    public bool BannerMayCome => !IAPManager.HasNoAds && Remote.IsBannerActive;

    public override void Initialize() => Log.Info($"Test Initialize AutoShowBannerAfterLoad -> {Zantra.Config.AutoShowBannerAfterLoad}");

    /// <param name="onClose">Runs exactly once: when the ad has closed or failed, or at once when none is shown.</param>
    public void OnShowInterstitial(IntersArea area, Action? onClose = null)
    {
        this.Info(nameof(OnShowInterstitial));
        if (!CanShowInterstitial(area))
        {
            onClose?.Invoke();
            return;
        }

        Log.Info("Show Interstitial Ad");
        closeAction += onClose;
        Zantra.Interstitial.Show(null);

        // A disabled interstitial refuses without a report.
        if (!Zantra.Interstitial.Enabled)
        {
            RunCloseAction();
        }
    }

    /// <summary>
    /// Shows the banner now, or when it has loaded, unless the player is in the menu by then. Each request that waits for
    /// the load is one more attempt when it comes; the banner shows once however many there are.
    /// </summary>
    public void OnShowBanner()
    {
        this.Info(nameof(OnShowBanner));
        if (IAPManager.HasNoAds)
        {
            Log.Info("Dont show Banner Ad -> It has NoAds");
        }
        else if (!Remote.IsBannerActive)
        {
            Log.Info("Banner Ad is disabled from remotes");
        }
        else if (Zantra.Banner is { IsLoaded: true, Enabled: true })
        {
            ShowBannerWhenReady();
        }
        else
        {
            Zantra.Banner.Loaded += ShowBannerWhenReady;
        }
    }

    /// <summary>Hides the banner, and calls off one of the shows that wait for its load.</summary>
    public void OnHideBanner()
    {
        this.Info(nameof(OnHideBanner));
        Zantra.Banner.Hide();
        Zantra.Banner.Loaded -= ShowBannerWhenReady;
    }

    public bool IsRewardedLoaded() => Zantra.RewardedVideo.IsLoaded;

    /// <summary>Shows a rewarded video. Exactly one of the callbacks runs.</summary>
    public void OnShowRewarded(Action onSuccess, Action onFail)
    {
        var levelNo = LevelManager.Instance.CurrentLevelNo;
        this.Info($"{nameof(OnShowRewarded)} LevelNo {levelNo}");
        if (IsRewardedLoaded() && Application.IsOnline)
        {
            Zantra.RewardedVideo.Show(Succeed, Fail);
        }
        else
        {
            Fail();
        }

        void Succeed()
        {
            AnalyticsManager.Instance.OnRewardedSuccess(levelNo);
            onSuccess();
        }

        void Fail()
        {
            AnalyticsManager.Instance.OnRewardedFail(levelNo);
            onFail();
        }
    }

    protected override void OnEnable()
    {
        Zantra.Interstitial.Closed += OnInterstitialClosed;
        Zantra.Interstitial.FailedToLoad += OnInterstitialFailedToLoad;
        Zantra.Interstitial.FailedToShow += OnInterstitialFailedToShow;
        Zantra.RewardedVideo.FailedToLoad += OnRewardedFailedToLoad;
        Zantra.RewardedVideo.FailedToShow += OnRewardedFailedToShow;
    }

    protected override void OnDisable()
    {
        Zantra.Interstitial.Closed -= OnInterstitialClosed;
        Zantra.Interstitial.FailedToLoad -= OnInterstitialFailedToLoad;
        Zantra.Interstitial.FailedToShow -= OnInterstitialFailedToShow;
        Zantra.RewardedVideo.FailedToLoad -= OnRewardedFailedToLoad;
        Zantra.RewardedVideo.FailedToShow -= OnRewardedFailedToShow;
    }

    private static bool CanShowInterstitial(IntersArea area)
    {
        if (IAPManager.HasNoAds)
        {
            return Refuse("Dont open Interstitial Ad -> It has NoAds");
        }

        if (!Remote.IsIntersActive || (area == IntersArea.StageChanged && !Remote.IsStageIntersActive))
        {
            return Refuse("Interstitial Ad is disabled from remotes");
        }

        return Application.IsOnline && (Zantra.Interstitial.IsLoaded || Refuse("Interstitial video is not loaded yet."));

        static bool Refuse(string reason)
        {
            Log.Info(reason);
            return false;
        }
    }

    private void ShowBannerWhenReady()
    {
        Zantra.Banner.Loaded -= ShowBannerWhenReady;
        if (!UIManager.Instance.IsInMenu)
        {
            this.Info(nameof(ShowBannerWhenReady));
            Zantra.Banner.Show(null);
        }
    }

    private void OnInterstitialClosed(bool watched)
    {
        this.Info(nameof(OnInterstitialClosed));
        RunCloseAction();
    }

    private void OnInterstitialFailedToShow()
    {
        this.Info(nameof(OnInterstitialFailedToShow));
        RunCloseAction();
    }

    private void OnInterstitialFailedToLoad() => this.Info(nameof(OnInterstitialFailedToLoad));

    private void OnRewardedFailedToLoad() => LogRewardedFailure(nameof(OnRewardedFailedToLoad));

    private void OnRewardedFailedToShow() => LogRewardedFailure(nameof(OnRewardedFailedToShow));

    private void LogRewardedFailure(string handler)
    {
        this.Info(handler);
        Log.Info(Zantra.RewardedVideo.ErrorData?.Reason ?? string.Empty);
    }

    private void RunCloseAction()
    {
        (var waiting, closeAction) = (closeAction, null);
        waiting?.Invoke();
    }
}
