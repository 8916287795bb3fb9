namespace Tavorin.Engine;

/// <summary>An entry of the <see cref="DebugPanel"/>: a <see cref="DebugButton"/> or a <see cref="DebugRow"/>.</summary>
public abstract class DebugOption(string name, string category, int sortPriority)
{
    public string Name { get; } = name;

    public string Category { get; } = category;

    /// <summary>Orders a category's entries, smallest first; equals stay in the order they were added.</summary>
    public int SortPriority { get; } = sortPriority;
}
