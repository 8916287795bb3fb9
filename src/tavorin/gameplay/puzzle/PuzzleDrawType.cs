public enum PuzzleDrawType
{
    /// <summary>The outlines of a stage's pieces.</summary>
    Line,

    /// <summary>Shows by itself when its stage begins.</summary>
    InDraw,

    /// <summary>A piece, which the player brings from the tray.</summary>
    OutDraw,

    BG,

    /// <summary>Shows only in the finished picture.</summary>
    FinalDraw,
}
