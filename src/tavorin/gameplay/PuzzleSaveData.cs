/// <summary>How far one puzzle has come. The order of the properties is the order of the stored keys.</summary>
public sealed class PuzzleSaveData
{
    /// <summary>The placed pieces, in the order of their placing.</summary>
    public List<string> DrawKeys { get; set; } = [];

    /// <summary>The puzzle's pieces.</summary>
    public int TotalStepCount { get; set; }

    /// <summary>The pieces placed.</summary>
    public int TotalStepNumber { get; set; }

    public bool IsCompleted() => TotalStepCount == TotalStepNumber;

    /// <summary>Rounded down.</summary>
    public int GetPercent() => (int)((float)TotalStepNumber / TotalStepCount * 100);

    /// <summary>Whether this could be the record of any puzzle.</summary>
    public bool MakesSense() => DrawKeys is not null && TotalStepNumber > 0 && TotalStepNumber <= TotalStepCount;

    /// <summary>Whether playing this puzzle could have left this record: its keys are pieces, and no stage was skipped.</summary>
    public bool Fits(Puzzle puzzle)
    {
        var placed = puzzle.Pieces.ToLookup(piece => DrawKeys.Contains(piece.Key), piece => piece.Value.Stage);
        return TotalStepCount == puzzle.Pieces.Count() && TotalStepNumber == DrawKeys.Count && TotalStepNumber == placed[true].Count()
            && placed[false].All(stage => stage >= placed[true].Max());
    }
}
