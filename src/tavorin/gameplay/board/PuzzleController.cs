/*
 * Carries a puzzle from loading to the finished picture, driven by writes to the GameState cells.
 * A write to CurPuzzle starts the opening animation and restores the record, which writes CurStage
 * and then CurStep. Their handlers run inside those writes, and the stage must come first because
 * the step handler reads stageNumber. When a step fills its stage, the step handler opens the next
 * stage or completes the puzzle.
 */
using KorvanelGames.VibrationModule;

/// <summary>
/// Plays one puzzle at a time: stage by stage, step by step. A screen enables it, asks for a puzzle, and calls
/// <see cref="ReleaseAsset"/> before it disables it again. This part holds the stages and the completion.
/// </summary>
public sealed partial class PuzzleController : Component
{
    private const float StartScale = 1.2f;
    private const float StartSeconds = 2;

    private Puzzle puzzle = null!;
    private PuzzleSaveData puzzleSaveData = new();
    private int totalStepNumber;
    private int stageNumber;

    /// <summary>Stages change quietly until the player has put a piece, so that a resumed puzzle just stands there.</summary>
    private bool isBeginFirstPut;

    public required Text StepCounterTxt { get; init; }

    /// <summary>Shows the progress within the stage.</summary>
    public required Slider ProgressBar { get; init; }

    public required ParticleEffect StageCompleteVFX { get; init; }

    public SceneObject LevelCompleteFxGO => GameplayPanel.Instance.LevelCompleteFxGO;

    private static SceneObject PuzzleHolderTF => GameplayPanel.Instance.PuzzleHolderTF;

    /// <summary>The testers' way to the end.</summary>
    public void TestCompleteOperation() => CompleteOperation(automatic: true);

    /// <summary>Asks the hand to show a move.</summary>
    public void HintAction() => GameState.RaiseHintUsed(puzzleId);

    /// <summary>
    /// Subscribing replays nothing, so a puzzle written before this point goes unnoticed until the
    /// next write.
    /// </summary>
    protected override void OnEnable()
    {
        GameState.SlotPointerDown.Changed += OnSlotPointerDown;
        GameState.SlotDrag.Changed += OnSlotDrag;
        GameState.SlotEndDrag.Changed += OnSlotEndDrag;
        GameState.CurPuzzle.Changed += OnCurPuzzleChanged;
        GameState.CurStage.Changed += OnCurStageChanged;
        GameState.CurStep.Changed += OnCurStepChanged;
        GameState.WinScreenActive.Changed += OnWinScreenActive;
        StageCompleteVFX.Owner.Active = false;
        isBeginFirstPut = false;
        GameplayPanel.Instance.SetActiveContent(true);
    }

    protected override void OnDisable()
    {
        GameplayPanel.Instance.SetActiveContent(false);
        PuzzleHolderTF.DestroyChildren();
    }

    /// <summary>
    /// The cells are static, so a handler left attached would keep this component reachable and
    /// still run on later writes.
    /// </summary>
    private void Unsubscribe()
    {
        GameState.SlotPointerDown.Changed -= OnSlotPointerDown;
        GameState.SlotDrag.Changed -= OnSlotDrag;
        GameState.SlotEndDrag.Changed -= OnSlotEndDrag;
        GameState.CurPuzzle.Changed -= OnCurPuzzleChanged;
        GameState.CurStage.Changed -= OnCurStageChanged;
        GameState.CurStep.Changed -= OnCurStepChanged;
        GameState.WinScreenActive.Changed -= OnWinScreenActive;
    }

    private void OnCurPuzzleChanged(Puzzle newPuzzle)
    {
        puzzle = newPuzzle;
        LevelCompleteFxGO.Active = false;
        StartFade();
        Begin();
    }

    /// <summary>The picture settles into the board, and only then are its lines drawn.</summary>
    private void StartFade()
    {
        // Enabled hides the lines here because the stage handler sets their Owner.Active while the
        // same animation runs.
        List<SpriteRenderer> lines = [.. puzzle.Draws(PuzzleDrawType.Line).Select(line => line.Draw)];
        lines.ForEach(line => line.Enabled = false);
        puzzle.Owner.LocalScale = new Vector2(StartScale);
        puzzle.Owner.ScaleTo(1, StartSeconds).OnComplete(() => lines.ForEach(line =>
        {
            line.Enabled = true;
            FadeLine(line);
        }));
    }

    private void Begin()
    {
        var stored = GameplayManager.GetPuzzleData(puzzleId);
        if (stored?.IsCompleted() == true)
        {
            CompleteOperation(automatic: true);
            return;
        }

        // A missing record yields null here, not false, and falls through to a fresh one.
        if (stored?.Fits(puzzle) == false)
        {
            GameplayManager.RemoveData(puzzleId);
            stored = null;
        }

        puzzleSaveData = stored ?? new PuzzleSaveData { TotalStepCount = puzzle.Pieces.Count() };
        totalStepNumber = puzzleSaveData.TotalStepNumber;
        var placedStages = puzzleSaveData.DrawKeys.ConvertAll(key => puzzle.PuzzleDrawDict[key].Stage);
        // Pieces placed in stages 1, 1 and 2 resume at stage 2 with step 1; an empty record gives
        // stage 1.
        var stage = placedStages.DefaultIfEmpty(1).Max();
        foreach ((var key, var draw) in puzzle.PuzzleDrawDict)
        {
            // Pieces show only when the record has their key. Lines take the default too, and the
            // stage write below switches the right ones on.
            draw.Draw.Owner.Active = draw.Type switch
            {
                PuzzleDrawType.BG => true,
                PuzzleDrawType.InDraw => draw.Stage <= stage,
                _ => puzzleSaveData.DrawKeys.Contains(key),
            };
        }

        // The saved stage may already be full: 4 of 4 makes the step handler move on to the next
        // stage at once.
        GameState.CurStage.Value = stage;
        GameState.CurStep.Value = placedStages.Count(placed => placed == stage);
    }

    private void OnCurStageChanged(int stage)
    {
        stageNumber = stage;
        foreach (var line in puzzle.Draws(PuzzleDrawType.Line))
        {
            line.Draw.Owner.Active = line.Stage == stage;
        }

        List<SpriteRenderer> scenery = [.. puzzle.Draws(PuzzleDrawType.InDraw).Where(draw => draw.Stage == stage).Select(draw => draw.Draw)];
        scenery.ForEach(draw => draw.Owner.Active = true);
        if (isBeginFirstPut)
        {
            StageCompleteVFX.Owner.Active = true;
            StageCompleteVFX.Play();
            FadeLine(puzzle.PuzzleDrawDict.Values.First(draw => draw.Stage == stage).Draw);
            scenery.ForEach(FadeDraw);
        }
    }

    private void OnCurStepChanged(int step)
    {
        Vibrator.Vibrate(VibrationType.Light);
        AudioManager.Instance.PlayDropItemSound();

        var stepCount = puzzle.StepCountInStageDict[stageNumber];
        StepCounterTxt.Value = $"{totalStepNumber}/{puzzleSaveData.TotalStepCount}";
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division gives 0.
        ProgressBar.Value = (float)step / stepCount;
        if (step != stepCount)
        {
            return;
        }

        // Both writes run their handlers before they return: with 4 pieces in stage 1, step 4 sets
        // stage 2, and the 0 then re-enters this handler with the new stage's count.
        if (stageNumber < puzzle.StageCount)
        {
            GameState.CurStage.Value++;
            GameState.CurStep.Value = 0;
        }
        else
        {
            CompleteOperation(automatic: false);
        }
    }

    /// <summary>
    /// Shows every layer but the lines, placed or not, so a finished record and the testers'
    /// shortcut need no further setup. PuzzleCompleted is written last, when the picture is already
    /// complete for its subscribers.
    /// </summary>
    private void CompleteOperation(bool automatic)
    {
        Log.Info("PUZZLE Completed...");
        foreach (var draw in puzzle.PuzzleDrawDict.Values)
        {
            draw.Draw.Owner.Active = draw.Type != PuzzleDrawType.Line;
        }

        puzzle.PlayCompleteAnimation();
        LevelCompleteFxGO.Active = true;
        GameState.PuzzleCompleted.Value = automatic;
    }

    private void OnWinScreenActive(bool active)
    {
        if (active)
        {
            // Ends the slow growth to 1.1 that PlayCompleteAnimation began, which would otherwise
            // pull against the return to 1.
            Tween.KillAll(puzzle.Owner);
            puzzle.Owner.ScaleTo(1, 1).WithEase(Ease.Linear);
        }
    }
}
