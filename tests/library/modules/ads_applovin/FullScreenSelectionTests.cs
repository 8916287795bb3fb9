/*
 * Checks how a full-screen ad format with two units, one under the plain id and one under the id
 * plus "-fast", picks which to load and show. Tests run inside a Scenario with simulated time:
 * they start the ads, set revenues or delays on the fake network's units, then drive shows and
 * read which unit is on screen. The default unit is the one that Format returns beside the ad
 * object. Interstitials and rewarded videos go through the same cases.
 */
using Tavorin.Library.Tests.Modules.Ads;
using Tavorin.Platform.Ads;
using static Tavorin.Library.Tests.Modules.Ads.AdsRig;

namespace Tavorin.Library.Tests.Modules.AdsApplovin;

public class FullScreenSelectionTests
{
    /// <summary>
    /// With 2 s pauses the better payer wins from the second show on, and a tie at 0.02 goes to the
    /// fast unit. With 31 s pauses the units take turns, even when the default one pays 0.05
    /// against 0.01.
    /// </summary>
    [Theory]
    [InlineData("interstitial", 0.05, 0.01, 2, "default fast fast fast")]
    [InlineData("interstitial", 0.01, 0.05, 2, "default default default default")]
    [InlineData("interstitial", 0.02, 0.02, 2, "default fast fast fast")]
    [InlineData("interstitial", 0.01, 0.05, 31, "default fast default fast")]
    [InlineData("rewarded", 0.05, 0.01, 2, "default fast fast fast")]
    [InlineData("rewarded", 0.05, 0.01, 31, "default fast default fast")]
    public void TheBestPayingUnitIsShownUnlessItHasRestedTooLong(string id, double fast, double standard, int pause, string expected) => Scenario.Run(game =>
    {
        game.StartAds(Uncapped);
        var (ad, unit) = Format(id);
        (Units(id)[id + "-fast"].Revenue, unit.Revenue) = (fast, standard);
        var heard = Listen(ad);
        List<string> shown = [];

        for (var show = 0; show < 4; show++)
        {
            game.Wait(pause, frameSeconds: 0.1);
            ad.Show(null);
            // OnScreen has to be read while the ad is still up, so this comes before CloseAd.
            shown.Add(FullScreenUnit.OnScreen == unit ? "default" : "fast");
            game.CloseAd();
        }

        Assert.Equal(expected, string.Join(' ', shown));
        // Four shows must give four revenue reports and four closings, so a lost or doubled
        // callback fails here even if the choice of unit was right.
        Assert.Equal((4, 4), (heard.Count(name => name == "Revenue"), heard.Count(name => name.StartsWith("Closed"))));
    });

    /// <summary>
    /// The limit is 30 s and is exclusive: at exactly 30 s the better-paid fast unit is still
    /// chosen, and one tick (100 ns) later the default one is.
    /// </summary>
    [Theory]
    [InlineData("interstitial", 0, "fast")]
    [InlineData("interstitial", 1, "default")]
    [InlineData("rewarded", 0, "fast")]
    [InlineData("rewarded", 1, "default")]
    public void TheSelectedUnitGivesWayOnlyOnceItHasRestedLongerThanTheInterval(string id, long ticksPast, string expected) => Scenario.Run(game =>
    {
        game.StartAds(Uncapped);
        var (ad, unit) = Format(id);
        (Units(id)[id + "-fast"].Revenue, unit.Revenue) = (0.05, 0.01);
        // Overwritten on each show, so after the loop it holds the time of the second show, the
        // one that went to the fast unit.
        var shownAt = DateTime.MinValue;
        ad.Shown += () => shownAt = game.Host.UtcNow;

        // The fast unit has never been shown, so the first show goes to the default one and the second to the fast one.
        for (var show = 0; show < 2; show++)
        {
            WaitForBoth();
            ad.Show(null);
            game.CloseAd();
        }

        WaitForBoth();
        // The clock is set only after both units are ready, because waiting moves time on and
        // would spoil the exact distance from the last show.
        game.Host.UtcNow = shownAt + TimeSpan.FromSeconds(30) + TimeSpan.FromTicks(ticksPast);
        ad.Show(null);
        Assert.Equal(expected, FullScreenUnit.OnScreen == unit ? "default" : "fast");
        game.CloseAd();

        // Needing both units ready keeps availability from deciding the choice.
        void WaitForBoth() => game.WaitUntil(() => Units(id)[id].IsReady && Units(id)[id + "-fast"].IsReady);
    });

    /// <summary>
    /// A fast unit that answers after 3 s releases the default one at 3 s; one that needs 60 s is
    /// given up on at 10 s.
    /// </summary>
    [Theory]
    [InlineData("interstitial", 3, 3)]
    [InlineData("interstitial", 60, 10)]
    [InlineData("rewarded", 3, 3)]
    [InlineData("rewarded", 60, 10)]
    public void TheDefaultUnitWaitsForTheFastOneOrTheTimeout(string id, int fastDelay, int expected) => Scenario.Run(game =>
    {
        Units(id)[id + "-fast"].Loading.Delay = fastDelay;
        game.StartAds(config => config.AutoLoadInterstitialAfterInit = config.AutoLoadRewardedVideoAfterInit = false);
        // Taken after the start has returned, so start-up time does not count towards the measured
        // wait.
        var start = Time.Real;

        game.WaitUntil(() => Units(id)[id].Loading.Requests > 0);

        Assert.Equal(expected, Time.Real - start, tolerance: 0.3);
    });

    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void AShowWithNothingLoadedIsReportedAsAFailure(string id) => Scenario.Run(game =>
    {
        game.StartAds(Uncapped);
        var heard = Listen(Format(id).Ad);

        // Shown straight after the start, before any load has had time to finish; one frame is
        // enough for both callbacks to arrive, in this order.
        Format(id).Ad.Show(null);
        game.Step();

        Assert.Equal(["FailedToShow", "Display 200"], heard);
    });

    /// <summary>
    /// Any id other than "rewarded" selects the interstitials.
    /// </summary>
    private static AdFormat<FullScreenUnit> Units(string id) => id == "rewarded" ? AdNetwork.RewardedVideos : AdNetwork.Interstitials;
}
