/*
 * Checks the way from launch to a playable screen: module reports, progress, consent, forced
 * updates and damaged stored data. Code passed to Launch, LaunchAtLevel or Start prepares the
 * configuration or stored records before the modules use them. Results are read from the analytics
 * events, the current screen and the preferences. Tests that stop on the way use Start and tap
 * through the prompts themselves, since the launch helpers carry on to play or to the main screen.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.GameUtilities.Managers;
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.NimbrelModule;
using KorvanelGames.OndrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.ZantraModule;
using Tavorin.Platform.Ads;
using Tavorin.Platform.Analytics;
using Tavorin.Platform.Geolocation;

namespace Tavorin.Game.Tests;

public class StartupTests
{
    [Fact]
    public void EveryModuleReportsAndTheBarOnlyClimbs() => Scenario.Run(game =>
    {
        var progress = new List<float>();
        // The handler is attached in the preparation step so that it is in place before progress
        // is made.
        game.LaunchAtLevel(5, () => GameInitializeManager.Instance.InitializationProgressChanged += progress.Add).Wait(1);

        Assert.Empty(game.Errors);
        // Comparing the list with its sorted copy proves that no value is lower than the one
        // before it; repeated values are allowed.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal("Initialized", Assert.Single(Player.Events("GameInitialization_Initialization"))["InitializationResult"]);
        Assert.Equal(15, AnalyticsJournal.Entries.Count(entry => Equals(entry["InitializationResult"], "Initialized")));
        Assert.Equal((141, false), (Nimbrel.Config.settingProviderMap.Count, DebugPanel.IsStarted));
    });

    [Fact]
    public void AnOfflineStartIsPlayableAndCatchesUpWhenTheNetworkComes() => Scenario.Run(game =>
    {
        game.Host.Reachability = NetworkReachability.NotReachable;
        // A new player's launch leads straight into the first level, so winning it offline must
        // raise the opened level to 2 although the ads are not ready.
        game.Launch().WaitForTray().Win();
        Assert.Equal((2, false), (Player.Profile.OpenedLevel, Zantra.Instance.Ready));

        // Nothing is restarted here. The return of the network alone has to bring the ads up,
        // which the banner in level 2 shows.
        game.Host.Reachability = NetworkReachability.LocalAreaNetwork;
        game.Wait(5);
        game.OpenLevel(2).WaitUntil(() => game.Sees("BannerAd"));
        // The summary is sent once, and its result still carries the code of the failure met at
        // the offline start, even though the service recovered later.
        Assert.Contains("|4", (string)Assert.Single(Player.Events("GameInitialization_Initialization"))["InitializationResult"]!, StringComparison.Ordinal);
    });

    /// <summary>
    /// Fourteen steps make up a finished start. While the stalled ad module is essential, one stays
    /// open and 13 are counted; otherwise the count reaches 14 without it.
    /// </summary>
    [Theory]
    [InlineData(true, 13)]
    [InlineData(false, 14)]
    public void AnAdModuleThatNeverReportsHoldsTheLastStepOnlyWhileItIsEssential(bool essential, int stepsCounted) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2, () =>
        {
            AdNetwork.Startup.Stalls = true;
            GameInitializeManager.Config.IsZantraInitializationEssential = essential;
        }).Wait(30, frameSeconds: 0.1);
        // Either way the main screen has been reached within the 30 seconds, so a stalled ad
        // module does not keep the player out.
        Assert.Equal((GuiState.Main, false, stepsCounted), (Player.OnScreen, Zantra.Instance.Ready, GameInitializeManager.InitializationProgress));

        // Once the stall ends, both cases must settle at 14 with a single report. A late answer to
        // a step that was already counted must not add a fifteenth.
        AdNetwork.Startup.Stalls = false;
        game.WaitUntil(() => Zantra.Instance.Ready);
        game.Wait(1);
        Assert.Equal(14, GameInitializeManager.InitializationProgress);
        Assert.Equal("Initialized", Assert.Single(Player.Events("Zantra_Initialization"))["InitializationResult"]);
    });

    [Theory]
    [InlineData(true, "FailedToInitialize", false)]
    [InlineData(false, "Initialized", true)]
    public void NotificationsThatNeedTheInternetAreNotStartedOffline(bool required, string result, bool started) => Scenario.Run(game =>
    {
        game.Host.Reachability = NetworkReachability.NotReachable;
        // The network returns only after the start. If the internet was required, the refusal
        // stands and the service stays down; if not, it started offline at once.
        game.LaunchAtLevel(2, () => GameInitializeManager.Config.IsInternetRequiredForOndrel = required).Wait(1);
        game.Host.Reachability = NetworkReachability.LocalAreaNetwork;
        game.Wait(5);

        Assert.Equal(started, Ondrel.Instance.Ready);
        var reported = Assert.Single(Player.Events("Ondrel_Initialization"));
        // A refusal must report a duration of exactly 0. In the other case the duration is
        // compared with itself, so its value, which varies, is not checked.
        Assert.Equal((result, required ? 0.0 : reported["Duration"]), (reported["InitializationResult"], reported["Duration"]));
        // Splitting at the bars matches "7" as a whole entry, so a longer code that contains the
        // digit does not count.
        Assert.Equal(required, ((string)Assert.Single(Player.Events("GameInitialization_Initialization"))["InitializationResult"]!).Split('|').Contains("7"));
    });

    [Fact]
    public void BeforeTheConsentAnswerOnlyTheAreaIsAskedAndTwoStartsAreReported() => Scenario.Run(game =>
    {
        // The game is started without answering the prompt, and the five seconds give modules that
        // fail to wait for consent time to show themselves.
        game.Start(TavorinGame.Definition).WaitUntil(() => game.Sees("ConsentPrompt/Accept"));
        game.Wait(5);

        Assert.Equal(1, GeolocationService.Request.Requests);
        // The order matters as well: player data reports before the purchases do, and nothing else
        // has reported by now.
        Assert.Equal(["PlayerDataManager_Initialization", "Pakrin_Initialization"], AnalyticsJournal.Entries.Select(entry => entry.Event));
        Assert.False(Nimbrel.Instance.Ready);
    });

    [Fact]
    public void AForcedUpdateStopsTheStart() => Scenario.Run(game =>
    {
        // The configuration has to lie in the data folder before the start, where the game reads
        // it. Version 99.0 stands above the running version and so forces the update.
        File.WriteAllText(Path.Combine(game.Host.DataPath, "remote-config.json"), """{ "minimumVersion": "99.0", "forceUpdate": true }""");
        game.Start(TavorinGame.Definition).Tap("ConsentPrompt/Accept");
        game.Tap("UpdatePopup/Update");
        // Half a minute after the tap the popup is still up and the start has not moved on, with
        // one address opened.
        game.Wait(30);

        Assert.Equal((GuiState.Init, true, 1), (Player.OnScreen, game.Sees("UpdatePopup"), game.Host.OpenedUrls.Count));
    });

    [Fact]
    public void TheStartWaitsForCustomProcessesAndNamesTheOneThatFailed() => Scenario.Run(game =>
    {
        game.Start(TavorinGame.Definition, () => GameInitializeManager.Config.CustomProcesses = ["Maps", "Fonts"]).Tap("ConsentPrompt/Accept");
        game.Wait(5);
        // With neither process reported, the start stays on its first screen and logs both as
        // waiting.
        Assert.Equal((GuiState.Init, 1), (Player.OnScreen, game.Logged("Custom Process Status:\nMaps-Waiting\nFonts-Waiting")));

        // Fonts reports a failure while Maps stays silent, and this is enough for the start to go
        // on into play.
        GameInitializeManager.Instance.OnCustomProcessInitializationCompleted("Fonts", InitializationResult.FailedToInitialize, 1);
        game.Wait(1);
        Assert.Equal(GuiState.GamePlay, Player.OnScreen);
        Assert.Equal("C1", Assert.Single(Player.Events("GameInitialization_Initialization"))["InitializationResult"]);
    });

    /// <summary>
    /// Each row puts a value of another type where the game expects its own, such as text for the
    /// inventory or a number for the version.
    /// </summary>
    [Theory]
    [InlineData("pakrin", "inventory", "it-noads")]
    [InlineData("com.vq.tavorin_playerData", "AppVersion", 7)]
    [InlineData("com.vq.tavorin_playerData", "FirstSession", "no")]
    [InlineData("com.vq.tavorin_playerData", "Level", 3)]
    public void AStoredValueOfTheWrongTypeIsAsDamagedAsAnUnreadableRecord(string store, string key, object value) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2, () =>
        {
            // The record is written through the same store the game uses, so it is readable as a
            // record and wrong in this one value alone.
            var record = Dravix.Preferences(store);
            record.Set(key, value);
            record.Save();
        });

        Assert.Equal(GuiState.Main, Player.OnScreen);
        // The damaged record is moved to a key of its own, and the store in use no longer returns
        // the planted value.
        Assert.True(Preferences.HasKey($"{store}.damaged-1"));
        Assert.NotEqual(value, Dravix.Preferences(store).Get<object>(key));
        Assert.Equal(1, game.Logged("dravix: CorruptedFile"));
        // Damage to the purchases leaves the player data alone, so this is still the first
        // session. Once the player data itself was damaged, it no longer counts as one.
        Assert.Equal(store == "pakrin", PlayerData.TryGetFirstSession(out var first) && first);
    });

    [Fact]
    public void ANewProfileIsStoredInItsFixedForm() => Scenario.Run(game =>
    {
        game.Launch();
        // The whole text is compared, so renaming, reordering or adding a field fails here.
        // Profiles already stored on devices depend on this form.
        Assert.Equal(
            """{"ImagePieceUsed":0,"AnyLevels":0,"RegularLevels":0,"WithoutHintLevels":0,"Name":"Player","Hint":0,"Coin":200,"OpenedLevel":1,"WinLevelCountForGift":0,"LevelHistories":[],"DailyChallengeList":[]}""",
            Preferences.GetString("PlayerPrefsUser"));
    });

    /// <summary>
    /// The coins tell the outcomes apart: a profile that was read has 0 where Coin is missing,
    /// while one that was rejected is replaced by a new one with 200. A cut-off text, level 0 and a
    /// null history entry are rejected.
    /// </summary>
    [Theory]
    [InlineData("""{"OpenedLevel":7,"LevelHistories":null}""", 7, 0, false)]
    [InlineData("", 1, 0, false)]
    [InlineData("""{"OpenedLevel":7,"Co""", 1, 200, true)]
    [InlineData("""{"OpenedLevel":0}""", 1, 200, true)]
    [InlineData("""{"LevelHistories":[null]}""", 1, 200, true)]
    public void AnUnreadableProfileIsKeptAside(string stored, int level, int coins, bool keptAside) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(1, () => Preferences.SetString("PlayerPrefsUser", stored));

        Assert.Equal((level, coins), (Player.Profile.OpenedLevel, Player.Profile.Coin));
        // The default "none" shows that the key was not written when the profile could be used.
        Assert.Equal(keptAside ? stored : "none", Preferences.GetString("PlayerPrefsUser.damaged1", "none"));
    });
}
