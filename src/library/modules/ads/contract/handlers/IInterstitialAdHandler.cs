namespace KorvanelGames.ZantraModule;

/// <summary>A service that offers interstitials.</summary>
public interface IInterstitialAdHandler : IAdHandler
{
    IAdFullScreen? Interstitial { get; }
}
