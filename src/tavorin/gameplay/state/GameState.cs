/// <summary>The cells in which the tray, the board, the hand and the play screen meet. Nothing ever resets them.</summary>
public static class GameState
{
    /// <summary>Raised with the puzzle's id when a hint is granted.</summary>
    public static event Action<int>? HintUsed;

    public static State<PointerEvent> SlotPointerDown { get; } = new();

    public static State<PointerEvent> SlotBeginDrag { get; } = new();

    public static State<PointerEvent> SlotDrag { get; } = new();

    public static State<PointerEvent> SlotEndDrag { get; } = new();

    /// <summary>The tray's normalised scroll position.</summary>
    public static State<Vector2> SlotScrollMove { get; } = new();

    public static State<Puzzle> CurPuzzle { get; } = new();

    public static State<PuzzleSaveData?> CurPuzzleSaveData { get; } = new();

    /// <summary>The stage being played, from 1.</summary>
    public static State<int> CurStage { get; } = new();

    /// <summary>The pieces placed in this stage.</summary>
    public static State<int> CurStep { get; } = new();

    /// <summary>The key of the piece that was lifted out of the tray.</summary>
    public static State<string> CurTakenDraw { get; } = new();

    /// <summary>The key of the piece that starts back to its slot.</summary>
    public static State<string> CurDropDrawStart { get; } = new();

    public static State<string> CurDropDrawEnd { get; } = new();

    /// <summary>The key of the piece that starts to snap into its place.</summary>
    public static State<string> CurPutDrawStart { get; } = new();

    public static State<string> CurPutDrawEnd { get; } = new();

    /// <summary>Written when the picture is complete. The value says whether that came about without the player's last piece.</summary>
    public static State<bool> PuzzleCompleted { get; } = new();

    public static State<bool> WinScreenActive { get; } = new();

    internal static void RaiseHintUsed(int puzzleId) => HintUsed?.Invoke(puzzleId);
}
