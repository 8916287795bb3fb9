using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>The older banner, tied to the settings' default unit. The service uses <see cref="UnitBannerAd"/>.</summary>
public sealed class BannerAd() : PreBidBannerAd(new("Banner", "OnBannerAd") { Initialization = ("[BANNERAD]", "banner") })
{
    public override string AdUnitId => ServiceConfig.BannerID;

    protected override bool Takes(AdReport report) => report.UnitId == Data?.Id;

    protected override void ContinueAfterBid(Action load) => load();
}
