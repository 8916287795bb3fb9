using KorvanelGames.ZantraModule.Services.Applovin.Abstraction;
using Tavorin.Platform.Ads;
using Tavorin.Platform.Bidding;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>An interstitial or rewarded unit. Its first load, and no later one, asks for a video bid beforehand.</summary>
public abstract class PreBidFullScreenAd(AdFormat<FullScreenUnit> format, UnitLog log) : FullScreenNetworkAd(format, log), IApplovinAd
{
    private BidRequest? _amazonRequest;

    /// <summary>The slot to bid for; null when this unit takes no bids.</summary>
    protected abstract string? AmazonSlotId { get; }

    public void BlockLoad() => Gate.Block();

    public void UnblockLoad() => Gate.Unblock(Load);

    protected sealed override void Request()
    {
        if (_amazonRequest is null && ServiceConfig.AmazonAdapterEnabled && AmazonSlotId is { } slotId)
        {
            _amazonRequest = new(ServiceConfig.AmazonVideoSize, slotId);
            LoadAfterBid(_amazonRequest, Unit, Unit.Load);
        }
        else
        {
            base.Request();
        }
    }
}
