/*
 * Adds three buttons to the module's debugger, all working on Ondrel's saved list or on the device
 * behind it. Results appear only as debug lines in the module's log.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.OndrelModule;

/// <summary>Lets a tester list, check and cancel what is scheduled.</summary>
public sealed class OndrelDebugger : ModuleDebugger<OndrelDebugger, Ondrel, OndrelConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(LogScheduledNotifications), LogScheduledNotifications);
        AddOptionalButton(nameof(ValidateNotifications), ValidateNotifications);
        AddOptionalButton(nameof(Ondrel.CancelAllScheduledNotifications), Ondrel.CancelAllScheduledNotifications);
    }

    private static void LogScheduledNotifications()
    {
        Module.Logger.Debug("Scheduled Notifications Count: {0}", Ondrel.ScheduledNotifications.Count);
        Ondrel.ScheduledNotifications.ForEach(saved => Module.Logger.Debug(saved.ToString()));
    }

    /// <summary>
    /// Compares the saved list with the device. False can mean that a notification has already been
    /// delivered, and every line says False while Ondrel has no platform.
    /// </summary>
    private static void ValidateNotifications() =>
        Ondrel.ScheduledNotifications.ForEach(saved => Module.Logger.Debug("{0}: {1}", saved.Id, Ondrel.ValidateNotification(saved)));
}
