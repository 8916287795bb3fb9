/*
 * Declares the typed events that FirebaseAnalyticsService sends, each with its own required facts
 * and an optional map of extras. The type also serves as a key: VistralUtility.GetToken, called
 * with this interface, picks an entry's general token and not its Adjust token.
 */
namespace KorvanelGames.VistralModule;

/// <summary>The provider of gameplay events. Extra parameters follow the fixed ones, and must be numbers or texts.</summary>
public interface IFirebaseAnalyticsService : IAnalyticsService
{
    void SendAppOpen(ParameterMap? extraParameters = null);

    void SendAdImpression(double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string? currency, ParameterMap? extraParameters = null);

    /// <summary>
    /// Expects the event's name from the event table as token; the implementation logs an error and
    /// sends nothing when it is empty.
    /// </summary>
    void SendCustomInAppPurchase(string? token, string? itemId, string? currencyCode, float price, ParameterMap? extraParameters = null);

    void SendEarnVirtualCurrency(string currency, long amount, ParameterMap? extraParameters = null);

    /// <summary>
    /// For fractional amounts; an integer argument binds to the long overload.
    /// </summary>
    void SendEarnVirtualCurrency(string currency, double amount, ParameterMap? extraParameters = null);

    void SendLevelStart(string levelName, ParameterMap? extraParameters = null);

    void SendLevelEnd(string levelName, bool success, ParameterMap? extraParameters = null);

    void SendLevelUp(long level, ParameterMap? extraParameters = null);

    /// <summary>
    /// Sends the same level_up event as the shorter overload, with the character added.
    /// </summary>
    void SendLevelUp(long level, string character, ParameterMap? extraParameters = null);

    void SendScreenView(string screenClass, string screenName, ParameterMap? extraParameters = null);

    void SendSpendVirtualCurrency(string currency, string itemName, long amount, ParameterMap? extraParameters = null);

    /// <summary>
    /// Both overloads put the item's name ahead of the currency in the event, though the arguments
    /// come the other way round.
    /// </summary>
    void SendSpendVirtualCurrency(string currency, string itemName, double amount, ParameterMap? extraParameters = null);

    void SendTutorialBegin(ParameterMap? extraParameters = null);

    void SendTutorialEnd(ParameterMap? extraParameters = null);
}
