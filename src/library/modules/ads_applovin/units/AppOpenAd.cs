using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>The settings' app-open unit. It takes no bids, and its loads cannot be held back.</summary>
public sealed class AppOpenAd() : FullScreenNetworkAd(AdNetwork.AppOpenAds, new("App Open", "OnAppOpenAd"))
{
    public override string AdUnitId => ServiceConfig.AppOpenID;

    protected override void Fill(AdDTO data, AdInfo ad) => base.Fill(data, ad with { NetworkPlacement = "" });
}
