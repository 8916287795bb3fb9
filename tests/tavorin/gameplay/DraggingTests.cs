/*
 * Plays with pieces through the pointer: lifting from the tray, snapping, falling back, saving,
 * and the cost of a dragging frame. The tests launch at level 3, open it, and then use raw pointer
 * moves or the Lift, Bring and Place helpers. Outcomes are read from GameState, which holds the
 * taken, put and dropped piece, and from the board and tray. Returning and painting take time, so
 * the tests wait before they check.
 */
using SkiaSharp;

namespace Tavorin.Game.Tests.Gameplay;

public class DraggingTests
{
    /// <summary>
    /// The upward part must exceed the sideways part: 30 against 29 lifts, a tie at 30 does not,
    /// and neither does a move down.
    /// </summary>
    [Theory]
    [InlineData(-29, 30, true)]
    [InlineData(-30, 30, false)]
    [InlineData(0, -40, false)]
    [InlineData(-60, 0, false)]
    public void OnlyAMoveThatIsMostlyUpwardLiftsAPiece(int x, int y, bool lifts) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(3);
        // Rounding keeps the start at whole pixels, so the offsets are exact and the tie between
        // 30 and 30 is not blurred by fractions.
        var start = new Vector2(190, MathF.Round(game.PointOf(Player.Tray.ScrollView.Rect).Y));

        Pointer.Down(start);
        Pointer.Move(start + new Vector2(x, y));
        // The long way up that follows would lift a piece by itself, so a null result shows that
        // the first move had already decided the gesture.
        game.Glide(Pointer.Position + new Vector2(0, 300), 0.2);

        Assert.Equal(lifts, GameState.CurTakenDraw.Value is not null);
    });

    /// <summary>
    /// The distances bracket the reach of a large piece: 50 pixels snaps and 70 does not, both
    /// across and down.
    /// </summary>
    [Theory]
    [InlineData(0, -50, true)]
    [InlineData(50, 0, true)]
    [InlineData(0, -70, false)]
    [InlineData(70, 0, false)]
    public void ALargePieceHeldOverItsOutlineSnapsWithinAGenerousReach(float x, float y, bool snaps) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(3);
        var large = Player.Board.Pieces.Where(piece => piece.Value.Stage == GameState.CurStage.Value).MaxBy(piece => piece.Value.Draw.Size.X * piece.Value.Draw.Size.Y).Key;
        var home = Player.HomeOf(large);
        // The sideways offset points towards the middle of the screen, so that a piece at the edge
        // is not held outside it.
        var off = new Vector2(home.X < Screen.Width / 2f ? x : -x, y);

        // It comes from farther out along the same line, so that it is never nearer than where it is held.
        game.Lift(large);
        game.Glide(home + (off * 4), 0.3);
        game.Glide(home + off, 0.3);
        game.Wait(0.5);

        Assert.Equal(snaps, GameState.CurPutDrawStart.Value == large);
        Pointer.Up(Pointer.Position);
    });

    [Fact]
    public void APieceOfALaterStageGoesBackToItsSlot() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(3);
        // The last piece belongs to a later stage than the one being played, so the board cannot
        // take it yet.
        var late = Player.Board.Pieces.Last().Key;
        var slot = Player.Tray.SlotDict[late];

        game.Bring(late);
        // While the piece flies back no slot takes touches, so a second piece cannot be picked up
        // during the return.
        Assert.All(Player.Tray.SlotDict.Values, other => Assert.False(other.SlotImg.RaycastTarget));
        game.Wait(0.6);

        Assert.Equal((late, Player.Tray.SlotSize, true), (GameState.CurDropDrawEnd.Value, slot.SlotRTF.Size, slot.DrawRTF.Active));
        Assert.Equal((0, 0), (GameState.CurStep.Value, Player.Profile.ImagePieceUsed));
        // Placing the right piece afterwards proves that the slots take touches again.
        game.Place(1);
    });

    [Fact]
    public void APlacedPieceIsCountedSavedAndPaintedInOnItsOwn() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(3);
        var pieces = Player.Board.Pieces.Count();
        var first = Player.NextPiece!;
        game.Place(1);

        Assert.Equal($$"""{"DrawKeys":["{{first}}"],"TotalStepCount":{{pieces}},"TotalStepNumber":1}""", Preferences.GetString("puzzleSaveData622"));
        Assert.Equal(($"1/{pieces}", 1), (game.TextOf("StepCounter"), Player.Profile.ImagePieceUsed));

        var drawing = Player.Board.PuzzleDrawDict[first].Draw;
        game.Wait(0.75);
        // The second piece is put without the pointer while the first is half painted. The step
        // counter goes to 2, the player's own count stays at 1, and the first painting runs on
        // undisturbed.
        UIManager.Instance.GamePlayScreenController.TestNextStep();
        Assert.Equal(0.5, drawing.Material!.GetFloat("_Paint"), 0.05);
        Assert.Equal(($"2/{pieces}", 1), (game.TextOf("StepCounter"), Player.Profile.ImagePieceUsed));

        game.Wait(1);
        // The paint material is dropped when the painting ends, so a finished piece draws without
        // it.
        Assert.Null(drawing.Material);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingWithAPieceInTheAirLeavesNothingBehind(bool snapping) => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(3);
        // The level is left at two awkward moments: with a piece snapping into place, or with one
        // on its way back to the tray.
        game.Bring(snapping ? Player.NextPiece! : Player.Board.Pieces.Last().Key);
        game.Leave().OpenLevel(2);

        Assert.Null(GameplayManager.GetPuzzleData(621));
        // One child means that the abandoned puzzle was removed and the new level's board stands
        // alone. Winning it then shows that no held piece blocks play.
        Assert.Single(GameplayPanel.Instance.PuzzleHolderTF.Children);
        game.Win();
    });

    [Fact]
    public void LosingFocusDropsThePiece() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(3).Lift(Player.NextPiece!);
        GameLoop.SetFocus(false);
        game.Wait(0.6);

        Assert.Equal(Player.NextPiece, GameState.CurDropDrawEnd.Value);
    });

    [Fact]
    public void AFrameOfDraggingAllocatesNothingAndAStillBoardIsNotRedrawn() => Scenario.Run(game =>
    {
        game.LaunchAtLevel(3).OpenLevel(3).Wait(3);
        // Rendering once clears what was waiting to be drawn, so a still board must not ask for
        // more during the following second.
        game.Render().Dispose();
        game.Wait(1);
        Assert.False(Renderer.NeedsDraw);

        // A piece of a later stage is used because it does not snap, which keeps the drag going
        // through the measured frames.
        game.Lift(Player.Board.Pieces.Last().Key);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        var canvas = surface.Canvas;
        var allocated = new long[31];
        for (var frame = 0; frame < allocated.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Pointer.Move(new Vector2(200 + frame, 500));
            game.Step();
            Renderer.Draw(canvas);
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The median decides: with 31 frames sorted, index 15 is the sixteenth, so at least 16
        // frames must allocate nothing. A few frames that do, as in warming up, are tolerated.
        Assert.Equal(0, allocated.Order().ElementAt(allocated.Length / 2));
    });
}
