/*
 * Stands in for the engine analytics service, so that code calling it works without a real one.
 * Each event method throws its arguments away and calls the base class's Warn, which logs one
 * message with the service name in it. Inject registers a single instance with Vistral before the
 * first scene, and the base class then answers WhenReady with the result chosen in the constructor
 * call.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.VistralModule.Services;

/// <summary>
/// The name "engine" goes only into the warning text. This placeholder answers Initialized, while
/// the facebook and game ones answer FailedToInitialize, so whoever waits on it through WhenReady
/// is told of a success.
/// </summary>
public sealed class NullEngineAnalyticsService() : NullAnalyticsService("engine", InitializationResult.Initialized), IEngineAnalyticsService
{
    public void SendGameStart(ParameterMap? eventData) => Warn();
    /// <summary>
    /// A null index is as good as a number here, since nothing reads it. SendLevelStart(3, "Ice",
    /// null) logs "You are using engine analytics service without importing it! Is this
    /// intentional?" and so does every other event.
    /// </summary>
    public void SendGameOver(int? index, string name, ParameterMap? eventData) => Warn();
    public void SendLevelStart(int? index, string name, ParameterMap? eventData) => Warn();
    public void SendLevelEnd(int? index, string name, ParameterMap? eventData) => Warn();
    public void SendLevelFail(int? levelIndex, string name, ParameterMap? eventData) => Warn();
    public void SendLevelQuit(int? levelIndex, string name, ParameterMap? eventData) => Warn();
    public void SendLevelSkip(int? levelIndex, string name, ParameterMap? eventData) => Warn();
    public void SendLevelUp(int? levelIndex, string name, ParameterMap? eventData) => Warn();
    public void SendScreenView(string name, ParameterMap? eventData) => Warn();
    public void SendCutSceneStart(string name, ParameterMap? eventData) => Warn();
    public void SendCutSceneSkip(string name, ParameterMap? eventData) => Warn();
    public void SendFirstInteraction(string actionId, ParameterMap? eventData) => Warn();
    public void SendTutorialBegin(string tutorialId, ParameterMap? eventData) => Warn();
    public void SendTutorialStep(int stepIndex, string tutorialId, ParameterMap? eventData) => Warn();
    public void SendTutorialEnd(string tutorialId, ParameterMap? eventData) => Warn();
    public void SendTutorialSkip(string tutorialId, ParameterMap? eventData) => Warn();
    public void SendNotificationEnable(ParameterMap? eventData) => Warn();
    public void SendNotificationClick(string messageId, ParameterMap? eventData) => Warn();
    public void SendChatMsgSent(ParameterMap? eventData) => Warn();
    public void SendAchievementUnlocked(string achievementId, ParameterMap? eventData) => Warn();
    public void SendAchievementStep(int stepIndex, string achievementId, ParameterMap? eventData) => Warn();
    public void SendUserSignUp(string authNetwork, ParameterMap? eventData) => Warn();
    public void SendSocialShare(string shareType, string socialNetwork, string senderId, string recipientId, ParameterMap? eventData) => Warn();
    public void SendSocialAccept(string shareType, string socialNetwork, string senderId, string recipientId, ParameterMap? eventData) => Warn();
    public void SendAdOffer(bool rewarded, string network, string placementId, ParameterMap? eventData) => Warn();
    public void SendAdStart(bool rewarded, string network, string placementId, ParameterMap? eventData) => Warn();
    public void SendAdComplete(bool rewarded, string network, string placementId, ParameterMap? eventData) => Warn();
    public void SendAdSkip(bool rewarded, string network, string placementId, ParameterMap? eventData) => Warn();
    public void SendPostAdAction(bool rewarded, string network, string placementId, ParameterMap? eventData) => Warn();
    public void SendStoreOpen(object storeType, ParameterMap? eventData) => Warn();
    public void SendStoreItemClick(object storeType, string itemId, string itemName, ParameterMap? eventData) => Warn();
    /// <summary>
    /// The price and the ids are neither checked nor stored, so a purchase sent here leaves only
    /// the warning behind.
    /// </summary>
    public void SendIapTransaction(string transactionContext, float price, string itemId, string itemType, string level, string transactionId, ParameterMap? eventData) => Warn();
    public void SendItemAcquired(object currencyType, string transactionContext, float amount, string itemId, string itemType, string level, string transactionId, ParameterMap? eventData) => Warn();

    /// <summary>
    /// No code in the class calls this private method: the attribute ties it to the load phase, and
    /// without it the placeholder would not be registered.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Vistral.RegisterService(new NullEngineAnalyticsService());
}
