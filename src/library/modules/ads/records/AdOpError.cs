namespace KorvanelGames.ZantraModule;

/// <summary>The step at which an ad failed. Analytics receives the members' names.</summary>
public enum AdOpError
{
    Unspecified = 0,
    Load = 1,
    Display = 2,
    RevenueDuplicate = 3,
}
