namespace Tavorin.Platform.Notifications;

/// <summary>Whether the game may post notifications.</summary>
public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
}
