namespace Tavorin.Engine;

/// <summary>Large assets, found by key, made off the main thread and held until their handle is released.</summary>
public static class Assets
{
    /// <summary>Where keys are looked up, in order. A source answers null for a key that it does not know.</summary>
    public static List<Func<string, AssetLocation?>> Sources { get; } = [];

    /// <summary>Finds every location of a key; there may be none.</summary>
    public static AssetHandle<IReadOnlyList<AssetLocation>> Locate(string key)
    {
        IReadOnlyList<AssetLocation> locations = LocationsOf(key);
        return new(() => locations);
    }

    public static AssetHandle<T> Load<T>(AssetLocation location)
        where T : class => new(() => (T)location.Make());

    /// <summary>Loads from the key's first location. An unknown key is a failed load.</summary>
    public static AssetHandle<T> Load<T>(string key)
        where T : class => LocationsOf(key) is [var first, ..]
            ? Load<T>(first)
            : new(() => throw new KeyNotFoundException($"No asset has the key '{key}'."));

    private static List<AssetLocation> LocationsOf(string key) => [.. Sources.Select(source => source(key)).OfType<AssetLocation>()];
}
