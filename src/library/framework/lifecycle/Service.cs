using KorvanelGames.Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>A provider that works inside a module. It logs by the module's settings and starts whatever they say.</summary>
public abstract class Service<TService, TModule, TModuleConfig, TModuleDebugger> : Initializable
    where TService : Service<TService, TModule, TModuleConfig, TModuleDebugger>
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>
{
    public static TService Instance => Singleton<TService>.Instance;

    public static TModule Module => Module<TModule, TModuleConfig, TModuleDebugger>.Instance;

    public static TModuleConfig ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <inheritdoc cref="Initializable.InitializationDuration"/>
    public double Duration => InitializationDuration;

    private protected sealed override LogFlags LoggerFlags => ModuleConfig?.LogFlags ?? LogFlags.All;

    private protected sealed override bool NeedsInternet => false;

    /// <summary>Holds an operation back until the start has succeeded, and logs under its name that it had to.</summary>
    public void WhenInitialized(Action? callback, string? methodName)
    {
        if (Ready || string.IsNullOrEmpty(methodName))
        {
            WhenInitialized(callback);
            return;
        }

        Logger.Warning($"{methodName} will be invoked after successful initialization");
        WhenInitialized(() =>
        {
            callback?.Invoke();
            Logger.Info($"{methodName} invoked after successful initialization");
        });
    }

    /// <summary>Hands the service to its module. The service's load hook calls it.</summary>
    protected abstract void RegisterToModule();

    private protected sealed override void LogCompletion(InitializationResult result) =>
        Logger.Info("Status: {0}. It took {1} seconds.", result, Duration);
}
