/*
 * Ties a provider to the hub: RegisterToModule puts it in Vistral's list, from which the hub
 * starts it and counts its answer.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.VistralModule.Services;

/// <summary>A provider with a library behind it.</summary>
public abstract class AnalyticsService<TService> : Service<TService, Vistral, VistralConfig, VistralDebugger>, IAnalyticsService
    where TService : AnalyticsService<TService>
{
    public abstract void SendCustom(string? eventName, ParameterMap? parameters = null);

    protected override void RegisterToModule() => Vistral.RegisterService(this);
}
