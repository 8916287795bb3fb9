namespace KorvanelGames.ZantraModule.AdConfigs;

/// <summary>Settings that name the ad unit for interstitials.</summary>
public interface IInterstitialAdConfig : IAdConfig
{
    string InterstitialID { get; }
}
