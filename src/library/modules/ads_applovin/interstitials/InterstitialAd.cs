using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin.Interstitials;

/// <summary>The older interstitial, which loads the default unit and hears every unit. The service uses <see cref="UnitInterstitialAd"/>.</summary>
public sealed class InterstitialAd() : PreBidFullScreenAd(AdNetwork.Interstitials, Wording with { Initialization = ("[INTERSTITIALAD]", "ad") })
{
    internal static readonly UnitLog Wording = new("Interstitial", "OnInterstitial") { DisplayFailurePrefix = "OnInterstitialAd" };

    public override string AdUnitId => ServiceConfig.InterstitialID;

    protected override string? AmazonSlotId => ServiceConfig.AmazonInterstitialEnabled ? ServiceConfig.AmazonInterstitialId : null;

    protected override void ContinueAfterBid(Action load) => load();
}
