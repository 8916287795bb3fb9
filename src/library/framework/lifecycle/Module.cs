using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>A process-wide feature with a settings asset, a one-shot start and a page on the debug panel.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : Initializable
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>
{
    public static TModule Instance => Singleton<TModule>.Instance;

    /// <summary>The settings asset. It is null only in a broken build, where the module refuses to start.</summary>
    public static TModuleConfig Config => (field ??= KGUtility.LoadConfig<TModuleConfig>())!;

    private protected sealed override LogFlags LoggerFlags => Config?.LogFlags ?? LogFlags.All;

    private protected sealed override bool NeedsInternet => Config.InternetRequired;

    private protected sealed override string? Refusal => Config switch
    {
        null => "Config is not found!",
        { Enabled: false } => $"{TypeName} is not enabled!",
        _ => null,
    };

    /// <summary>The body of a load hook: <see cref="InitializeDebugger"/>, then <see cref="AutoInitializeIfSet"/>.</summary>
    /// <param name="register">Receives the settings in between, for a module that takes remote values.</param>
    protected static void Install(Action<TModuleConfig>? register = null)
    {
        InitializeDebugger();
        register?.Invoke(Config);
        AutoInitializeIfSet();
    }

    /// <summary>Schedules the module's debug page.</summary>
    protected static void InitializeDebugger() => Singleton<TModuleDebugger>.Instance.Initialize();

    /// <summary>Starts the module when its settings say <see cref="ModuleConfig.AutoInitialize"/>.</summary>
    protected static void AutoInitializeIfSet()
    {
        if (Config is { AutoInitialize: true })
        {
            Instance.Logger.Info("Auto Initializing");
            Instance.Initialize();
        }
    }

    private protected sealed override void LogCompletion(InitializationResult result) =>
        Logger.Info("{0}Initialization complete with result: {1}. It took {2} seconds.", LatePrefix, result, InitializationDuration);
}
