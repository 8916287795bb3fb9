namespace UI.Models;

/// <summary>How far the player has come with a level that was tapped.</summary>
public enum PuzzleStatus
{
    Completed,
    Continue,
    FirstTime,
}
