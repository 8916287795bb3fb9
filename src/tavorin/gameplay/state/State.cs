/// <summary>An observable cell that tells its subscribers of every write, even of the value that it already holds.</summary>
/// <param name="setter">Filters what is stored.</param>
public sealed class State<T>(Func<T, T>? setter = null)
{
    /// <summary>Raised inside the write, with the value as it was stored.</summary>
    public event Action<T>? Changed;

    public T Value
    {
        get;
        set
        {
            field = setter is null ? value : setter(value);
            Changed?.Invoke(field);
        }
    } = default!;
}
