using Tavorin.Platform.Ads;
using Tavorin.Platform.Bidding;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>A banner unit at the bottom of the screen. The default unit asks for a bid before each load.</summary>
public abstract class PreBidBannerAd(UnitLog log) : PartialScreenNetworkAd(AdNetwork.Banners, log), IDisposable
{
    private BidRequest? _amazonRequest;

    /// <summary>Destroys the banner and stops listening to the network for good.</summary>
    public void Dispose()
    {
        Hide();
        Destroy();
        StopListening();
    }

    protected virtual void CreateBanner() => Unit.Create(new(AdViewPosition.BottomCenter, CustomData)
    {
        Background = ServiceConfig.BannerBackgroundColor,
        ExtraParameters = ServiceConfig.AdaptiveBanner ? [] : new Dictionary<string, string> { ["adaptive_banner"] = "false" },
    });

    protected sealed override void Request()
    {
        if (!ServiceConfig.AmazonAdapterEnabled || !ServiceConfig.AmazonBannerEnabled || AdUnitId != ServiceConfig.BannerID)
        {
            CreateBanner();
            return;
        }

        _amazonRequest?.StopFetching();
        _amazonRequest = new(ServiceConfig.AmazonBannerSize, ServiceConfig.AmazonBannerId);
        LoadAfterBid(_amazonRequest, Unit, () =>
        {
            // The player may have bought no-ads while the bid was out.
            if (!IsDestroyed)
            {
                CreateBanner();
            }
        });
    }

    protected sealed override void Handle(AdReport report, AdDTO data)
    {
        if (report.Event == AdEvent.RevenuePaid)
        {
            // One load of a banner is paid many times, and each impression keeps a record of its own.
            RevenueData = new();
        }

        base.Handle(report, data);
    }
}
