using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.ZantraModule.Services.Dummy;

/// <summary>
/// A service without any ad network, whose ads succeed or fail as its settings say. It has no load hook: to use it,
/// call <see cref="Register"/> before any other service does.
/// </summary>
public sealed class DummyMediationService
    : Service<DummyMediationService, Zantra, ZantraConfig, ZantraDebugger>, IMediationService<DummyMediationServiceConfig>, IAppOpenAdHandler
{
    public string SDKVersion => "1.0.0";

    /// <summary>The settings asset, or the defaults when there is none.</summary>
    public DummyMediationServiceConfig ServiceConfig => field ??= KGUtility.LoadConfig<DummyMediationServiceConfig>() ?? new();

    public IAdPartialScreen Banner { get; } = new DummyBannerAd();

    public IAdFullScreen Interstitial { get; } = new DummyInterstitialAd();

    public IAdFullScreen RewardedVideo { get; } = new DummyRewardedVideoAd();

    public IAdFullScreen AppOpen { get; } = new DummyAppOpenAd();

    /// <summary>Not offered to the module, which therefore keeps its MREC disabled.</summary>
    public IAdPartialScreen Mrec { get; } = new DummyMrecAd();

    /// <summary>Offers this service to the module, as a load hook would.</summary>
    public static void Register() => Instance.RegisterToModule();

    public void OpenDebugMenu()
    {
    }

    protected override void RegisterToModule() => Zantra.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        Array.ForEach<IAd>([Banner, Interstitial, RewardedVideo, AppOpen, Mrec], ad => ad.Initialize());
        setResult(ServiceConfig.InitializeSuccessfully ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
    }
}
