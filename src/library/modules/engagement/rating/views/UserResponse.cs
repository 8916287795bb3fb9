namespace KorvanelGames.JuvraModule.Views;

/// <summary>The player's answer to the rating dialog.</summary>
public enum UserResponse
{
    WillRate,
    WontRate,
    DontAskMeAgain,
}
