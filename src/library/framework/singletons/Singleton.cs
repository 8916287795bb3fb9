namespace KorvanelGames.Tolvik;

/// <summary>The one <typeparamref name="T"/> of the process, made on first use by its parameterless constructor.</summary>
public abstract class Singleton<T>
    where T : class
{
    private static readonly Lazy<T> _lazyInstance = new(() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!);

    public static T Instance => _lazyInstance.Value;
}
