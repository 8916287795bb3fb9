namespace Tavorin.Platform.Notifications;

/// <summary>How much of a notification shows on a locked device.</summary>
public enum LockScreenVisibility
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
