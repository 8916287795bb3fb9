using System.Globalization;
using System.Numerics;
using KorvanelGames.VistralModule.Models;

namespace KorvanelGames.VistralModule;

/// <summary>Builds the names of recurring events from the current settings, and looks names up in the event table.</summary>
public static class VistralUtility
{
    private static VistralConfig Config => Vistral.Config;

    /// <summary>The purchase event of a product, named after the last part of its id: "iap_noads".</summary>
    public static string GetIapEventName(string productId) => Config.DefaultIAPEventTag + productId[(productId.LastIndexOf('.') + 1)..];

    public static string GetIapEventName(string productId, string failReason) => $"{GetIapEventName(productId)}_{failReason}";

    /// <summary>The event of a level, whose number may be of any integer type: "level5_start".</summary>
    public static string GetLevelEventName<TLevel>(TLevel level, string eventType)
        where TLevel : IBinaryInteger<TLevel> =>
        $"{Numbered(Config.DefaultLevelEventTag, level, Config.DefaultLevelEventFormatter)}_{eventType}";

    public static string GetECPMEventName(int ecpm) => Numbered(Config.DefaultECPMEventTag, ecpm, Config.DefaultECPMEventFormatter);

    public static string GetCumulativeRevenueEventName(int revenueInCents) =>
        Numbered(Config.DefaultCumulativeRevenueEventTag, revenueInCents, Config.DefaultCumulativeRevenueEventFormatter);

    public static string GetCumulativeRevenueCountEventName(int revenueInCents) =>
        Numbered(Config.DefaultCumulativeRevenueCountEventTag, revenueInCents, Config.DefaultCumulativeRevenueCountEventFormatter);

    /// <summary>What the service <typeparamref name="T"/> calls an event: the name itself when the table lacks it, null for no name.</summary>
    public static string? GetToken<T>(string? eventName)
        where T : IAnalyticsService
    {
        if (string.IsNullOrEmpty(eventName))
        {
            return null;
        }

        if (Find(eventName) is { } entry)
        {
            return typeof(T) == typeof(IAdjustAnalyticsService) ? entry.adjustToken : entry.token;
        }

        Vistral.Instance.Logger.Warning($"Event {eventName} not found in Vistral.Config.events. Returning {eventName}.");
        return eventName;
    }

    public static bool IsConversionEvent(string? eventName) => Find(eventName) is { isConversionEvent: true };

    public static int ConversionValue(string? eventName) => Find(eventName)?.conversionValue ?? 0;

    /// <summary>Whether the event is a conversion. The table's value is given either way.</summary>
    public static bool TryGetConversionValue(string? eventName, out int conversionValue)
    {
        conversionValue = ConversionValue(eventName);
        return IsConversionEvent(eventName);
    }

    private static AnalyticsEvent? Find(string? eventName) => string.IsNullOrEmpty(eventName) ? null : Config.events.GetValueOrDefault(eventName);

    private static string Numbered(string tag, IFormattable number, string formatter)
    {
        try
        {
            return tag + number.ToString(formatter, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            // The formatter is a remote value, and a slip in it must not stop a level from ending.
            Vistral.Instance.Logger.Error($"\"{formatter}\" is not a number format.");
            return tag + number.ToString(null, CultureInfo.InvariantCulture);
        }
    }
}
