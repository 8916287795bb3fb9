using System.Collections.Specialized;

namespace Tavorin.Engine;

/// <summary>The testers' panel of rows and buttons. It takes entries at any time, but cannot be seen until it is started.</summary>
public static class DebugPanel
{
    private static readonly DebugContainer Loose = [];
    private static readonly List<DebugContainer> Containers = [];

    static DebugPanel() => AddContainer(Loose);

    /// <summary>Raised when entries come or go.</summary>
    public static event Action? Changed;

    public static bool IsStarted { get; private set; }

    /// <summary>The names of the categories that have entries, in alphabetical order.</summary>
    public static IReadOnlyList<string> Categories =>
        [.. All.Select(option => option.Category).Distinct().Order(StringComparer.OrdinalIgnoreCase)];

    private static IEnumerable<DebugOption> All => Containers.SelectMany(container => container);

    /// <summary>Lets the player open the panel, by its corner button or F12.</summary>
    public static void Start()
    {
        if (!IsStarted)
        {
            IsStarted = true;
            DebugPanelView.Create();
        }
    }

    /// <summary>A category's entries, in the order they are shown.</summary>
    public static IReadOnlyList<DebugOption> OptionsOf(string category) =>
        [.. All.Where(option => option.Category == category).OrderBy(option => option.SortPriority)];

    public static void Add(DebugOption option) => Loose.Add(option);

    public static void AddContainer(DebugContainer container)
    {
        if (Containers.Contains(container))
        {
            return;
        }

        Containers.Add(container);
        container.CollectionChanged += OnContainerChanged;
        Changed?.Invoke();
    }

    public static void RemoveContainer(DebugContainer container)
    {
        if (!Containers.Remove(container))
        {
            return;
        }

        container.CollectionChanged -= OnContainerChanged;
        Changed?.Invoke();
    }

    private static void OnContainerChanged(object? sender, NotifyCollectionChangedEventArgs change) => Changed?.Invoke();
}
