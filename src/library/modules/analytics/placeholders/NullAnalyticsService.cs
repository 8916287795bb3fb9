using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;

namespace KorvanelGames.VistralModule.Services;

/// <summary>Holds the place of a service that the game lacks: it answers the hub at once, and warns of every send.</summary>
public abstract class NullAnalyticsService(string serviceName, InitializationResult answer) : IAnalyticsService
{
    public bool Ready => false;

    public void Initialize()
    {
    }

    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(answer);

    public void SendCustom(string? eventName, ParameterMap? parameters = null) => Warn();

    protected void Warn() => this.Warning($"You are using {serviceName} analytics service without importing it! Is this intentional?");
}
