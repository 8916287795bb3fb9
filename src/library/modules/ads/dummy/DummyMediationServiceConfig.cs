/*
 * Scripts the dummy service: each ad reads its fields through Script when a load starts, when it
 * finishes and when it is shown, so a change applies from the next such step. By default each step
 * succeeds, and loads take 3 seconds.
 */
using KorvanelGames.ZantraModule.AdConfigs;

namespace KorvanelGames.ZantraModule.Services.Dummy;

/// <summary>How each step of the simulated service ends. Delays are in seconds.</summary>
public sealed class DummyMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    public bool InitializeSuccessfully = true;
    /// <summary>
    /// Becomes the watched value of the video's Closed event; false makes RewardedVideoAd run the
    /// fail callback.
    /// </summary>
    public bool GiveRewardAfterRewardedVideo = true;

    public bool LoadBannerSuccessfully = true;
    public bool LoadInterstitialSuccessfully = true;
    public bool LoadRewardedVideoSuccessfully = true;
    public bool LoadAppOpenSuccessfully = true;
    public bool LoadMrecSuccessfully = true;

    /// <summary>
    /// When false, a banner show only logs an error, whereas a failed full-screen show also raises
    /// FailedToShow.
    /// </summary>
    public bool ShowBannerSuccessfully = true;
    public bool ShowInterstitialSuccessfully = true;
    public bool ShowRewardedVideoSuccessfully = true;
    public bool ShowAppOpenSuccessfully = true;
    public bool ShowMrecSuccessfully = true;

    public int LoadBannerDelay = 3;
    public int LoadInterstitialDelay = 3;
    public int LoadRewardedVideoDelay = 3;
    public int LoadAppOpenDelay = 3;
    public int LoadMrecDelay = 3;

    public string ApplicationID { get; set; } = "";

    public string BannerID { get; set; } = "";

    public string InterstitialID { get; set; } = "";

    public string RewardedVideoID { get; set; } = "";

    public string AppOpenID { get; set; } = "";

    public string MrecID { get; set; } = "";

    public bool IsChildApp { get; set; }
}
