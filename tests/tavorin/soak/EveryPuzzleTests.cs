/*
 * Plays puzzles in bulk to find what single tests miss: growth in memory, puzzles that can't be
 * won, and pieces that lie too close to the tray. SoakRun decides between a full run and a short
 * sample. The growth test takes a census early and late in one run, and compares the two.
 */
using Tavorin.Pictures;

namespace Tavorin.Game.Tests.Soak;

public class EveryPuzzleTests
{
    /// <summary>Things that come once and stay, such as the rating prompt's template. It does not grow with the levels.</summary>
    private static int Slack => SoakRun.IsFull ? 20 : 2;

    [Fact]
    public void TheMapIsPlayedInOneRunAndNothingPilesUp() => Scenario.Run(game =>
    {
        var last = SoakRun.IsFull ? PuzzleIds.Levels.Count : 10;
        game.Launch().WaitForTray().Win();
        // The first levels are played before the first census, so that what they load once is
        // already counted.
        PlayOn(game, untilLevel: 4);
        var early = CensusAfterTheSameLevel(game);
        PlayOn(game, last);
        var late = CensusAfterTheSameLevel(game);

        Assert.Equal(last, Player.Profile.LevelHistories.Count(level => level.LevelCompleted));
        // Each count is held to its own limit, so a fall in one can't hide a rise in another.
        Assert.True(
            late.Objects <= early.Objects + Slack && late.Subscriptions <= early.Subscriptions + Slack && late.Textures <= early.Textures + Slack,
            $"{early} grew to {late}.");
    });

    [Fact]
    public void TheDailyAndSecretPuzzlesCanBeWon() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2);
        foreach (var id in SoakRun.Sample([.. PuzzleIds.All.Except(PuzzleIds.Levels)], 2))
        {
            GameManager.Instance.StartSpecialLevel(PuzzleIds.Secret.Contains(id) ? LevelType.Secret : LevelType.Daily, id);
            game.WaitForTray().Win();
            Assert.True(GameplayManager.GetPuzzleData(id)!.IsCompleted());
        }
    });

    [Fact]
    public void NoPieceIsTakenOutOfTheTrayWithinReachOfItsPlace() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(2).OpenLevel(2);
        var slot = Player.Tray.SlotDict.Values.First();
        // The world height of a point TakeDeadzoneBySlot above the slot, where a lifted piece
        // leaves the tray.
        var lifted = Screen.ToWorld(game.PointOf(slot.Owner) + new Vector2(0, GameplayManager.TakeDeadzoneBySlot)).Y;
        game.Leave();

        List<string> tooNear = [];
        foreach (var id in SoakRun.Sample(PuzzleIds.All, 12))
        {
            GameManager.Instance.StartSpecialLevel(LevelType.Daily, id);
            game.WaitForTray();
            // Lists pieces whose place is at most the snap distance above that height. With a
            // height of -3 and a distance of 1, a place at -2.5 is listed and one at -1.5 is not.
            tooNear.AddRange(
                from piece in Player.Board.Pieces
                where piece.Value.Draw.Owner.Position.Y - lifted <= GameplayManager.SnapDistanceByImage
                select $"{id}/{piece.Key}");
            game.Leave();
        }

        Assert.Empty(tooNear);
    });

    private static void PlayOn(TestGame game, int untilLevel)
    {
        // Reads the opened level once, then counts along with the wins. The list starts at 0, so
        // level 1 is entry 0.
        for (var level = Player.Profile.OpenedLevel; level <= untilLevel; level++)
        {
            game.TapTile(level);
            game.WaitForTray();
            Assert.Equal(PuzzleIds.Levels[level - 1], Player.Board.PuzzleID);
            game.Win();
        }
    }

    /// <summary>The tray and the cells hold on to the last puzzle, so each count follows the same one.</summary>
    private static Census CensusAfterTheSameLevel(TestGame game)
    {
        GameManager.Instance.RestartLevel(2);
        // Fifteen seconds let the win's animations and routines end, as they would count as live
        // objects.
        game.WaitForTray().Win().Wait(15, frameSeconds: 0.1);
        Storage.Flush();
        return Census.Take();
    }
}
