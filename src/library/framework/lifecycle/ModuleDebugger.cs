using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>A module's page on the debug panel: required rows that always show, and optional ones that fold away.</summary>
public abstract class ModuleDebugger<TModuleDebugger, TModule, TModuleConfig> : Singleton<TModuleDebugger>
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>
    where TModuleConfig : ModuleConfig
{
    /// <summary>The sort priority of the last standard row, from which a page's own required rows may count up.</summary>
    protected const int FirstOwnPriority = int.MinValue + 5;

    /// <summary>The seconds that the start-up is given to find a tester's device and start the panel.</summary>
    private const double PanelWait = 5;

    private readonly DebugContainer _addOptionalContainer = [];
    private bool _initialized;

    protected static TModule Module => Module<TModule, TModuleConfig, TModuleDebugger>.Instance;

    protected static TModuleConfig ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <summary>The optional part when it is expanded: the collapse button, then the page's optional entries.</summary>
    protected DebugContainer OptionalContainer { get; } = [];

    private static string Category => typeof(TModule).Name;

    /// <summary>Builds the page in five seconds, if the debug panel has been started by then.</summary>
    public void Initialize()
    {
        if (!_initialized)
        {
            MainThreadDispatcher.Instance.Enqueue(BuildLater());
        }
    }

    /// <summary>Adds the standard rows. An override calls it first.</summary>
    protected virtual void InitializeRequiredParameters()
    {
        AddRequiredView("Enabled", () => ModuleConfig.Enabled, sortPriority: int.MinValue);
        AddRequiredView("Ready", () => Module.Ready, sortPriority: int.MinValue + 1);
        AddRequiredView("State", () => Module.State.Value.ToString(), sortPriority: int.MinValue + 2);
        AddRequiredView("LogFlags", () => ModuleConfig.LogFlags, sortPriority: int.MinValue + 3);
        if (!ModuleConfig.AutoInitialize)
        {
            AddRequiredButton("Initialize", Module.Initialize, int.MinValue + 4);
        }

        AddRequiredView("InitializationDuration", () => Module.InitializationDuration, sortPriority: FirstOwnPriority);
        AddButton(_addOptionalContainer, nameof(ExpandOptions), ExpandOptions);
        AddOptionalButton(nameof(CollapseOptions), CollapseOptions);
        CollapseOptions();
    }

    protected abstract void InitializeOptionalParameters();

    /// <summary>Adds a row that always shows; read-only without a setter.</summary>
    protected void AddRequiredView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        DebugPanel.Add(new DebugRow<T>(name, Category, getter, setter, sortPriority));

    protected void AddRequiredButton(string name, Action action, int sortPriority = 0) =>
        DebugPanel.Add(new DebugButton(name, Category, action, sortPriority));

    /// <summary>Adds a row that shows when the page is expanded; read-only without a setter.</summary>
    protected void AddOptionalView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        OptionalContainer.Add(new DebugRow<T>(name, Category, getter, setter, sortPriority));

    protected void AddOptionalButton(string name, Action action, int sortPriority = 0) =>
        AddButton(OptionalContainer, name, action, sortPriority);

    protected void AddButton(DebugContainer container, string name, Action action, int sortPriority = 0) =>
        container.Add(new DebugButton(name, Category, action, sortPriority));

    protected void ExpandOptions()
    {
        DebugPanel.AddContainer(OptionalContainer);
        DebugPanel.RemoveContainer(_addOptionalContainer);
    }

    protected void CollapseOptions()
    {
        DebugPanel.RemoveContainer(OptionalContainer);
        DebugPanel.AddContainer(_addOptionalContainer);
    }

    /// <summary>Collapses the page and builds its optional entries anew from current data.</summary>
    protected void RefreshOptionalContainer()
    {
        while (OptionalContainer.Count > 1)
        {
            OptionalContainer.RemoveAt(OptionalContainer.Count - 1);
        }

        CollapseOptions();
        InitializeOptionalParameters();
    }

    private IEnumerator<Wait> BuildLater()
    {
        yield return Wait.RealSeconds(PanelWait);
        if (DebugPanel.IsStarted && !_initialized)
        {
            InitializeRequiredParameters();
            InitializeOptionalParameters();
            _initialized = true;
        }
    }
}
