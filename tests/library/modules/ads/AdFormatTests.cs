/*
 * Runs the five ad formats through loading, showing, paying, closing, failing and capping on a
 * simulated ad network. AdsRig starts the module, finds a format with its network unit by id, and
 * records event names in the order they are raised. A test steers the unit through its fill, delay
 * or revenue, lets game time pass, and compares what was heard, what is on screen and what the
 * analytics journal holds.
 */
using KorvanelGames.PakrinModule;
using KorvanelGames.ZantraModule;
using Tavorin.Platform.Ads;
using static Tavorin.Library.Tests.Modules.Ads.AdsRig;

namespace Tavorin.Library.Tests.Modules.Ads;

public class AdFormatTests
{
    public static TheoryData<string> Formats => ["banner", "mrec", "interstitial", "rewarded", "app-open"];

    [Theory]
    [InlineData("banner", "BANNER", "Hidden")]
    [InlineData("mrec", "MREC", "Hidden")]
    [InlineData("interstitial", "INTER", "Closed True")]
    [InlineData("rewarded", "REWARDED", "Closed False")]
    [InlineData("app-open", "APPOPEN", "Closed True")]
    public void AnAdIsLoadedShownPaidClickedAndDismissed(string id, string label, string ending) => Scenario.Run(game =>
    {
        game.StartAds(Uncapped, OneUnitEach);
        var (ad, unit) = Format(id);
        unit.Revenue = 0.0125;
        // Listening starts before the load, because the list holds just what is raised after
        // subscribing.
        var heard = Listen(ad);

        game.LoadAndShow(ad, "pause");
        game.Tap("Action");
        // Banner and MREC end by being hidden, the full-screen formats by their close button. The
        // flag after Closed is False for the rewarded video here, since it is closed long before
        // its reward is due.
        if (ad is IAdPartialScreen view)
        {
            view.Hide();
        }
        else
        {
            Assert.Equal(0.0125, ad.RevenueData!.Revenue);
            game.CloseAd();
        }

        Assert.Equal(["Loaded", "Data", "Shown", "Revenue", "Clicked", ending], heard);
        Assert.False(ad.IsShowing);
        Assert.Equal("pause", unit.Placement);
        Assert.Equal("""{"app_version":"1.0.0","device_model":"Test device","os_version":"Test system"}""", unit.CustomData);
        Assert.Empty(game.Errors);

        // The journal is read from disk after the game has quit. Event names use the label in
        // lower case, as in banner_loaded, while ad_format keeps BANNER.
        game.Quit();
        var journal = File.ReadAllLines(Path.Combine(game.Host.DataPath, "analytics.jsonl"));
        Assert.Contains(journal, line => line.Contains($"\"{label.ToLowerInvariant()}_loaded\""));
        Assert.Single(journal, line => line.Contains("\"ad_impression\"")
            && line.Contains($"\"ad_platform\":\"AppLovin\",\"ad_source\":\"House Ads\",\"ad_unit_name\":\"{id}\",\"ad_format\":\"{label}\",\"value\":0.0125"));
    });

    [Theory]
    [MemberData(nameof(Formats))]
    public void FailedLoadsBackOffUpToAMinute(string id) => Scenario.Run(game =>
    {
        game.StartAds(serviceSettings: OneUnitEach);
        var (ad, unit) = Format(id);
        (unit.Fills, unit.Loading.Delay) = (false, 0);
        List<double> failures = [];
        ad.FailedToLoad += () => failures.Add(Time.Real);

        ad.Load();
        game.WaitUntil(() => failures.Count == 8, limit: 200);

        // Eight failures leave seven gaps. They double from 2 seconds and stop growing at 64, so
        // the last two are equal; rounding absorbs the length of a frame.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier)));
        Assert.Equal((AdOpError.Load, "100"), (ad.ErrorData!.OpType, ad.ErrorData.Reason));

        // The next retry may be 64 seconds away, which the limit of 66 covers. A successful load
        // sets RetryAttempt back to 0.
        unit.Fills = true;
        game.WaitUntil(() => ad.RetryAttempt == 0, limit: 66);
        Assert.True(ad.IsLoaded);
    });

    [Theory]
    [MemberData(nameof(Formats))]
    public void ALoadThatFailsOfflineWaitsForTheNetwork(string id) => Scenario.Run(game =>
    {
        game.StartAds(serviceSettings: OneUnitEach);
        var (ad, unit) = Format(id);
        // The request is held open while the network goes away and is then let go. Ten seconds
        // later there is still one request and no counted retry; loading resumes once the network
        // is back.
        unit.Loading.Stalls = true;
        ad.Load();
        game.Host.Reachability = NetworkReachability.NotReachable;
        game.Wait(3);

        unit.Loading.Stalls = false;
        game.Wait(10);
        Assert.Equal((false, 0, 1), (ad.IsLoaded, ad.RetryAttempt, unit.Loading.Requests));

        game.Host.Reachability = NetworkReachability.LocalAreaNetwork;
        game.WaitUntil(() => ad.IsLoaded, limit: 3);
    });

    /// <summary>
    /// The interstitial's 300 and 180 seconds come from the shipped settings, while the 30 and 90
    /// of the app-open ad are set by the test itself.
    /// </summary>
    [Theory]
    [InlineData("interstitial", 300, 180)]
    [InlineData("app-open", 30, 90)]
    public void CapsRefuseAShowInTheFirstMinutesAndAfterEachAd(string id, int first, int between) => Scenario.Run(game =>
    {
        game.StartAds(config => (config.FirstAppOpenShowCap, config.AppOpenShowCap) = (30, 90));
        var ad = Format(id).Ad;
        ad.Load();
        var heard = Listen(ad);

        foreach (var cap in new[] { first, between })
        {
            // One second before the cap ends the show is refused, and 1.1 seconds later it works:
            // with 300, at about 299 and 300.1. The second round calls no Load, so it relies on
            // the format fetching its next ad by itself.
            game.Wait(cap - 1, frameSeconds: 0.25);
            heard.Clear();
            ad.Show(null);
            Assert.Equal(["FailedToShow", "Capped"], heard);

            game.Wait(1.1);
            ad.Show(null);
            game.CloseAd();
            Assert.Contains("Closed True", heard);
        }
    });

    [Fact]
    public void ARewardedVideoPostponesTheInterstitialButNeverBringsItForward() => Scenario.Run(game =>
    {
        game.StartAds();
        game.LoadAndShow(Zantra.RewardedVideo);
        game.CloseAd();
        // The 300 seconds that run from the start outlast the 60 that a video imposes, so the
        // longer wait stands.
        Assert.InRange(Zantra.Interstitial.Cooldown, 295, 300);

        // Now the interstitial is due at once, and the same video pushes it back by 60 seconds.
        Zantra.Interstitial.NextShowTime = Time.UtcNow;
        game.LoadAndShow(Zantra.RewardedVideo);
        game.CloseAd();
        Assert.InRange(Zantra.Interstitial.Cooldown, 59.9, 60);
    });

    [Theory]
    [InlineData(4.7, false, "aborted", "Closed False")]
    [InlineData(5.0, false, "watched", "Closed True")]
    [InlineData(0.0, true, "aborted", "FailedToShow")]
    public void TheCallerOfAVideoHearsOneResultAheadOfTheEvent(double seconds, bool broken, string result, string ending) => Scenario.Run(game =>
    {
        // Nothing calls Load here; the module fetches the video during this second. With one unit
        // per format, the broken unit below is sure to be the one shown.
        game.StartAds(serviceSettings: OneUnitEach).Wait(1);
        AdNetwork.RewardedVideos["rewarded"].FailsToDisplay = broken;
        var heard = Listen(Zantra.RewardedVideo);

        Zantra.RewardedVideo.Show(() => heard.Add("watched"), () => heard.Add("aborted"));
        // The extra 0.1 puts the rows on either side of the reward: closing after 4.8 seconds
        // aborts, after 5.1 seconds it counts as watched.
        game.Wait(seconds + 0.1);
        if (!broken)
        {
            game.CloseAd();
        }

        // The wait would expose a late second callback, and it gives the next video time to load
        // for the last assertion.
        game.Wait(6);
        Assert.Equal([result, ending], heard.Where(name => name is "watched" or "aborted" || name == ending));
        Assert.True(Zantra.RewardedVideo.IsLoaded);
    });

    [Theory]
    [InlineData("interstitial", true, false)]
    [InlineData("interstitial", false, false)]
    [InlineData("rewarded", true, false)]
    [InlineData("app-open", true, true)]
    public void AfterAFullScreenAdTheBannerIsAsItWas(string id, bool before, bool during) => Scenario.Run(game =>
    {
        game.StartAds(Uncapped).Wait(6);
        if (before)
        {
            Zantra.Banner.Show(null);
        }

        game.LoadAndShow(Format(id).Ad);
        // The banner stays visible during an app-open ad but not during the other two formats.
        // Even when visible, it must not take taps.
        Assert.Equal(during, game.Sees("BannerAd"));
        Assert.DoesNotContain(game.FindAll("BannerAd/Action"), game.CanTap);

        game.CloseAd();
        Assert.Equal(before, game.Sees("BannerAd"));
    });

    [Fact]
    public void BuyingNoAdsClearsTheScreenAndLeavesOnlyTheVideos() => Scenario.Run(game =>
    {
        game.StartAds(Uncapped);
        game.LoadAndShow(Zantra.Banner);
        game.LoadAndShow(Zantra.Mrec);
        Assert.True(game.Sees("BannerAd") && game.Sees("MrecAd"));

        Pakrin.AddItem(NoAdsItem, 1);
        var heard = Listen(Zantra.Interstitial);
        Zantra.Interstitial.Show(null);
        // Forty seconds are longer than a banner's refresh interval, so a banner that came back by
        // itself would be noticed.
        game.Wait(40, frameSeconds: 0.1);

        Assert.False(game.Sees("BannerAd") || game.Sees("MrecAd") || game.Sees("FullScreenAd"));
        // Once no-ads is owned, showing an interstitial is ignored without a FailedToShow event.
        Assert.DoesNotContain("FailedToShow", heard);
        game.LoadAndShow(Zantra.RewardedVideo);
        Assert.True(Zantra.RewardedVideo.IsShowing);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterARefundTheFormatsAreHeardAgain(bool ownedAtStart) => Scenario.Run(game =>
    {
        // The module is prepared but not started, so that the item can be owned before Zantra
        // initializes.
        game.PrepareAds(Uncapped);
        Pakrin.AddItem(NoAdsItem, ownedAtStart ? 1 : 0);
        game.Complete(Zantra.Instance);
        Assert.Equal(ownedAtStart, Zantra.NoAds);
        Pakrin.AddItem(NoAdsItem, 1);
        game.Wait(6);

        Pakrin.RemoveItem(NoAdsItem, 1);
        var (interstitial, banner) = (Listen(Zantra.Interstitial), Listen(Zantra.Banner));
        game.LoadAndShow(Zantra.Interstitial);
        game.CloseAd();
        game.LoadAndShow(Zantra.Banner);

        // One Closed and one Revenue show that enabling the formats again does not connect their
        // events twice.
        Assert.Single(interstitial, "Closed True");
        Assert.Single(banner, "Revenue");
    });
}
