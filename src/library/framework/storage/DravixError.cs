namespace KorvanelGames.DravixModule;

public enum DravixError
{
    Unknown = 0,

    /// <summary>The record could not be read, or the values could not be made into one.</summary>
    CorruptedFile = 1,
}
