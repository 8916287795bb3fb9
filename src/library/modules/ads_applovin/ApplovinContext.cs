using KorvanelGames.Utilities;

namespace KorvanelGames.ZantraModule.Services.Applovin;

/// <summary>What every ad object of the service shares.</summary>
internal static class ApplovinContext
{
    public static ApplovinMediationService Service => ApplovinMediationService.Instance;

    public static ApplovinMediationServiceConfig ServiceConfig => Service.ServiceConfig;

    public static Logger ServiceLogger => Service.Logger;
}
