namespace KorvanelGames.VibrationModule.IOS;

/// <summary>The styles of a single pulse on iOS.</summary>
public enum ImpactFeedback
{
    Soft,
    Selection,
    Light,
    Medium,
    Rigid,
    Heavy,
}
