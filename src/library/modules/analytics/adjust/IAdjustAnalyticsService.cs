namespace KorvanelGames.VistralModule;

/// <summary>The attribution provider. What is sent before it has started waits for the start.</summary>
public interface IAdjustAnalyticsService : IAnalyticsService
{
    /// <summary>The revenue of one impression. <paramref name="sdkSource"/> must name a known mediation.</summary>
    void SendAdRevenue(double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string? currency);

    void SendAdRevenue(string? source, string? payload);

    /// <summary>An event that carries an amount of revenue.</summary>
    void SendECPMEvent(string? eventName, double ecpm, string? currency);

    /// <summary>A purchase, reported with the share of its price that the store passes on.</summary>
    void SendInAppPurchaseRevenueEvent(string? eventName, double price, string? currency);

    void SendInAppPurchaseRevenueEvent(string? eventName, string? transactionId, double price, string? currency);

    void UpdateConversion(int conversionValue);

    IAttributionInfo GetAttribution();

    /// <summary>Replaces the callback that hears of a changed attribution.</summary>
    void SetAttributionChangeCallback(AttributionChangedDelegate? callback);
}
