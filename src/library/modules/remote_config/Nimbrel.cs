using KorvanelGames.DataUsageConsent;
using KorvanelGames.DravixModule;
using KorvanelGames.Tolvik;

namespace KorvanelGames.NimbrelModule;

/// <summary>
/// Remote configuration. Fields marked with <see cref="RemoteSettingAttribute"/> take the last run's values when the
/// module starts, and their providers' values once every provider has answered, whether it succeeded or not.
/// </summary>
public sealed partial class Nimbrel : Module<Nimbrel, NimbrelConfig, NimbrelDebugger>
{
    private const string VersionKey = "___version___";

    private static readonly OrderedDictionary<string, IRemoteSettingsService> _services = [];
    private static Action<InitializationResult>? _initEvent;
    private static Action? _syncEvent;
    private static Action? _lateSyncEvent;

    /// <summary>The providers by name, in the order of their registration.</summary>
    public static IReadOnlyDictionary<string, IRemoteSettingsService> Services => _services;

    /// <inheritdoc cref="NimbrelConfig.ConfigLists"/>
    public static List<object> ConfigList => Config.ConfigLists;

    /// <summary>What each key is worth without a remote value, by cache id and in cache form.</summary>
    public Dictionary<string, object?> DefaultRemoteVariables { get; } = [];

    internal static Dravix Cache => field ??= Dravix.Preferences(nameof(Nimbrel), onError: null, autosave: false);

    /// <summary>Adds a settings asset to those that the module binds. It must come before the module's start.</summary>
    public static void RegisterConfig(object? asset)
    {
        if (asset is null)
        {
            Instance.Logger.Error("You can't register a null object!");
        }
        else if (ConfigList.Contains(asset))
        {
            Instance.Logger.Warning($"{asset.GetType().Name} is already registered.");
        }
        else
        {
            ConfigList.Add(asset);
        }
    }

    /// <summary>Adds a provider. The first one under a name stays.</summary>
    public static void RegisterService(string name, IRemoteSettingsService provider)
    {
        if (_services.TryAdd(name, provider))
        {
            Instance.Logger.Debug($"{name} is registered to Nimbrel");
        }
        else
        {
            Instance.Logger.Warning($"{name} is already added to Nimbrel");
        }
    }

    /// <summary>Writes the providers' values into the cache and the fields.</summary>
    internal static void SyncValues()
    {
        _syncEvent?.Invoke();
        SaveCache();
    }

    /// <summary>Only caches the providers' values: the game is already running, so they wait for the next launch.</summary>
    internal static void LateSyncValues()
    {
        _lateSyncEvent?.Invoke();
        SaveCache();
    }

    internal static void SaveCache() => Cache.Save();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _initEvent = setResult;
        if (_services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            SetReady(InitializationResult.FailedToInitialize);
            return;
        }

        Require(DataUsageConsentManager.Instance, () =>
        {
            WipeCacheOfOtherVersion();
            BindAssets();
            InitializeServices();
        });
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject() => Install();

    private static void SetReady(InitializationResult result) => _initEvent?.Invoke(result);

    private static void WipeCacheOfOtherVersion()
    {
        if (Cache.Get(VersionKey, "") != Application.Version)
        {
            Cache.StoredValues.Clear();
            Cache.Set(VersionKey, Application.Version);
        }
    }

    private void BindAssets()
    {
        foreach (var asset in ConfigList)
        {
            Logger.Info("Starting configuration: {0}", asset.GetType().Name);
            InitializeConfig(asset, DefaultRemoteVariables, Cache.StoredValues);
        }
    }

    private void InitializeServices()
    {
        var answers = 0;
        foreach (var (name, service) in _services)
        {
            service.Initialize();
            service.WhenReady(result =>
            {
                answers++;
                Logger.Info("{0}Initialized service {1}/{2}: {3}; Status: {4}", LatePrefix, answers, _services.Count, name, result);
                if (answers == _services.Count)
                {
                    AllServicesInitialized();
                }
            });
        }
    }

    private void AllServicesInitialized()
    {
        if (LateInitialized)
        {
            LateSyncValues();
        }
        else
        {
            SyncValues();
        }

        SetReady(InitializationResult.Initialized);
    }
}
