/*
 * Checks the two stages of banner serving. At first a fast unit has the strip to itself while
 * other formats are held back until it is shown or its time runs out; later both units take turns
 * according to what they pay. The tests set fill, delay and revenue on Fast and Default, then
 * compare OnScreen, the ids of the visible banner units, and the number of load requests.
 */
using KorvanelGames.PakrinModule;
using KorvanelGames.ZantraModule;
using Tavorin.Library.Tests.Modules.Ads;
using Tavorin.Platform.Ads;
using static Tavorin.Library.Tests.Modules.Ads.AdsRig;

namespace Tavorin.Library.Tests.Modules.AdsApplovin;

public class BannerStageTests
{
    private static AdViewUnit Fast => AdNetwork.Banners["banner-fast"];

    private static AdViewUnit Default => AdNetwork.Banners["banner"];

    private static string OnScreen => string.Join(' ', AdNetwork.Banners.Units.Where(unit => unit.IsOnScreen).Select(unit => unit.Id));

    /// <summary>
    /// The fast banner loads after 2 seconds and, when shown automatically, releases the others at
    /// once. If it is loaded but not shown, or does not fill, the full 5 seconds pass; in the last
    /// row the default unit then takes the strip.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, "banner-fast")]
    [InlineData(true, false, 5, "")]
    [InlineData(false, true, 5, "banner")]
    public void OtherFormatsWaitUntilTheFastBannerIsShownOrItsTimeIsUp(bool fills, bool autoShow, int released, string shown) => Scenario.Run(game =>
    {
        (Fast.Fills, Fast.Loading.Delay, Fast.Revenue) = (fills, fills ? 2 : 0.1, 1);
        game.StartAds(config => config.AutoShowBannerAfterLoad = autoShow);
        var start = Time.Real;
        // Both calls fall into the time when MREC is held back, and together they must lead to a
        // single request.
        Zantra.Mrec.Load();
        Zantra.Mrec.Load();
        Zantra.AppOpen.Load();
        // The app-open ad is not held back and starts loading immediately.
        Assert.True(Zantra.AppOpen.IsLoading);

        game.WaitUntil(() => Zantra.Mrec.IsLoading);
        Assert.Equal(released, Time.Real - start, tolerance: 0.1);

        game.Wait(7);
        Assert.Equal((shown, 1, 1), (OnScreen, AdNetwork.Mrecs["mrec"].Loading.Requests, game.Logged("Switch to mutli banner")));
    });

    [Fact]
    public void TheBestPayingBannerHoldsTheStripAndYieldsAfterItsTurn() => Scenario.Run(game =>
    {
        (Fast.Revenue, Default.Revenue) = (0.4, 0.7);
        game.StartAds();
        game.LoadAndShow(Zantra.Banner, "play");

        List<string> polls = [OnScreen];
        for (var poll = 0; poll < 5; poll++)
        {
            // The polls fall at about 5.6, 15.6, 25.6, 35.6 and 45.6 seconds after the show.
            game.Wait(poll == 0 ? 5.5 : 10, frameSeconds: 0.125);
            polls.Add(OnScreen);
        }

        // Fast starts, and Default takes over because 0.7 beats 0.4. It keeps the strip for two
        // polls, yields for one and then returns.
        Assert.Equal(["banner-fast", "banner", "banner", "banner-fast", "banner", "banner"], polls);
        // The tag was given while Fast was on screen, and it must follow the banner to the unit
        // that took over.
        Assert.Equal("play", Default.Placement);
    });

    [Fact]
    public void ABannerHiddenRightAfterTheHandOverStaysHidden() => Scenario.Run(game =>
    {
        game.StartAds().LoadAndShow(Zantra.Banner);

        Zantra.Banner.Hide();
        // The wait covers a full round of the rotation, so a hand-over that showed a unit again
        // would be caught.
        game.Wait(30, frameSeconds: 0.1);

        Assert.Equal("", OnScreen);
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(5, 1)]
    public void BuyingNoAdsDuringTheFastStageBringsNoBannerAndFreesTheVideos(int timeout, int boughtAfter) => Scenario.Run(game =>
    {
        // With 3 seconds of loading, the fast banner is still on its way when no-ads is bought at
        // 0 or 1 second.
        Fast.Loading.Delay = 3;
        game.StartAds(config => config.AutoShowBannerAfterLoad = true, $$"""{ "androidFastBannerTimeout": {{timeout}}, "_androidFastRewardedVideoAdUnitId": "" }""");
        game.Wait(boughtAfter);

        Pakrin.AddItem(NoAdsItem, 1);
        game.Wait(20, frameSeconds: 0.1);

        // The default unit is not even requested, and the rewarded video, which no-ads leaves in
        // place, has been loaded.
        Assert.Equal(("", 0, true), (OnScreen, Default.Loading.Requests, Zantra.RewardedVideo.IsLoaded));
    });

    [Fact]
    public void ABannerDestroyedWhileItsBidIsOutIsNotCreated() => Scenario.Run(game =>
    {
        game.StartAds(serviceSettings: OneUnitEach);

        // The start has already begun to load the banner, but its bid is still out and the network
        // unit has had no request, so the count must stay at 0.
        Zantra.Banner.Destroy();
        game.Wait(2);

        Assert.Equal((0, false), (Default.Loading.Requests, Zantra.Banner.IsLoaded));
    });

    [Fact]
    public void ABannerRefreshesOnlyWhileItIsSeen() => Scenario.Run(game =>
    {
        game.StartAds(serviceSettings: OneUnitEach);
        var heard = Listen(Zantra.Banner);
        game.LoadAndShow(Zantra.Banner);
        // One refresh falls into these 31 seconds and adds the second Loaded, Data and Revenue.
        // The 90 seconds after hiding would fit more, but none may come.
        game.Wait(31, frameSeconds: 0.1);
        Zantra.Banner.Hide();
        game.Wait(90, frameSeconds: 0.1);

        Assert.Equal(["Loaded", "Data", "Shown", "Revenue", "Loaded", "Data", "Revenue", "Hidden"], heard);
    });

    [Fact]
    public void AfterAFailedRefreshTheBannerOnScreenCanStillBeHidden() => Scenario.Run(game =>
    {
        game.StartAds(serviceSettings: OneUnitEach).LoadAndShow(Zantra.Banner);
        Default.Fills = false;
        // The failed refresh clears IsLoaded and a retry sets it again. Hide must still reach the
        // banner that is on screen after both.
        game.WaitUntil(() => !Zantra.Banner.IsLoaded, limit: 31);
        Default.Fills = true;
        game.WaitUntil(() => Zantra.Banner.IsLoaded);

        Assert.Equal("banner", OnScreen);
        Zantra.Banner.Hide();
        Assert.Equal("", OnScreen);
    });
}
