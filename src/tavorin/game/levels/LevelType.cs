namespace _Game.Scripts.LevelSystem;

public enum LevelType
{
    /// <summary>A numbered level of the map.</summary>
    General,

    /// <summary>The puzzle behind the daily goals.</summary>
    Secret,

    /// <summary>A day of the calendar.</summary>
    Daily,
}
