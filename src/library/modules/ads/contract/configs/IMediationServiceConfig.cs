namespace KorvanelGames.ZantraModule.AdConfigs;

/// <summary>The settings that every mediation service has.</summary>
public interface IMediationServiceConfig : IBannerAdConfig, IInterstitialAdConfig, IRewardedVideoAdConfig
{
    /// <summary>The key under which the ad network knows the game.</summary>
    string ApplicationID { get; }

    bool IsChildApp { get; }
}
