using KorvanelGames.Tolvik;
using KorvanelGames.ZantraModule.AdConfigs;

namespace KorvanelGames.ZantraModule;

/// <summary>
/// The source of the module's ads. It may also be an <see cref="IAppOpenAdHandler"/> or an <see cref="IMrecAdHandler"/>.
/// </summary>
public interface IMediationService<out TMediationConfig> : IAsyncInitialize, IBannerAdHandler, IInterstitialAdHandler, IRewardedVideoAdHandler
    where TMediationConfig : IMediationServiceConfig
{
    /// <summary>Whether the service has started successfully.</summary>
    bool Ready { get; }

    /// <summary>The version of the ad library behind the service.</summary>
    string SDKVersion { get; }

    TMediationConfig ServiceConfig { get; }

    void Initialize();

    /// <summary>Opens the ad library's own debug screen.</summary>
    void OpenDebugMenu();
}
