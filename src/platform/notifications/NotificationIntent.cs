namespace Tavorin.Platform.Notifications;

/// <summary>One tap on a notification. Another tap on the same notification is another object.</summary>
public sealed class NotificationIntent(int id, string? data)
{
    public int Id => id;

    public string? Data => data;
}
