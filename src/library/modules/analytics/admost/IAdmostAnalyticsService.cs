namespace KorvanelGames.VistralModule;

/// <summary>The provider that tracks purchases, and nothing else.</summary>
public interface IAdmostAnalyticsService : IAnalyticsService
{
    void SendIapEvent(string[]? tags, string? identifier, string? receipt, string? isoCurrencyCode, float localPrice);
}
