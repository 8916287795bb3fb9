/*
 * Stands in for the game analytics service and its many event overloads. Whichever overload the
 * compiler picks, the arguments are dropped and the base class's Warn logs the same message.
 * Inject registers one instance with Vistral before the first scene, and WhenReady then reports a
 * failed start.
 */
using KorvanelGames.Tolvik;
using KorvanelGames.VistralModule.GameAnalytics;

namespace KorvanelGames.VistralModule.Services;

/// <summary>
/// The overloads spell out each mix of optional values, as the interface must be matched signature
/// by signature. A change to one there has to be repeated here, or the class no longer compiles.
/// </summary>
public sealed class NullGameAnalyticsService() : NullAnalyticsService("game", InitializationResult.FailedToInitialize), IGameAnalyticsService
{
    public void SendDesignEvent(string eventName) => Warn();
    /// <summary>
    /// An int is widened to float, so SendDesignEvent("coins", 3) comes here, while
    /// SendDesignEvent("coins", null) takes the overload with custom fields, as a float cannot be
    /// null.
    /// </summary>
    public void SendDesignEvent(string eventName, float eventValue) => Warn();
    public void SendDesignEvent(string eventName, ParameterMap? customFields) => Warn();
    public void SendDesignEvent(string eventName, float eventValue, ParameterMap? customFields) => Warn();
    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) => Warn();
    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, ParameterMap? customFields) => Warn();
    public void SendErrorEvent(ErrorSeverity severity, string message) => Warn();
    public void SendErrorEvent(ErrorSeverity severity, string message, ParameterMap? customFields) => Warn();
    public void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId) => Warn();
    public void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId, ParameterMap? customFields) => Warn();
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) => Warn();
    /// <summary>
    /// The fifth argument's type alone tells this overload from the ones that take an error or
    /// custom fields.
    /// </summary>
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration) => Warn();
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason) => Warn();
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, ParameterMap? customFields) => Warn();
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration, ParameterMap? customFields) => Warn();
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason, ParameterMap? customFields) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01) => Warn();
    /// <summary>
    /// The type of the last argument decides between a score and a deeper progression step:
    /// (status, "world1", 120) comes here, (status, "world1", "level2") goes to the next overload,
    /// and (status, "world1", "level2", 120) to the one after it.
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score) => Warn();
    /// <summary>
    /// A bare null as third argument fits both this overload and the one with progression02, so a
    /// caller has to give it a type, for example by a cast or a named argument.
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, ParameterMap? customFields) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score, ParameterMap? customFields) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, ParameterMap? customFields) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score, ParameterMap? customFields) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, ParameterMap? customFields) => Warn();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score, ParameterMap? customFields) => Warn();
    public void SendImpressionEvent(string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId, double revenue, string countryCode, string sdkName, string sdkVersion, string rawData) => Warn();

    /// <summary>
    /// Runs through the load hook and not through a caller, so the attribute has to stay for the
    /// placeholder to be registered.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Vistral.RegisterService(new NullGameAnalyticsService());
}
