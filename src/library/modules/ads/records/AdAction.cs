namespace KorvanelGames.ZantraModule;

/// <summary>Something that happened to an ad. Analytics receives the members' names.</summary>
public enum AdAction
{
    Unknown = 0,
    Loaded = 1,
    Shown = 2,
    Watched = 3,
    Aborted = 4,
    Clicked = 5,
    Requested = 6,
}
