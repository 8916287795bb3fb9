/*
 * Checks the pointing hand that teaches the first level and serves as the hint later. The tests
 * play levels, buy hints with a video or ask for them offline, and follow the hand by its place on
 * the screen. AssertHandShows does this in two steps, first over the piece's slot and then over
 * its home on the board. The profile and the analytics events show what the help cost and how the
 * level was counted.
 */
using Tavorin.Platform.Analytics;

namespace Tavorin.Game.Tests.Gameplay;

public class HandTests
{
    [Fact]
    public void ANewPlayerIsTaughtEveryPieceAndThenReachesTheMap() => Scenario.Run(game =>
    {
        game.Launch();
        Assert.Empty(game.Errors);
        Assert.Equal((105, false, false), (Player.Board.PuzzleID, game.Sees("GameScreen/Back"), game.Sees("GameScreen/Hint")));

        // The hand has to point anew before each piece is placed. The loop ends when no next piece
        // is left.
        while (Player.NextPiece is { } key)
        {
            AssertHandShows(game, key);
            game.Place(1);
        }

        Assert.False(game.Sees("Hand"));
        game.WaitUntil(() => game.Sees("WinPanel"), limit: 8.1);
        game.Tap("WinPanel/Continue");
        game.WaitUntil(() => Player.OnScreen == GuiState.Main);

        // The 200 coins are those of a new profile, so the tutorial pays nothing, yet it counts as
        // a level won without a hint.
        Assert.Equal((true, 2, 200, 1), (GameManager.Instance.TutorialCompleted, Player.Profile.OpenedLevel, Player.Profile.Coin, Player.Profile.WithoutHintLevels));
        Assert.Equal(
            ["PuzzleCreated", "level_start", "StageStart", "StageEnd", "StageStart", "StageEnd", "level_end"],
            AnalyticsJournal.Entries.Where(entry => Equals(entry["level_name"], "1")).Select(entry => entry.Event));
    });

    [Fact]
    public void AWatchedVideoEarnsAHintThatLastsUntilAPieceIsPut() => Scenario.Run(game =>
    {
        // Waiting for the rewarded video matters, because without one the tap would bring the
        // notice that no hint is to be had.
        game.LaunchAtLevel(5).OpenLevel(5).WaitUntil(AdsManager.Instance.IsRewardedLoaded);
        Assert.Equal("Ad", game.TextOf("Hint/Count"));

        game.Tap("GameScreen/Hint");
        game.Wait(6);
        game.Tap("FullScreenAd/Close");
        game.WaitUntil(() => game.TextOf("Hint/Count") == "1");
        Assert.Equal("true", Assert.Single(Player.Events("RewardedResult"))["success"]);

        game.Tap("GameScreen/Hint");
        AssertHandShows(game, Player.NextPiece!);
        // The hint was already spent when the hand appeared. Another tap while it is showing is
        // logged and does not start a second video or push the count below 0.
        game.Tap("GameScreen/Hint");
        Assert.Equal((0, 1), (Player.Profile.Hint, game.Logged("Already hint playing")));

        game.Place(1);
        Assert.False(game.Sees("Hand"));
        game.Win();
        // A level won with a hint counts as regular but not as one without hints.
        Assert.Equal((1, 0), (Player.Profile.RegularLevels, Player.Profile.WithoutHintLevels));
    });

    [Fact]
    public void WithNoHintAndNoVideoThePlayerIsTold() => Scenario.Run(game =>
    {
        game.Host.Reachability = NetworkReachability.NotReachable;
        game.LaunchAtLevel(5).OpenLevel(5).Tap("GameScreen/Hint");

        // The notice stays for about three seconds: it is at full size after 2.9 and gone by 3.3.
        game.Wait(2.9);
        Assert.Equal(1, game.Find("HintInfo").LocalScale.X);
        game.Wait(0.4);
        Assert.Equal(0, game.Find("HintInfo").LocalScale.X);
    });

    [Fact]
    public void AHandThatWasStillToComeDoesNotFollowIntoTheNextLevel() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(5);
        // Level 1 is the one with the teaching hand. It is left at once, before the hand appears,
        // and five seconds in level 5 give a delayed one time to show up.
        GameManager.Instance.StartLevel(1);
        game.Leave().OpenLevel(5).Wait(5);

        Assert.False(game.Sees("Hand"));
    });

    private static void AssertHandShows(TestGame game, string key)
    {
        // The hand's world position is converted to screen pixels, and it counts as shown when
        // nearly opaque and less than 2 pixels from the point.
        bool IsAt(Vector2 point) =>
            game.FindAll("Hand").Any(hand => hand.Get<Image>()!.Alpha > 0.9 && Vector2.Distance(Screen.FromWorld(hand.Position), point) < 2);

        // The slot may first have to scroll into view, so it must be tappable at the moment the
        // hand is over it.
        game.WaitUntil(() => game.CanTap(Player.Tray.SlotDict[key].Owner) && IsAt(game.PointOf(Player.Tray.SlotDict[key].Owner)), limit: 7);
        game.WaitUntil(() => IsAt(Player.HomeOf(key)), limit: 2.2);
    }
}
