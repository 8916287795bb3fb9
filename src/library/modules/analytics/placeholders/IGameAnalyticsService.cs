/*
 * Sets out design, business, error, resource, ad, progression and impression events. Optional
 * facts are expressed by overloads and not by default values, so leaving out a score or duration
 * is a different call from passing 0. Apart from the impression event, each kind comes with and
 * without a map of custom fields, which is the last argument.
 */
using KorvanelGames.VistralModule.GameAnalytics;

namespace KorvanelGames.VistralModule;

/// <summary>The events of GameAnalytics. Only a placeholder provides them.</summary>
public interface IGameAnalyticsService : IAnalyticsService
{
    void SendDesignEvent(string eventName);
    /// <summary>
    /// The value is a plain float, so an event without one must use the overload that lacks it.
    /// </summary>
    void SendDesignEvent(string eventName, float eventValue);
    void SendDesignEvent(string eventName, ParameterMap? customFields);
    void SendDesignEvent(string eventName, float eventValue, ParameterMap? customFields);
    /// <summary>
    /// The amount is an int, while SendResourceEvent takes a float, so a fractional price must be
    /// converted by the caller.
    /// </summary>
    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);
    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, ParameterMap? customFields);
    void SendErrorEvent(ErrorSeverity severity, string message);
    void SendErrorEvent(ErrorSeverity severity, string message, ParameterMap? customFields);
    /// <summary>
    /// The flow type comes first and is an argument of its own, apart from the amount.
    /// </summary>
    void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId);
    void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId, ParameterMap? customFields);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement);
    /// <summary>
    /// An ad event carries either a duration or a reason for a missing ad; no overload takes both.
    /// </summary>
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, ParameterMap? customFields);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration, ParameterMap? customFields);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason, ParameterMap? customFields);
    /// <summary>
    /// The twelve overloads cover one to three progression names, each with or without a score and
    /// with or without custom fields: 3 x 2 x 2.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, ParameterMap? customFields);
    /// <summary>
    /// Names fill from the first onward; no overload takes a third without a second.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score, ParameterMap? customFields);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, ParameterMap? customFields);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score, ParameterMap? customFields);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, ParameterMap? customFields);
    /// <summary>
    /// The fullest form, where the score follows the names and precedes the fields, as in the
    /// shorter overloads.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score, ParameterMap? customFields);
    /// <summary>
    /// Five strings stand before the revenue and four after it, so the compiler catches no swap
    /// within either group; named arguments guard against that. It has no overload with custom
    /// fields.
    /// </summary>
    void SendImpressionEvent(string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId, double revenue, string countryCode, string sdkName, string sdkVersion, string rawData);
}
