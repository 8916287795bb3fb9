/*
 * Registers buttons and editable rows with the debug panel once the first scene has loaded. The
 * entries hold delegates rather than values, so a row reads the state as it is when its getter is
 * called. The gameplay rows write into the tuning data of the running gameplay manager, and some
 * then call the manager's matching Calc method. The level entries go through SetMaxLevel, which
 * checks the range.
 */
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.ZantraModule;
using Tavorin.Platform.Permissions;

namespace Managers;

/// <summary>The game's own page on the testers' panel.</summary>
public static class DebugPanelOptions
{
    private const string General = "Debug";
    private const string Gameplay = "Gameplay Config";
    private const string Secret = "Secret Level";
    private const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    private static LevelManager Levels => LevelManager.Instance;

    // The panel also opens over the loading scene, where asking for an instance would make one in place of the main scene's.
    private static GameplayManager? Manager => field ??= Scenes.Find<GameplayManager>();

    /// <summary>
    /// While there is no gameplay manager, each read makes a fresh object, so the rows show default
    /// values and an edit does not last beyond the call.
    /// </summary>
    private static GamePlayDataSO Tuning => Manager?.GameplayData ?? new();

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Register() => DebugPanel.AddContainer(
    [
        new DebugButton("ClearData", General, Preferences.DeleteAll),
        new DebugButton("ResetDailyGoals", General, () => GoalsController.StoreDeadline(DateTimeUtility.UtcNow)),
        new DebugButton("IsAutoBannerShow", General, () => Log.Info($"Test AutoShowBannerAfterLoad -> {Zantra.Config.AutoShowBannerAfterLoad}")),
        new DebugButton("StoragePer", General, StoragePer),
        new DebugButton("TestNotifSmall", General, () => NotificationManager.Instance.TestNotifSmallIcon()),
        new DebugButton("TestNotif", General, () => NotificationManager.Instance.TestNotif()),
        new DebugRow<int>("MaxLevel", General, () => Levels.MaxUnlockedLevelNo, SetMaxLevel),
        new DebugButton("UnlockAllLevels", General, () => SetMaxLevel(Levels.TotalLevelCount)),

        new DebugRow<int>("SnapDistanceByImage", Gameplay, () => Tuning.SnapDistanceByImage, value =>
        {
            // The value is stored before the Calc call, which is handed no argument. The other
            // rows that recalculate keep the same order.
            Tuning.SnapDistanceByImage = value;
            Manager?.CalcSnapDistanceByImage();
        }),
        new DebugRow<int>("DragOffsetByImage", Gameplay, () => Tuning.DragOffsetByImage, value => Tuning.DragOffsetByImage = value),
        new DebugRow<int>("DragOffsetByDraw", Gameplay, () => Tuning.DragOffsetByDraw, value => Tuning.DragOffsetByDraw = value),
        new DebugRow<int>("TakeDeadzoneBySlot", Gameplay, () => Tuning.TakeDeadzoneBySlot, value =>
        {
            Tuning.TakeDeadzoneBySlot = value;
            Manager?.CalcTakeDeadzoneBySlot();
        }),
        new DebugRow<float>("SnapMoveTimeBySecond", Gameplay, () => Tuning.SnapMoveTimeBySecond, value =>
        {
            Tuning.SnapMoveTimeBySecond = value;
            Manager?.CalcSnapMoveTimeBySecond();
        }),

        new DebugButton("NextSecretLevel", Secret, NextSecretLevel),
        new DebugRow<int>("ImagePieceUsed", Secret, () => DailyGoal.Pieces.Count, count => DailyGoal.Pieces.Count = count),
    ]);

    private static void SetMaxLevel(int levelNo)
    {
        // Levels count from 1. With 50 levels, 50 is accepted, while 0 and 51 leave the profile
        // unchanged.
        if (levelNo > 0 && levelNo <= Levels.TotalLevelCount)
        {
            // Written directly, so the unlocked level can also go down, which setting
            // CurrentLevelNo never does.
            Levels.MaxUnlockedLevelNo = levelNo;
        }
    }

    private static void StoragePer()
    {
        if (DevicePermissions.IsGranted(StoragePermission))
        {
            Log.Info("User has storage permission");
        }
        else
        {
            // The answer is not waited for. Pressing the button again shows in the log whether
            // permission was granted.
            DevicePermissions.Request(StoragePermission);
            Log.Info("Request storage permission");
        }
    }

    private static void NextSecretLevel()
    {
        // Clears the mark that winning a secret level sets to 1, before the next puzzle is chosen.
        Preferences.SetInt(PuzzleConstants.DailyGoalsCompleted, 0);
        RemoteConfigManager.Instance.NextSecretPuzzleId();
    }
}
