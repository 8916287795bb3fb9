/*
 * Covers a level from its opening to the return to the map, with the ads, prompts and purchases
 * around it. Each scenario drives the real screens through the test game, and reads the outcome
 * from what is visible, the profile and counts of log entries. Several tests repeat a tap or
 * change the connection at an awkward moment, to show that an ending or a request is handled the
 * right number of times.
 */
using Tavorin.Platform.Ads;

namespace Tavorin.Game.Tests.Screens;

public class PlayScreenTests
{
    [Theory]
    [InlineData("Back", 0.0)]
    [InlineData("Skip", 0.0)]
    [InlineData("Skip", 5.9)]
    public void ALevelClosesOnceHoweverOftenItIsAskedTo(string button, double afterItShows) => Scenario.Run(game =>
    {
        var ends = 0;
        // Back needs an unfinished level, so one piece is placed. Skip appears after the last
        // piece, so as many as there are go in.
        game.LaunchAtLevel(2).OpenLevel(2).Place(button == "Back" ? 1 : int.MaxValue);
        LevelManager.Instance.OnLevelEnded += () => ends++;
        game.WaitUntil(() => game.Sees($"GameScreen/{button}"));
        game.Wait(afterItShows);

        // The point is found once, so the later taps land on the same spot even when the button
        // has gone.
        var point = game.PointOf(game.Find($"GameScreen/{button}"));
        for (var tap = 0; tap < 5; tap++)
        {
            game.Tap(point);
        }

        game.Wait(10);
        // Leaving by Back keeps the player at level 2, while a skipped ending still counts as a
        // win and opens level 3.
        Assert.Equal((1, button == "Back" ? 2 : 3), (ends, Player.Profile.OpenedLevel));
        // Requests that were turned down as disabled are taken off, which leaves the one that went
        // through.
        Assert.Equal(1, game.Logged("OnShowInterstitial") - game.Logged("Interstitial Ad is disabled"));
    });

    [Fact]
    public void TheThirdWinIsFollowedByTheRatingPromptThenTheAdThenTheWinPanel() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).Wait(310, frameSeconds: 0.25);
        game.OpenLevel(3).Place().Tap("GameScreen/Skip");

        game.Tap("RatingPrompt/Later");
        // The ad is not up yet when the prompt is dismissed, which shows that the two come one
        // after the other.
        Assert.False(game.Sees("FullScreenAd"));
        game.Tap("FullScreenAd/Close");
        game.Tap("WinPanel/Continue");
        game.WaitUntil(() => Player.OnScreen == GuiState.Main && !game.Sees("BannerAd"));

        game.OpenLevel(4).Place(1);
        Assert.Equal((Vector2.One, true), (GameplayPanel.Instance.ContentTF.LocalScale, game.Sees("BannerAd")));
    });

    [Fact]
    public void RemoteValuesSetTheEndOfALevel() => Scenario.Run(game =>
    {
        // Written before the launch, so that the game starts with these values. With an
        // AnimationTime of 3, the panel is missing at 2.9 seconds and there at 3.1; a ShowSkipTime
        // of -1 leaves Skip hidden.
        File.WriteAllText(Path.Combine(game.Host.DataPath, "remote-config.json"), """{ "AnimationTime": 3, "ShowSkipTime": -1 }""");
        game.Launch().WaitForTray().Place().Wait(2.9);
        Assert.Equal((false, false), (game.Sees("GameScreen/Skip"), game.Sees("WinPanel")));

        game.Wait(0.2);
        Assert.True(game.Sees("WinPanel"));
    });

    [Fact]
    public void AViewingEndsOnceAndUnlocksWhatAnInterruptedWinOwed() => Scenario.Run(game =>
    {
        // The puzzle is saved as completed while the profile still stands at level 2, as after a
        // win cut short before its unlock.
        game.LaunchAtLevel(2, () => Preferences.SetString("puzzleSaveData621", "completed"));
        for (var viewing = 0; viewing < 2; viewing++)
        {
            GameManager.Instance.ShowLevel(2);
            game.Tap("ShowScreen/Skip");
            game.Tap("ShowScreen/Skip");
            Assert.True(Player.Board.Anim!.Enabled);
            game.Wait(1);
        }

        // Two viewings with two taps each log two ads, one for each viewing, and the level goes up
        // by one in total.
        Assert.Equal((GuiState.Main, 3, 2), (Player.OnScreen, Player.Profile.OpenedLevel, game.Logged("OnShowInterstitial")));
    });

    [Fact]
    public void NoAdsNeedsAConnectionAndThenTakesTheBannerAway() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2).OpenLevel(2).WaitUntil(() => game.Sees("BannerAd"));
        game.Host.Reachability = NetworkReachability.NotReachable;
        game.Tap("GameScreen/NoAds");
        game.Tap("NoInternet/Ok");

        // Again, while the first close is still running.
        game.Tap("GameScreen/NoAds");
        game.Wait(1);
        game.Tap("NoInternet/Ok");
        // Two events for two taps: the one made while the panel was closing opens it again.
        // Neither names a level, hence -1.
        Assert.Equal(["-1", "-1"], Player.Events("NoInternet").Select(entry => entry["level_name"]));

        game.Host.Reachability = NetworkReachability.LocalAreaNetwork;
        game.Wait(3);
        game.Tap("GameScreen/NoAds");
        game.Tap("PurchaseSheet/Buy");
        game.WaitUntil(() => !game.Sees("GameScreen/NoAds") && !game.Sees("BannerAd"));
    });

    [Fact]
    public void ANoAdsOwnerPlaysWithoutTheBannersStrip() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(2).WaitUntil(() => game.Sees("BannerAd"));
        var piece = Player.NextPiece!;
        (var tray, var board) = Heights(piece);

        game.Tap("GameScreen/NoAds");
        game.Tap("PurchaseSheet/Buy");
        game.WaitUntil(() => !game.Sees("BannerAd"));
        // Without the strip the tray drops by the banner's full height, and the board by half of
        // it, as it stays centred in the space that remains.
        Assert.Equal((tray - Theme.BannerHeight, board - (Theme.BannerHeight / 2)), Heights(piece));
        game.Place(1);

        game.Leave().OpenLevel(3).Wait(1);
        // Another puzzle has its pieces elsewhere, so just the tray's height can be compared
        // between the levels.
        Assert.Equal(tray - Theme.BannerHeight, Heights(Player.NextPiece!).Tray);
        Assert.False(game.Sees("BannerAd"));

        // In canvas pixels from the bottom of the screen.
        (float Tray, float Board) Heights(string key) =>
            (MathF.Round(game.PointOf(Player.Tray.ScrollView.Rect).Y / Screen.CanvasScale), MathF.Round(Player.HomeOf(key).Y / Screen.CanvasScale));
    });

    /// <summary>
    /// Opening the level makes the first request itself. Each show adds one and each hide takes one
    /// back: show hide gives 1 + 1 - 1 = 1, and hide alone gives 0.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("show", 2)]
    [InlineData("hide", 0)]
    [InlineData("show hide", 1)]
    public void EachBannerRequestBeforeItLoadsIsAShowWhenItDoes(string requests, int shows) => Scenario.Run(game =>
    {
        // The banners are held back before the launch, so that none can load ahead of the
        // requests.
        game.LaunchAtLevel(2, () => StallBanners(true)).OpenLevel(2);
        foreach (var request in requests.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            (request == "show" ? (Action)AdsManager.Instance.OnShowBanner : AdsManager.Instance.OnHideBanner)();
        }

        var before = game.Logged("ShowBannerWhenReady");
        StallBanners(false);
        game.Wait(3);

        Assert.Equal((shows, shows > 0), (game.Logged("ShowBannerWhenReady") - before, game.Sees("BannerAd")));
        // A hide made while loading holds for that visit alone; the next level shows the banner in
        // each case.
        game.Leave().OpenLevel(2).Wait(1);
        Assert.True(game.Sees("BannerAd"));

        static void StallBanners(bool stalls) => AdNetwork.Banners["banner"].Loading.Stalls = AdNetwork.Banners["banner-fast"].Loading.Stalls = stalls;
    });

    /// <summary>
    /// Density decides, not pixels: 1200 by 1920 has a diagonal of about 2264 pixels, or 10.0
    /// inches at 226 dpi and 6.3 at 360. A display that reports 0 dpi is expected to be a tablet.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 393, "Phone")]
    [InlineData(1200, 1920, 226, "Tablet")]
    [InlineData(1200, 1920, 360, "Phone")]
    [InlineData(1200, 1920, 0, "Tablet")]
    public void TheSplashTellsPhonesFromTablets(int width, int height, float dpi, string expected) => Scenario.Run(game =>
    {
        game.Host.Display = new Display(width, height, dpi);
        game.Start();
        Assert.Equal(expected, UI.Controllers.SplashController.GetDeviceType().ToString());
    });
}
