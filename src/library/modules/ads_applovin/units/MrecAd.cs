using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>The settings' MREC unit, in the middle of the screen.</summary>
public sealed class MrecAd() : PartialScreenNetworkAd(AdNetwork.Mrecs, new("Mrec", "OnMrecAd"))
{
    public override string AdUnitId => ServiceConfig.MrecID;

    protected override void Request() => Unit.Create(new(AdViewPosition.Centered, CustomData));
}
