using KorvanelGames.PakrinModule.Models;

namespace KorvanelGames.PakrinModule;

/// <summary>Queries over the items of <see cref="PakrinConfig"/>.</summary>
public static class ItemDatabase
{
    private static List<Item> _items = [];

    public static IReadOnlyList<Item> GetItems() => _items;

    public static List<Item> Filter(Predicate<Item>? predicate) => Filter<Item>(predicate);

    /// <summary>The items of a subtype that satisfy the predicate, or all of them when there is none.</summary>
    public static List<T> Filter<T>(Predicate<T>? predicate)
        where T : Item => [.. _items.OfType<T>().Where(item => predicate?.Invoke(item) ?? true)];

    /// <summary>The item with this id, which must be a <typeparamref name="T"/>; null for an unknown id.</summary>
    public static T? Find<T>(string id)
        where T : Item => (T?)Pakrin.Config.itemDatabase.GetValueOrDefault(id);

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Load() => _items = [.. Pakrin.Config?.itemDatabase.Values.AsEnumerable() ?? []];
}
