/*
 * Stands in for the Facebook analytics service: Inject registers one instance before the first
 * scene, and each event only logs the base class's warning.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.VistralModule.Services;

/// <summary>
/// Answers FailedToInitialize to WhenReady, so a waiting caller learns that there is no working
/// service.
/// </summary>
public sealed class NullFacebookAnalyticsService() : NullAnalyticsService("facebook", InitializationResult.FailedToInitialize), IFacebookAnalyticsService
{
    /// <summary>
    /// Sits beside the SendCustom of the base class: a call with three arguments lands here, one
    /// with a name and parameters there.
    /// </summary>
    public void SendCustom(string eventName, float? valueToSum, ParameterMap? parameters) => Warn();
    public void SendAchievedLevel(string level) => Warn();
    public void SendCompletedRegistration(string registrationMethod) => Warn();
    public void SendCompletedTutorial(string contentId, bool success) => Warn();
    public void SendInitiatedCheckout(string contentId, string contentType, int numItems, bool paymentInfoAvailable, string currency, double totalPrice) => Warn();
    public void SendPurchased(int numItems, string contentType, string contentId, string currency, double price) => Warn();
    public void SendSpentCredits(string contentId, string contentType, double totalValue) => Warn();
    public void SendUnlockedAchievement(string description) => Warn();

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Vistral.RegisterService(new NullFacebookAnalyticsService());
}
