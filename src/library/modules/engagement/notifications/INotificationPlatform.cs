namespace KorvanelGames.OndrelModule;

/// <summary>The back-end through which <see cref="Ondrel"/> reaches the device's notifications.</summary>
public interface INotificationPlatform
{
    event NotificationDelegate? NotificationReceived;

    event NotificationDelegate? NotificationClicked;

    void CancelAllScheduledNotifications();

    void ScheduleNotification(Notification notification);

    void CancelNotification(int id);

    /// <summary>Whether the device still holds the notification scheduled.</summary>
    bool ValidateNotification(Notification notification);
}
