namespace Models;

/// <summary>How long one level has been played.</summary>
public sealed class LevelHistory
{
    public int PuzzleId { get; set; }

    public int LevelId { get; set; }

    public float TimeSeconds { get; set; }

    public bool LevelCompleted { get; set; }
}
