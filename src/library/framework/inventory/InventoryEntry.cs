using KorvanelGames.DravixModule;

namespace KorvanelGames.PakrinModule.Models;

/// <summary>The stored form of an <see cref="ItemEntry"/>.</summary>
[StoredType(InventoryPayload.Library)]
public sealed class InventoryEntry
{
    public string itemId = "";
    public int quantity;

    public override string ToString() => $"item: {itemId}; quantity: {quantity}";
}
