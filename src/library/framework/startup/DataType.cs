namespace KorvanelGames.GameUtilities.Models;

/// <summary>Where the player data is kept.</summary>
public enum DataType
{
    /// <summary>In one preference.</summary>
    Preferences = 0,

    /// <summary>In a file of the data folder.</summary>
    PersistentData = 1,
}
