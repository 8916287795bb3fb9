namespace Tavorin.Platform.Notifications;

/// <summary>A kind of notification, which the user can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public Importance Importance { get; init; } = Importance.Default;

    public bool CanBypassDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool EnablesLights { get; init; }

    public bool EnablesVibration { get; init; }

    public IReadOnlyList<long>? VibrationPattern { get; init; }

    public LockScreenVisibility LockScreenVisibility { get; init; } = LockScreenVisibility.Private;
}
