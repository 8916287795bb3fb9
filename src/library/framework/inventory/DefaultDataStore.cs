/*
 * Opens the preference store under "pakrin" with the inventory's own AutoSave setting, so both
 * follow one choice.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.Tolvik;

namespace KorvanelGames.PakrinModule;

/// <summary>Keeps the inventory in one preference.</summary>
public sealed class DefaultDataStore : Singleton<DefaultDataStore>, IPakrinDataStore
{
    public Dravix GetDravix(DravixErrorHandler onError) => Dravix.Preferences("pakrin", onError, Pakrin.Config.AutoSave);
}
