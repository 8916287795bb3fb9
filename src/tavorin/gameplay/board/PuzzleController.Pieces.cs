using KorvanelGames.VibrationModule;

// The way of one piece: a touch on its slot, the lift, the drag, and then the snap or the way back.
public sealed partial class PuzzleController
{
    private const float ResizeSeconds = 0.5f;
    private const float LiftSeconds = 0.3f;
    private const float LiftRate = 20;
    private const float DropSeconds = 0.5f;
    private const float DropRate = 10;

    /// <summary>The slot under the finger, for as long as the touch may still lift its piece.</summary>
    private Slot? slot;

    private Vector2 downPos;

    /// <summary>The piece that follows the finger. It is no longer in the hand once it snaps or goes back.</summary>
    private TakenPiece? _taken;

    /// <summary>The testers' way to place the next piece of the stage.</summary>
    public void TestNextStep()
    {
        if (puzzle.FirstUnplaced(stageNumber, puzzleSaveData) is { } key)
        {
            Place(key, beforePutEnd: () => GameState.CurTakenDraw.Value = key);
            GameplayManager.Instance.SlotController.TestHideSlot(key);
        }
    }

    /// <summary>Closes a share of the distance that grows with the frame's length.</summary>
    private static void Approach(SceneObject copy, Vector2 goal, float rate) =>
        copy.Position = Vector2.Lerp(copy.Position, goal, Math.Min(1, Time.Delta * rate));

    private static IEnumerator<Wait> Lift(TakenPiece piece)
    {
        piece.TakenDrawTF.ScaleTo(1, ResizeSeconds);
        for (float elapsed = 0; elapsed <= LiftSeconds && !piece.IsTakeMoveAnimEnd; elapsed += Time.Delta)
        {
            Approach(piece.TakenDrawTF, piece.FollowPoint, LiftRate);
            yield return Wait.NextFrame;
        }

        piece.IsTakeMoveAnimEnd = true;
    }

    private static IEnumerator<Wait> GoBack(TakenPiece piece)
    {
        piece.TakenDrawTF.ScaleTo(1 / piece.Slot.ReductionRate, ResizeSeconds);
        for (float elapsed = 0; elapsed <= DropSeconds; elapsed += Time.Delta)
        {
            Approach(piece.TakenDrawTF, piece.Slot.Owner.Position, DropRate);
            yield return Wait.NextFrame;
        }

        piece.TakenDrawTF.Destroy();
        GameState.CurDropDrawEnd.Value = piece.TargetDrawKey;
    }

    private void EmptyHand() => (slot, _taken) = (null, null);

    private void OnSlotPointerDown(PointerEvent e) => (slot, downPos) = (e.Target?.Get<Slot>(), e.Position);

    private void OnSlotDrag(PointerEvent e)
    {
        if (_taken is not null)
        {
            Follow(_taken);
            return;
        }

        // The first move out of the dead zone decides for the whole touch: up lifts, anything else scrolls the tray.
        var diffPos = e.Position - downPos;
        if (slot is not null && diffPos.Length() > GameplayManager.TakeDeadzoneBySlot)
        {
            if (Math.Abs(diffPos.X) < diffPos.Y)
            {
                TakeOperation(slot);
            }

            slot = null;
        }
    }

    private void OnSlotEndDrag(PointerEvent e)
    {
        if (_taken is not null)
        {
            DropOperation(_taken);
        }
    }

    private void TakeOperation(Slot from)
    {
        Vibrator.Vibrate(VibrationType.Light);
        var target = puzzle.PuzzleDrawDict[from.SlotId];

        var copy = PuzzleHolderTF.Child(target.Draw.Owner.Name);
        copy.Add(new SortingGroup(SortingLayer.UI, BoardOrder.LiftedPiece));
        copy.Add(new SpriteRenderer { Sprite = target.Draw.Sprite, Shadow = 0.14f });
        (copy.Position, copy.LocalScale) = (from.Owner.Position, new Vector2(1 / from.ReductionRate));

        _taken = new TakenPiece(from, target, copy, GameplayManager.Instance.CalcDragOffset(target.Draw.Size.Y), IsPotentialDraw: target.Stage == stageNumber);
        GameState.CurTakenDraw.Value = from.SlotId;
        StartRoutine(Lift(_taken));
    }

    private void Follow(TakenPiece piece)
    {
        if (!piece.IsTakeMoveAnimEnd)
        {
            return;
        }

        piece.TakenDrawTF.Position = piece.FollowPoint;
        if (piece.IsPotentialDraw && Vector2.Distance(piece.TargetDrawTF.Position, piece.TakenDrawTF.Position) < GameplayManager.SnapDistanceByImage)
        {
            PutOperation(piece);
        }
    }

    private void PutOperation(TakenPiece piece)
    {
        EmptyHand();
        isBeginFirstPut = true;
        GameState.CurPutDrawStart.Value = piece.TargetDrawKey;
        piece.TakenDrawTF.MoveTo(piece.TargetDrawTF.Position, GameplayManager.SnapMoveTimeBySecond).OnComplete(() => MoveCompleted(piece));
    }

    private void MoveCompleted(TakenPiece piece)
    {
        ProfileManager.Instance.Add(nameof(UserModel.ImagePieceUsed));
        piece.TakenDrawTF.Destroy();
        Place(piece.TargetDrawKey);
    }

    private void DropOperation(TakenPiece piece)
    {
        EmptyHand();
        piece.IsTakeMoveAnimEnd = true;
        GameState.CurDropDrawStart.Value = piece.TargetDrawKey;
        StartRoutine(GoBack(piece));
    }

    /// <summary>Makes a piece a part of the picture. The step's write may end the stage, or the puzzle.</summary>
    private void Place(string key, Action? beforePutEnd = null)
    {
        var draw = puzzle.PuzzleDrawDict[key].Draw;
        draw.Owner.Active = true;
        totalStepNumber++;
        GameState.CurStep.Value++;
        beforePutEnd?.Invoke();
        GameState.CurPutDrawEnd.Value = key;
        SaveData(key);
        FadeDraw(draw);
    }

    private void SaveData(string key)
    {
        puzzleSaveData.DrawKeys.Add(key);
        puzzleSaveData.TotalStepNumber = totalStepNumber;
        GameplayManager.SetPuzzleData(puzzleId, puzzleSaveData);
    }

    /// <param name="TakenDrawTF">What the player sees and moves; the piece's own drawing stays hidden in its place.</param>
    /// <param name="IsPotentialDraw">Only pieces of the current stage snap.</param>
    private sealed record TakenPiece(Slot Slot, PuzzleDrawStruct TargetDrawStruct, SceneObject TakenDrawTF, Vector2 DragOffset, bool IsPotentialDraw)
    {
        /// <summary>The copy has caught up with the finger, and sticks to it from now on.</summary>
        public bool IsTakeMoveAnimEnd { get; set; }

        public string TargetDrawKey => Slot.SlotId;

        public SceneObject TargetDrawTF => TargetDrawStruct.Draw.Owner;

        public Vector2 FollowPoint => Screen.ToWorld(Pointer.Position) + DragOffset;
    }
}
