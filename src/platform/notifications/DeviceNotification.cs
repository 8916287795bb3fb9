namespace Tavorin.Platform.Notifications;

/// <summary>A notification as the device holds it. <paramref name="FireTime"/> is local time.</summary>
public sealed record DeviceNotification(int Id, string ChannelId, string? Title, string? Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>Handed back to the game when the notification arrives or is opened.</summary>
    public string? IntentData { get; init; }

    /// <summary>Null for the game's own icon.</summary>
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
