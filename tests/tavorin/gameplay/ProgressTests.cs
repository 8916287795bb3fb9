/*
 * Checks that progress in a puzzle survives leaving and restarting, and that bad records or failed
 * loads leave the game usable. Records are kept in the preferences under the puzzle's ID, and the
 * tests plant their own before a level opens. The restart test runs two scenarios over one data
 * folder, while the others stay within one. The last tests disturb the asset sources instead, and
 * look at the log and at the screen the player ends on.
 */
namespace Tavorin.Game.Tests.Gameplay;

public class ProgressTests
{
    private const int Level = 12, PuzzleId = 63;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ALevelThatWasLeftGoesOnAfterARestart(int intoSecondStage)
    {
        using var folder = new DataFolder();
        var placed = 0;
        Scenario.Run(folder.Path, game =>
        {
            game.LaunchAtLevel(Level).OpenLevel(Level);
            // The first stage is completed in both cases. With 0 more pieces the game is left
            // right at the border, and must still come back in stage 2 instead of 1.
            placed = Player.Board.StepCountInStageDict[1] + intoSecondStage;
            game.Place(placed).Leave();
        });

        Scenario.Run(folder.Path, game =>
        {
            game.Launch().OpenLevel(Level);
            Assert.Equal((2, intoSecondStage), (GameState.CurStage.Value, GameState.CurStep.Value));
            Assert.Equal(placed, Player.Board.Pieces.Count(piece => piece.Value.Draw.Owner.Active));
            // The slot of a placed piece is folded to width 0, so these must match the pieces
            // visible on the board.
            Assert.Equal(placed, Player.Tray.SlotDict.Values.Count(slot => slot.SlotRTF.Width == 0));
            Assert.All(Player.Board.Draws(PuzzleDrawType.InDraw), draw => Assert.Equal(draw.Stage <= 2, draw.Draw.Owner.Active));

            game.Win();
            Assert.Equal(Level + 1, Player.Profile.OpenedLevel);
            // Resuming must not report the first stage as started again, since it was finished
            // before the restart.
            Assert.DoesNotContain(Player.Events("StageStart"), start => Equals(start["StageNo"], "1"));
        });
    }

    /// <summary>
    /// The rows cover text that is cut off, missing content, a key that is no piece, a wrong total,
    /// a repeated key and a piece placed ahead of its stage.
    /// </summary>
    [Theory]
    [InlineData("{\"DrawKeys\":[\"FIRST")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"DrawKeys":null,"TotalStepCount":COUNT,"TotalStepNumber":1}""")]
    [InlineData("""{"DrawKeys":["bg"],"TotalStepCount":COUNT,"TotalStepNumber":1}""")]
    [InlineData("""{"DrawKeys":["FIRST"],"TotalStepCount":999,"TotalStepNumber":1}""")]
    [InlineData("""{"DrawKeys":["FIRST","FIRST"],"TotalStepCount":COUNT,"TotalStepNumber":2}""")]
    [InlineData("""{"DrawKeys":["LAST"],"TotalStepCount":COUNT,"TotalStepNumber":1}""")]
    public void ARecordThatDoesNotFitCountsAsNone(string record) => Scenario.Run(game =>
    {
        // The level is opened once just to learn the keys, and left before the record is planted
        // so that leaving cannot overwrite it.
        game.LaunchAtLevel(Level).OpenLevel(Level);
        string[] keys = [.. Player.Board.Pieces.Select(piece => piece.Key)];
        game.Leave();
        Preferences.SetString($"puzzleSaveData{PuzzleId}", record.Replace("FIRST", keys[0]).Replace("LAST", keys[^1]).Replace("COUNT", $"{keys.Length}"));

        game.OpenLevel(Level);
        // A rejected record starts the puzzle from 0, and placing a piece shows that the board can
        // be played.
        Assert.Equal($"0/{keys.Length}", game.TextOf("StepCounter"));
        game.Place(1);
    });

    [Fact]
    public void APuzzleThatWasAlreadyCompleteIsWonWithoutCredit() => Scenario.Run(game =>
    {
        // A finished puzzle is stored as the plain word "completed" instead of a list of pieces,
        // and reads as 100 percent.
        game.LaunchAtLevel(Level, () => Preferences.SetString($"puzzleSaveData{PuzzleId}", "completed"));
        Assert.Equal(100, GameplayManager.GetPuzzleData(PuzzleId)!.GetPercent());

        GameManager.Instance.StartLevel(Level);
        game.WaitUntil(() => game.Sees("WinPanel"));

        Assert.False(game.Sees("Slots"));
        // The next level opens, but neither the count of regular levels nor an end event comes
        // from a win that was not played now.
        Assert.Equal((Level + 1, 0), (Player.Profile.OpenedLevel, Player.Profile.RegularLevels));
        Assert.Empty(Player.Events("level_end"));
    });

    /// <summary>
    /// One first try and three repeats: after 3 failures the fourth try succeeds, while 4 failures
    /// use up every try and lead back to the main screen.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void ALoadIsTriedFourTimes(int failures, bool opens) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(Level);
        // The source goes in at the front so that it is asked before the others. It counts down
        // and throws until the failures are spent, then delivers the real puzzle.
        Assets.Sources.Insert(0, key => new AssetLocation(key, () => failures-- > 0 ? throw new IOException("No luck") : PuzzleAsset.Of(PuzzleId)));

        GameManager.Instance.StartLevel(Level);
        game.Wait(5);

        // Three log lines are expected in both cases, because it takes at least three failed tries
        // to get either result.
        Assert.Equal((3, opens ? GuiState.GamePlay : GuiState.Main), (game.Logged(" of 3 for asset 63."), Player.OnScreen));
        Assert.Equal(opens ? "true" : "false", Assert.Single(Player.Events("PuzzleCreated"))["success"]);
    });

    [Fact]
    public void AnUnknownPuzzleOrAMissingTutorialLeadsToTheMainScreen() => Scenario.Run(game =>
    {
        // Without its picture the tutorial cannot open, so the launch must fall back to the main
        // screen.
        game.Launch(() => Resources.Replace("Puzzles/puzzle_105", null));
        Assert.Equal(GuiState.Main, Player.OnScreen);

        GameManager.Instance.StartSpecialLevel(LevelType.Secret, 9999);
        game.Wait(1);
        // The load failure is logged twice, once for the missing tutorial and once for 9999, while
        // the ID is named as not found once.
        Assert.Equal((GuiState.Main, 1, 2), (Player.OnScreen, game.Logged("9999 not found!"), game.Logged("Failed to puzzle load.")));
    });
}
