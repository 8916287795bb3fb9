namespace KorvanelGames.VibrationModule;

/// <summary>A pattern of pulses with a meaning.</summary>
public enum VibrationPreset
{
    Warning,
    Error,
    Success,
}
