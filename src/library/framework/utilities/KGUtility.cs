namespace KorvanelGames.Tolvik.Utilities;

public static class KGUtility
{
    /// <summary>The settings asset that is named after its type, or null when there is none.</summary>
    public static T? LoadConfig<T>()
        where T : class => Resources.Load<T>($"Config/{typeof(T).Name}");
}
