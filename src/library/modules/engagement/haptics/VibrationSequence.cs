namespace KorvanelGames.VibrationModule;

/// <summary>One pulse of a pattern, <paramref name="Delay"/> seconds after the pulse before it.</summary>
public readonly record struct VibrationSequence(VibrationType VibrationType, float Delay);
