using KorvanelGames.DravixModule;

namespace KorvanelGames.PakrinModule;

/// <summary>Opens the store that the inventory is kept in.</summary>
public interface IPakrinDataStore
{
    Dravix GetDravix(DravixErrorHandler onError);
}
