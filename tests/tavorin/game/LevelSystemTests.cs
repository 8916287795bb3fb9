/*
 * Checks how level numbers become puzzle IDs, and what winning, playing time and progress events
 * leave behind. The tests start the game at a chosen level, then call the managers directly or
 * play through the screen helpers. Remote settings and preferences are shared state that a test
 * overwrites before asking again, so the order of writing and reading matters.
 */
namespace Tavorin.Game.Tests;

public class LevelSystemTests
{
    [Fact]
    public void TheIdListsNameTheirFaults() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(1);
        var remote = RemoteConfigManager.Instance;
        static string Refusal(Action action) => Assert.Throws<ArgumentException>(action).Message;

        Assert.Equal((105, 408, 42), (remote.GetPuzzleId(1), remote.GetPuzzleId(700), remote.GetMonthGeneralPuzzleId(31)));
        Assert.StartsWith("Invalid puzzle index 700 in PuzzleIDs order -> 105, ", Refusal(() => remote.GetPuzzleId(701)), StringComparison.Ordinal);
        // The separator is a comma with a space, so "1,2" stays one piece and fails at index 0. In
        // the next case the trailing separator leaves a third, blank piece, hence index 2.
        Assert.Equal("Invalid ID at index 0 order 1,2", Refusal(() => RemoteConfigManager.ParseStringToIDs("1,2")));
        Assert.Equal("Invalid ID at index 2 order 1, 2, ", Refusal(() => RemoteConfigManager.ParseStringToIDs("1, 2, ")));
        Assert.Equal((90032, 8003), (SpecialLevelManager.Instance.GetSecretLevelId(32), SpecialLevelManager.Instance.GetDailyLevelId(3)));

        // An index beyond the list wraps round: with three IDs, 20 leaves remainder 2 and gives
        // the third ID, 20. The next index, 21, leaves 0 and gives 32.
        Preferences.SetInt("SecretPuzzleIndex", 20);
        Player.Remote.SecretPuzzleIDs = "32, 25, 20";
        Assert.Equal(20, remote.GetSecretPuzzleId());
        remote.NextSecretPuzzleId();
        Assert.Equal(32, remote.GetSecretPuzzleId());

        // IDs without a puzzle fall back to 105. Two lookups miss, yet one event is expected, and
        // it names the first.
        Player.Remote.PuzzleIDs = "9998, 9999";
        Assert.Equal((105, 105), (LevelManager.Instance.GetLevelId(1), LevelManager.Instance.GetLevelId(2)));
        Assert.Equal("9998", Assert.Single(Player.Events("NotFoundPuzzleId"))["PuzzleId"]);
    });

    /// <summary>
    /// The third row replays a lower level, which unlocks nothing. The last wins level 700, where
    /// there is no further level to open.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, 6)]
    [InlineData(5, 5, false, 5)]
    [InlineData(5, 3, true, 5)]
    [InlineData(700, 700, true, 700)]
    public void OnlyWinningTheHighestLevelUnlocksAnother(int highest, int played, bool won, int expected) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(highest);
        LevelManager.Instance.LoadLevel(played);
        LevelManager.Instance.LevelEnded(won);

        Assert.Equal(expected, Player.Profile.OpenedLevel);
    });

    [Fact]
    public void PlayTimeStopsTenSecondsAfterTheLastPiece() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2).OpenLevel(2).Place(1);
        var before = Player.Profile.LevelHistories.Single().TimeSeconds;
        // A minute passes without a piece being put, but ten seconds of it may count. The
        // tolerance of 0.2 leaves room for the 0.1-second frames.
        game.Wait(60, frameSeconds: 0.1);
        game.Leave();

        Assert.Equal(before + 10, Player.Profile.LevelHistories.Single().TimeSeconds, 0.2);
    });

    [Fact]
    public void ProgressEventsAreSentOnceWhateverTheListHolds() => Scenario.Run(game =>
    {
        // The unreadable "x" is dropped while 3 and 5 survive. Level 5 is therefore already sent,
        // and of the two reports for level 4 the first alone goes out, with 83.6 seconds rounded
        // to 84.
        game.LaunchAtLevel(1, () => Preferences.SetString("LevelCompletedSent", "3, x, 5"));
        Array.ForEach([5, 4, 4], level => AnalyticsManager.Instance.OnLevelComplete(level, 83.6f));
        game.Wait(1);

        Assert.Equal("84", Assert.Single(Player.Events("level_end"))["LevelPlayTimeText"]);
        Assert.Equal("3, 5, 4", Preferences.GetString("LevelCompletedSent"));
    });
}
