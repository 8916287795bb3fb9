namespace KorvanelGames.DataUsageConsent;

/// <summary>The player's answer on the use of their data. The numbers are stored.</summary>
public enum UserResponse
{
    Unknown = 0,
    Yes = 1,
    No = 2,
}
