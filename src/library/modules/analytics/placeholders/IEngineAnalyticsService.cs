/*
 * Sets out calls for game progress, tutorials, social actions, ads and the store. Each takes its
 * main facts as typed arguments and leaves the rest to a map that may be null. Many neighbouring
 * arguments are plain strings, so the compiler does not notice when two are swapped.
 */
namespace KorvanelGames.VistralModule;

/// <summary>The standard events of the engine vendor's analytics. Only a placeholder provides them.</summary>
public interface IEngineAnalyticsService : IAnalyticsService
{
    void SendGameStart(ParameterMap? eventData);
    /// <summary>
    /// A null index means that none is given, which keeps it apart from index 0; the name is
    /// required.
    /// </summary>
    void SendGameOver(int? index, string name, ParameterMap? eventData);
    void SendLevelStart(int? index, string name, ParameterMap? eventData);
    void SendLevelEnd(int? index, string name, ParameterMap? eventData);
    void SendLevelFail(int? levelIndex, string name, ParameterMap? eventData);
    void SendLevelQuit(int? levelIndex, string name, ParameterMap? eventData);
    void SendLevelSkip(int? levelIndex, string name, ParameterMap? eventData);
    /// <summary>
    /// Shares the signature of the other level calls, so only the method chosen tells the events
    /// apart.
    /// </summary>
    void SendLevelUp(int? levelIndex, string name, ParameterMap? eventData);
    void SendScreenView(string name, ParameterMap? eventData);
    void SendCutSceneStart(string name, ParameterMap? eventData);
    void SendCutSceneSkip(string name, ParameterMap? eventData);
    void SendFirstInteraction(string actionId, ParameterMap? eventData);
    void SendTutorialBegin(string tutorialId, ParameterMap? eventData);
    /// <summary>
    /// The step comes before the tutorial's id and, unlike a level's index, cannot be null.
    /// </summary>
    void SendTutorialStep(int stepIndex, string tutorialId, ParameterMap? eventData);
    void SendTutorialEnd(string tutorialId, ParameterMap? eventData);
    void SendTutorialSkip(string tutorialId, ParameterMap? eventData);
    void SendNotificationEnable(ParameterMap? eventData);
    void SendNotificationClick(string messageId, ParameterMap? eventData);
    void SendChatMsgSent(ParameterMap? eventData);
    void SendAchievementUnlocked(string achievementId, ParameterMap? eventData);
    void SendAchievementStep(int stepIndex, string achievementId, ParameterMap? eventData);
    void SendUserSignUp(string authNetwork, ParameterMap? eventData);
    /// <summary>
    /// The last two strings are the sender and then the recipient, in the same order as in
    /// SendSocialAccept.
    /// </summary>
    void SendSocialShare(string shareType, string socialNetwork, string senderId, string recipientId, ParameterMap? eventData);
    void SendSocialAccept(string shareType, string socialNetwork, string senderId, string recipientId, ParameterMap? eventData);
    /// <summary>
    /// The five ad calls take the same arguments, so one set of values can follow an ad from its
    /// offer to the action after it.
    /// </summary>
    void SendAdOffer(bool rewarded, string network, string placementId, ParameterMap? eventData);
    void SendAdStart(bool rewarded, string network, string placementId, ParameterMap? eventData);
    void SendAdComplete(bool rewarded, string network, string placementId, ParameterMap? eventData);
    void SendAdSkip(bool rewarded, string network, string placementId, ParameterMap? eventData);
    void SendPostAdAction(bool rewarded, string network, string placementId, ParameterMap? eventData);
    /// <summary>
    /// Typed as object, so the compiler accepts any value and does not check that it is a store
    /// type.
    /// </summary>
    void SendStoreOpen(object storeType, ParameterMap? eventData);
    void SendStoreItemClick(object storeType, string itemId, string itemName, ParameterMap? eventData);
    /// <summary>
    /// The level is a string here, not the nullable index of the level calls.
    /// </summary>
    void SendIapTransaction(string transactionContext, float price, string itemId, string itemType, string level, string transactionId, ParameterMap? eventData);
    /// <summary>
    /// Begins with currencyType and puts the amount where SendIapTransaction has the price; the
    /// remaining arguments keep the same order.
    /// </summary>
    void SendItemAcquired(object currencyType, string transactionContext, float amount, string itemId, string itemType, string level, string transactionId, ParameterMap? eventData);
}
