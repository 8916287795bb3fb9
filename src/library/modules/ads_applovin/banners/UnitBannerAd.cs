using Tavorin.Platform.Ads;
using static KorvanelGames.ZantraModule.Services.Applovin.ApplovinContext;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>The one banner object of an ad unit, shared by all who ask for its id.</summary>
public sealed class UnitBannerAd : PreBidBannerAd
{
    private const string LogTag = "[UNITBANNERAD]";

    private static readonly Dictionary<string, UnitBannerAd> Registry = [];

    private UnitBannerAd(string id)
        : base(new BannerLog { Tag = LogTag + " ", Initialization = (LogTag, "banner: " + id) }) => BannerUnitId = id;

    public string BannerUnitId { get; }

    public override string AdUnitId => BannerUnitId;

    /// <summary>The object of this id, blanks aside; made when it is first asked for.</summary>
    public static UnitBannerAd New(string bannerAdUnitId)
    {
        var id = bannerAdUnitId.Trim();
        return Registry.TryGetValue(id, out var banner) ? banner : Registry[id] = new(id);
    }

    public override void Show(string? adTag)
    {
        Announce("Attempt to show banner: ");
        base.Show(adTag);
    }

    public override void Hide()
    {
        Announce("Hide banner: ");
        base.Hide();
    }

    public override void Destroy()
    {
        Announce("Destroy banner: ");
        base.Destroy();
    }

    protected override bool Takes(AdReport report) => report.UnitId == AdUnitId;

    protected override void CreateBanner()
    {
        Announce("Will create and load banner: ");
        base.CreateBanner();
        Announce("Created banner, loading: ");
    }

    private void Announce(string step) => ServiceLogger.Info($"{LogTag} {step}{AdUnitId}");

    /// <summary>A banner unit may be absent or fail without harm, so none of its lines is an error.</summary>
    private sealed record BannerLog() : UnitLog("Banner", "OnBannerAd")
    {
        internal override void InvalidId() => ServiceLogger.Info($"{Tag}Banner ID is invalid ()");

        internal override void Reported(AdReport report)
        {
            if (report.Event == AdEvent.Expanded)
            {
                Log.Info(Headline(report));
                return;
            }

            ServiceLogger.Info(Headline(report));
            if (Detail(report) is { } detail)
            {
                ServiceLogger.Info(detail);
            }
        }
    }
}
