/// <summary>Decides when the hand runs: all through the tutorial puzzle, and after a hint.</summary>
public sealed class TutorialManager : SingletonBehaviour<TutorialManager>
{
    private const double TutorialDelay = 3;
    private const double HintDelay = 1;

    private Routine? _delayedStart;

    public DragTutorial DragTutorial { get; init; } = null!;

    public int PuzzleId { get; private set; }

    /// <summary>Follows a new puzzle.</summary>
    public void AttachEventListeners(int puzzleId)
    {
        // Removing a handler that is not attached does nothing, so each pair leaves one
        // subscription however often a puzzle follows.
        PuzzleId = puzzleId;
        GameState.PuzzleCompleted.Changed -= OnPuzzleCompleted;
        GameState.PuzzleCompleted.Changed += OnPuzzleCompleted;
        GameState.HintUsed -= OnHintUsed;
        GameState.HintUsed += OnHintUsed;
    }

    public void StartTutorial()
    {
        if (PuzzleId == PuzzleConstants.TUTORIAL_PUZZLE_ID)
        {
            BeginAfter(TutorialDelay);
        }
    }

    public bool IsAnimationStop() => DragTutorial.IsAnimationStop;

    protected override void OnCreate() => LevelManager.Instance.OnLevelEnded += HideHand;

    private void OnHintUsed(int puzzleId)
    {
        PuzzleId = puzzleId;
        // Set before the hand starts, because its routine reads the flag for its pause.
        DragTutorial.IsHint = true;
        Log.Info($"OnHintUsed() puzzleId: {puzzleId}");
        BeginAfter(HintDelay);
    }

    /// <summary>
    /// Cancels a start that is still pending, so the last request wins: a hint one second into the
    /// tutorial's delay of 3 replaces it and shows the hand at second 2.
    /// </summary>
    private void BeginAfter(double seconds)
    {
        _delayedStart?.Stop();
        _delayedStart = CallAfter(seconds, BeginDragTutorial);
    }

    private void BeginDragTutorial()
    {
        Log.Info($"Tutorial BeginDragTutorial: {PuzzleId}");
        DragTutorial.Owner.Active = true;
    }

    /// <summary>Whoever finishes any puzzle needs no more teaching.</summary>
    private void OnPuzzleCompleted(bool automatic)
    {
        Log.Info($"Tutorial OnPuzzleCompleted: {PuzzleId}");
        // Detached until AttachEventListeners runs again. The write under way still reaches its
        // other subscribers, since removing a handler does not alter a call in progress.
        GameState.PuzzleCompleted.Changed -= OnPuzzleCompleted;
        GameManager.Instance.TutorialCompleted = true;
        HideHand();
    }

    private void HideHand()
    {
        // Stopped first, or a pending start would bring the hand back after it was hidden.
        _delayedStart?.Stop();
        DragTutorial.IsHint = false;
        DragTutorial.Owner.Active = false;
    }
}
