namespace KorvanelGames.PakrinModule;

/// <summary>Hears that a quantity of an item was added or removed.</summary>
public delegate void InventoryEventDelegate(string itemId, int quantity);
