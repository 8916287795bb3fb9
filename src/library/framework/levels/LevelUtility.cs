/*
 * Holds the single current level and reports level progress to analytics. LoadLevel and
 * UnloadCurrentLevel hand the work to the level itself, which reports back through callbacks, so
 * either may finish after the call has returned. The event methods are separate from loading:
 * callers invoke them with a level number, and each sends to Adjust and Firebase where those
 * services are present.
 */
using KorvanelGames.GameUtilities.Managers;
using KorvanelGames.GameUtilities.Models;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;

namespace KorvanelGames.GameUtilities.Utilities;

/// <summary>A level framework for any game: one level at a time, a stored level number, level events and a timer.</summary>
public static partial class LevelUtility
{
    public static LevelBase? CurrentLevel { get; private set; }

    /// <summary>Sent with the next event of its kind, and then forgotten.</summary>
    public static Dictionary<string, object?>? LevelStartExtraParameters { get; set; }

    /// <inheritdoc cref="LevelStartExtraParameters"/>
    public static Dictionary<string, object?>? LevelCompleteExtraParameters { get; set; }

    /// <inheritdoc cref="LevelStartExtraParameters"/>
    public static Dictionary<string, object?>? LevelFailExtraParameters { get; set; }

    /// <inheritdoc cref="LevelStartExtraParameters"/>
    public static Dictionary<string, object?>? LevelUpExtraParameters { get; set; }

    internal static Logger Logger => Logging.GetLogger(nameof(LevelUtility), () => PlayerDataManager.Config?.LogFlags ?? LogFlags.All);

    private static IFirebaseAnalyticsService? Firebase => Vistral.Service<IFirebaseAnalyticsService>();

    public static void LoadLevel(LevelBase level, Action? onLoaded = null, Action? onLoading = null)
    {
        if (CurrentLevel is not null)
        {
            Logger.Error("Current Level is not unloaded!");
            return;
        }

        // Set before Load, because a template level's LevelBehaviourBase finds its level through
        // CurrentLevel when it is created, and reports the load through it.
        CurrentLevel = level;
        level.Load(onLoaded, onLoading);
    }

    public static void UnloadCurrentLevel(Action? onUnloaded = null, Action? onUnloading = null)
    {
        if (CurrentLevel is null)
        {
            Logger.Error("CurrentLevel is already null");
            return;
        }

        // CurrentLevel stays set until the level reports its end. LevelBehaviourBase still needs
        // it in OnDestroy to trigger that report, and LoadLevel refuses a new level in the
        // meantime.
        CurrentLevel.Unload(
            () =>
            {
                // Cleared before the caller's callback, so that onUnloaded can load the next level
                // at once.
                CurrentLevel = null;
                onUnloaded?.Invoke();
            },
            onUnloading);
    }

    /// <summary>Raises <see cref="PlayerData.Level"/> by one.</summary>
    public static void LevelUp(bool sendEvent, bool autoSave)
    {
        // The raised number is what gets saved and sent: going from 4 to 5 reports 5.
        var level = ++PlayerData.Level;
        Logger.Info("Level is now {0}", level);
        if (autoSave)
        {
            PlayerDataManager.Save();
        }

        if (sendEvent)
        {
            SendToAdjust(level, "up");
            Firebase?.SendLevelUp((long)level, LevelUpExtraParameters);
        }

        // Cleared even when no event was sent, so the parameters cannot leak into a later
        // level-up.
        LevelUpExtraParameters = null;
    }

    public static void SendLevelStartEvents(ulong level)
    {
        SendToAdjust(level, "start");
        Firebase?.SendLevelStart(NameOf(level), LevelStartExtraParameters);
        LevelStartExtraParameters = null;
    }

    public static void SendLevelCompleteEvents(ulong level)
    {
        SendToAdjust(level, "complete");
        // Completion and failure are the same Firebase event, told apart by the success flag.
        Firebase?.SendLevelEnd(NameOf(level), success: true, LevelCompleteExtraParameters);
        LevelCompleteExtraParameters = null;
    }

    public static void SendLevelFailEvents(ulong level)
    {
        SendToAdjust(level, "fail");
        Firebase?.SendLevelEnd(NameOf(level), success: false, LevelFailExtraParameters);
        LevelFailExtraParameters = null;
    }

    private static string NameOf(ulong level) => $"level{level}";

    private static void SendToAdjust(ulong level, string kind) =>
        Vistral.Service<IAdjustAnalyticsService>()?.SendCustom(VistralUtility.GetLevelEventName(level, kind));
}
