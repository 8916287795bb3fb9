namespace KorvanelGames.VibrationModule;

/// <summary>The strength of one pulse.</summary>
public enum VibrationType
{
    Soft,
    Selection,
    Light,
    Medium,
    Rigid,
    Heavy,
}
