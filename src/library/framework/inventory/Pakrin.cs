using KorvanelGames.DravixModule;
using KorvanelGames.PakrinModule.Models;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Managers;

namespace KorvanelGames.PakrinModule;

/// <summary>
/// The inventory: how many of each item the player owns. Until it is ready nothing is owned and changes are ignored,
/// as are ids that the item database lacks.
/// </summary>
public sealed class Pakrin : Module<Pakrin, PakrinConfig, PakrinDebugger>
{
    private const string InventoryKey = "inventory";

    private static IPakrinDataStore _dataStore = DefaultDataStore.Instance;
    private static Dravix? _store;

    /// <summary>Carries the quantity asked for, capped only when the item was never owned before.</summary>
    public static event InventoryEventDelegate? ItemAdded;

    /// <summary>Carries the quantity that was really removed, which may be zero.</summary>
    public static event InventoryEventDelegate? ItemRemoved;

    /// <summary>Filled by the start, so it holds only items of the database and is empty before.</summary>
    private static Dictionary<string, ItemEntry> Inventory { get; } = [];

    public static bool HasItem(string itemId) => GetOwnedQuantity(itemId) > 0;

    public static int GetOwnedQuantity(string itemId) => Inventory.GetValueOrDefault(itemId)?.quantity ?? 0;

    public static bool IsMaxCapacity(string itemId) =>
        Inventory.TryGetValue(itemId, out var entry) && entry.item.MaxQuantity > 0 && entry.quantity >= entry.item.MaxQuantity;

    public static IEnumerable<ItemEntry> GetEntries() => Inventory.Values;

    public static void AddItem(string itemId, int quantity)
    {
        if (!Instance.Ready || !Config.itemDatabase.TryGetValue(itemId, out var item))
        {
            return;
        }

        var max = item.MaxQuantity;
        if (Inventory.TryGetValue(itemId, out var entry))
        {
            var total = int.CreateSaturating((long)entry.quantity + quantity);
            entry.quantity = max > 0 ? Math.Clamp(total, 0, max) : total;
        }
        else
        {
            quantity = max > 0 ? Math.Min(quantity, max) : quantity;
            Inventory[itemId] = new ItemEntry { item = item, quantity = quantity };
        }

        Announce(ItemAdded, itemId, quantity);
    }

    /// <summary>Removes as many as there are, at most. The sign of <paramref name="quantity"/> is ignored.</summary>
    public static void RemoveItem(string itemId, int quantity)
    {
        if (!Inventory.TryGetValue(itemId, out var entry))
        {
            return;
        }

        var before = entry.quantity;
        entry.quantity = (int)Math.Max(0, before - Math.Abs((long)quantity));
        Announce(ItemRemoved, itemId, before - entry.quantity);
    }

    /// <summary>Adds or removes the difference.</summary>
    public static void SetOwnedQuantity(string itemId, int quantity)
    {
        var current = GetOwnedQuantity(itemId);
        if (quantity < current)
        {
            RemoveItem(itemId, current - quantity);
        }
        else if (quantity > current)
        {
            AddItem(itemId, quantity - current);
        }
    }

    public static void Save()
    {
        if (_store is null || !Instance.Ready)
        {
            return;
        }

        var items = Inventory.Select(owned => new InventoryEntry { itemId = owned.Key, quantity = owned.Value.quantity });
        _store.Set(InventoryKey, new InventoryPayload { items = [.. items] });
        if (!Config.AutoSave)
        {
            _store.Save();
        }
    }

    /// <summary>Starts the module over another store than the default one.</summary>
    public void Initialize(IPakrinDataStore dataStore)
    {
        _dataStore = dataStore;
        Initialize();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _store = _dataStore.GetDravix(error => Logger.Error($"Error loading pakrin dravix: {error}"));
        if (!_store.CanGet<InventoryPayload>(InventoryKey))
        {
            _store.SetAside($"\"{InventoryKey}\" holds a {_store.StoredValues[InventoryKey]?.GetType().Name}.");
        }

        foreach (var stored in _store.Get<InventoryPayload>(InventoryKey)?.items ?? [])
        {
            if (stored?.itemId is { } itemId && Config.itemDatabase.TryGetValue(itemId, out var item))
            {
                Logger.Debug("Load inventory entry: {0} - {1}", itemId, stored.quantity);
                Inventory[itemId] = new ItemEntry { item = item, quantity = stored.quantity };
            }
        }

        if (!Config.AutoSave)
        {
            GlobalEventsManager.Save.Subscribe(Save);
        }

        setResult(InitializationResult.Initialized);
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Install();

    private static void Announce(InventoryEventDelegate? listeners, string itemId, int quantity)
    {
        try
        {
            listeners?.Invoke(itemId, quantity);
        }
        finally
        {
            // A listener that fails must not cost the player what they have just bought.
            if (Config.AutoSave)
            {
                Save();
            }
        }
    }
}
