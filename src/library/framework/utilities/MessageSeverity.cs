namespace KorvanelGames.Tolvik;

/// <summary>How serious the findings of a settings check are.</summary>
public enum MessageSeverity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
}
