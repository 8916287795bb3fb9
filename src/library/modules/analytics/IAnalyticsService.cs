using KorvanelGames.Tolvik;

namespace KorvanelGames.VistralModule;

/// <summary>A provider of the analytics hub.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    void Initialize();

    void SendCustom(string? eventName, ParameterMap? parameters = null);

    bool Ready { get; }
}
