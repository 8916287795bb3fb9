using KorvanelGames.DravixModule;

namespace KorvanelGames.PakrinModule.Models;

/// <summary>The stored form of the inventory.</summary>
[StoredType(Library)]
public sealed class InventoryPayload
{
    internal const string Library = "KorvanelGames.Pakrin.Runtime";

    public List<InventoryEntry> items = [];
}
