/*
 * Exercises the ad objects that wrap one network unit each, both the unit-based classes and the
 * older ones, against a fake network and a fake bidding client. Make completes the mediation
 * service and returns an initialised object; the tests then set the price or failure of the
 * auction, load, and look at the resulting ad data, request parameters or callbacks. The price and
 * failure switches are static, so they must be set before the load that should see them.
 */
using KorvanelGames.ZantraModule;
using KorvanelGames.ZantraModule.Services.Applovin;
using KorvanelGames.ZantraModule.Services.Applovin.Interstitials;
using KorvanelGames.ZantraModule.Services.Applovin.RewardedVideos;
using Tavorin.Library.Tests.Modules.Ads;
using Tavorin.Platform.Ads;
using Tavorin.Platform.Bidding;
using static Tavorin.Library.Tests.Modules.Ads.AdsRig;
using Applovin = KorvanelGames.ZantraModule.Services.Applovin;

namespace Tavorin.Library.Tests.Modules.AdsApplovin;

public class NetworkAdTests
{
    /// <summary>
    /// The flags say whether the first and second load are filled by a bid. Banners take one both
    /// times, the full-screen units that bid do so on the first load only, and "other"
    /// interstitials and banners never do.
    /// </summary>
    [Theory]
    [InlineData("interstitial", true, false)]
    [InlineData("other interstitial", false, false)]
    [InlineData("other rewarded", true, false)]
    [InlineData("banner", true, true)]
    [InlineData("other banner", false, false)]
    [InlineData("older interstitial", true, false)]
    [InlineData("older rewarded", true, false)]
    [InlineData("older banner", true, true)]
    public void EachKindOfUnitTakesBidsByItsOwnRule(string kind, bool first, bool second) => Scenario.Run(game =>
    {
        var ad = Make(game, kind);
        BiddingClient.Price = 1;

        foreach (var takesBid in new[] { first, second })
        {
            game.LoadAndShow(ad);
            Assert.Equal(takesBid ? "Header Bidding" : "House Ads", ad.Data!.Source);
            // A banner is taken down by its own Destroy, while a full-screen ad is closed through
            // the game. The same object is loaded again on the second pass, so it must survive
            // either ending.
            if (ad is IAdPartialScreen view)
            {
                view.Destroy();
            }
            else
            {
                game.CloseAd();
            }
        }
    });

    [Fact]
    public void AFailedBidGoesToTheNetworkAndTheLoadGoesAhead() => Scenario.Run(game =>
    {
        var ad = Make(game, "interstitial");
        var unit = AdNetwork.Interstitials["interstitial"];
        BiddingClient.Auction.Fails = true;

        ad.Load();
        // Waits for the network request itself, since the parameters must already be on the unit
        // when it goes out. The failed auction leaves the error key and nothing else.
        game.WaitUntil(() => unit.Loading.Requests == 1);
        Assert.Equal(["amazon_ad_error"], unit.LocalParameters.Keys);

        game.WaitUntil(() => !ad.IsLoading);
        Assert.Equal(("US", 400, "interstitial/demo"), (ad.Data!.Country, ad.Data.WaterfallLatency, ad.Data.NetworkPlacement));
        // The duration is in seconds, with 0.1 allowed for the frames in which the load is
        // noticed.
        Assert.Equal(0.5, ad.Data.LoadingDuration, tolerance: 0.1);
    });

    [Theory]
    [InlineData("interstitial", false)]
    [InlineData("older interstitial", true)]
    public void OnlyTheOlderObjectsHearOtherUnits(string kind, bool hears) => Scenario.Run(game =>
    {
        var heard = Listen(Make(game, kind));

        // Loads a unit that the object under test does not own, directly on the network. An older
        // object still reports "Loaded", so that callback is no proof that its own unit is ready.
        AdNetwork.Interstitials["stranger"].Load();
        game.Wait(1);

        Assert.Equal(hears, heard.Contains("Loaded"));
    });

    /// <summary>An initialised ad object, beside a module that loads nothing.</summary>
    private static IAd Make(TestGame game, string kind)
    {
        // The mediation service has to be completed before the ad object is created and
        // initialised below.
        game.PrepareAds(serviceSettings: OneUnitEach).Complete(ApplovinMediationService.Instance);
        // The spaces around two of the ids are deliberate input: the tests find the unit under the
        // trimmed id. An unknown kind falls through to the older banner, so a mistyped name does
        // not fail by itself.
        IAd ad = kind switch
        {
            "interstitial" => new UnitInterstitialAd(" interstitial "),
            "other interstitial" => new UnitInterstitialAd("other"),
            "other rewarded" => new UnitRewardedVideoAd("other"),
            "banner" => UnitBannerAd.New(" banner "),
            "other banner" => UnitBannerAd.New("other"),
            "older interstitial" => new Applovin.Interstitials.InterstitialAd(),
            "older rewarded" => new Applovin.RewardedVideos.RewardedVideoAd(),
            _ => new Applovin.BannerAd(),
        };
        ad.Initialize();
        return ad;
    }
}
