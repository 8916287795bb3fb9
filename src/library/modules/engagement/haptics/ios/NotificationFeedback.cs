namespace KorvanelGames.VibrationModule.IOS;

/// <summary>The styles of a pattern on iOS.</summary>
public enum NotificationFeedback
{
    Warning,
    Error,
    Success,
}
