namespace Tavorin.Pictures;

/// <summary>Composes the picture of any puzzle from its id, the same every time. Safe on any thread.</summary>
public static class Gallery
{
    public static bool Contains(int id) => Schedule.Recipes.ContainsKey(id);

    /// <exception cref="ArgumentOutOfRangeException">No puzzle has this id.</exception>
    public static Picture Compose(int id) => Schedule.Recipes.TryGetValue(id, out var recipe)
        ? Composer.Compose(recipe, PinnedCasts.Of(id))
        : throw new ArgumentOutOfRangeException(nameof(id), id, "No puzzle has this id.");
}
