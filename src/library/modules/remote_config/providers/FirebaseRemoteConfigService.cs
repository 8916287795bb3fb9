using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.Utilities;
using Tavorin.Platform.RemoteValues;

namespace KorvanelGames.NimbrelModule.Services;

/// <summary>
/// Remote values from Firebase. Until the library has the module's defaults, and for good after any failure, it
/// answers from those defaults itself.
/// </summary>
public sealed class FirebaseRemoteConfigService : RemoteConfigService<FirebaseRemoteConfigService>
{
    private const ulong MinimumFetchInterval = 42;

    private Action<InitializationResult>? _initResult;
    private bool _abortActivation;
    private bool _firebaseDefaultConfigReady;

    private static FirebaseRemoteConfigServiceConfig Config =>
        field ??= KGUtility.LoadConfig<FirebaseRemoteConfigServiceConfig>()
            ?? throw new InvalidOperationException($"{nameof(FirebaseRemoteConfigServiceConfig)} is missing.");

    private static RemoteConfigClient Library => RemoteConfigClient.DefaultInstance;

    public override object? GetValue(Type type, string key)
    {
        if (!_firebaseDefaultConfigReady || _abortActivation)
        {
            return TryGetDefault(key, out var fallback) ? fallback : null;
        }

        var value = Library.GetValue(key);
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => value.LongValue,
            TypeCode.Boolean => value.BooleanValue,
            TypeCode.Int32 => checked((int)value.LongValue),
            TypeCode.Int64 => value.LongValue,
            TypeCode.Single => (float)value.DoubleValue,
            TypeCode.Double => value.DoubleValue,
            _ => value.StringValue,
        };
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _initResult = setResult;
        StartupTimeout.Listen(OnTimeout);
        KGFirebaseBridge.Instance.WhenReady(result => _ = Attempt(nameof(ConfigureFirebase), () => ConfigureFirebase(result)));
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    private async Task ConfigureFirebase(InitializationResult result)
    {
        if (result == InitializationResult.FailedToInitialize)
        {
            AbortInitialization("Firebase is failed to initialize");
            return;
        }

        await Attempt(nameof(SetConfigSettings), SetConfigSettings);
        await Attempt(nameof(SetDefaults), SetDefaults);
        await Attempt(nameof(Fetch), Fetch);
        if (!_abortActivation)
        {
            await Attempt(nameof(ActivateFirebase), ActivateFirebase);
        }

        Logger.Info("Initialization complete...");
        StartupTimeout.StopListening(OnTimeout);
        _initResult?.Invoke(InitializationResult.Initialized);
    }

    private Task SetConfigSettings()
    {
        Logger.Debug("Set config settings");
        return Library.SetConfigSettingsAsync(new RemoteConfigSettings(Config.fetchTimeout, MinimumFetchInterval));
    }

    private async Task SetDefaults()
    {
        Logger.Debug("Set defaults");
        await Library.SetDefaultsAsync(DefaultValues);
        _firebaseDefaultConfigReady = true;
    }

    private Task Fetch()
    {
        Logger.Debug("Fetch configurations");
        return Library.FetchAsync(TimeSpan.FromMilliseconds(Config.fetchCacheDuration));
    }

    private Task ActivateFirebase()
    {
        Logger.Debug("Activate configurations");
        return Library.ActivateAsync();
    }

    /// <summary>Runs a step. Its failure aborts the start, yet lets the routine go on.</summary>
    private async Task Attempt(string name, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception exception)
        {
            exception.Log();
            AbortInitialization($"Error occured while {name}");
        }
    }

    private void OnTimeout() => AbortInitialization("Timeout");

    private void AbortInitialization(string message)
    {
        StartupTimeout.StopListening(OnTimeout);
        _abortActivation = true;
        Logger.Error(message);
        _initResult?.Invoke(InitializationResult.FailedToInitialize);
    }
}
