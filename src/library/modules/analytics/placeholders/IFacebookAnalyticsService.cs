/*
 * Sets out calls for purchases, progress and registration, plus one for events of any name.
 */
namespace KorvanelGames.VistralModule;

/// <summary>Facebook's app events. Only a placeholder provides them.</summary>
public interface IFacebookAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// A null valueToSum says that there is no value, which differs from 0.
    /// </summary>
    void SendCustom(string eventName, float? valueToSum, ParameterMap? parameters);
    void SendAchievedLevel(string level);
    void SendCompletedRegistration(string registrationMethod);
    void SendCompletedTutorial(string contentId, bool success);
    void SendInitiatedCheckout(string contentId, string contentType, int numItems, bool paymentInfoAvailable, string currency, double totalPrice);
    /// <summary>
    /// Takes contentType before contentId, the reverse of SendInitiatedCheckout; both are strings,
    /// so a swap compiles.
    /// </summary>
    void SendPurchased(int numItems, string contentType, string contentId, string currency, double price);
    void SendSpentCredits(string contentId, string contentType, double totalValue);
    void SendUnlockedAchievement(string description);
}
