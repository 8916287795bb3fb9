using KorvanelGames.DataUsageConsent;
using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;

namespace KorvanelGames.VistralModule;

/// <summary>
/// The analytics hub. It starts the providers after consent and remote configuration, and is ready once all of them
/// have answered, whatever they answered. Events go straight to a provider, found with <see cref="Service{T}"/>.
/// </summary>
public sealed class Vistral : Module<Vistral, VistralConfig, VistralDebugger>
{
    private static readonly List<IAnalyticsService> _services = [];

    /// <summary>The providers, in the order of their registration.</summary>
    public static IReadOnlyList<IAnalyticsService> Services => _services;

    public static void RegisterService(IAnalyticsService service)
    {
        var name = service.GetType().Name;
        if (_services.Contains(service))
        {
            Instance.Logger.Warning($"{name} is already added to Vistral");
            return;
        }

        _services.Add(service);
        Instance.Logger.Debug($"{name} is registered to Vistral");
    }

    /// <summary>The first provider of a kind, started or not; null when there is none.</summary>
    public static TAnalyticsService? Service<TAnalyticsService>()
        where TAnalyticsService : class, IAnalyticsService => _services.OfType<TAnalyticsService>().FirstOrDefault();

    [Obsolete("Use Vistral.Service instead")]
    public static T? GetService<T>()
        where T : class, IAnalyticsService => Service<T>();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Require(DataUsageConsentManager.Instance, () => Require(Nimbrel.Instance, () => InitializeServices(setResult)));

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Install(Nimbrel.RegisterConfig);

    private void InitializeServices(Action<InitializationResult> setResult)
    {
        if (_services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        var answers = 0;
        foreach (var service in _services)
        {
            var name = service.GetType().Name;
            Logger.Info($"Initializing {name}");
            service.Initialize();
            service.WhenReady(result =>
            {
                answers++;
                Logger.Info("Service {0} / {1}: \"{2}\" initialization result: {3}", answers, _services.Count, name, result);
                if (answers >= _services.Count)
                {
                    setResult(InitializationResult.Initialized);
                }
            });
        }
    }
}
