namespace KorvanelGames.Tolvik.Utilities;

public static class DateTimeUtility
{
    /// <summary>The time by a clock that does not move when the player changes the device's.</summary>
    public static DateTime UtcNow => Time.UtcNow;
}
