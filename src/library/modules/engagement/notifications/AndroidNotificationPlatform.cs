/*
 * Carries out Ondrel's requests on the device's notification centre and passes deliveries and taps
 * back through two events. Each change goes to the device first, then to the shared list in
 * Ondrel, and then marks that list for saving. Saving is put off to a posted call, or to the
 * game's save event if that comes sooner. Taps are not pushed by the device: they are looked up at
 * construction and when the pause state is reported.
 */
using KorvanelGames.Tolvik.Managers;
using Tavorin.Platform.Notifications;

namespace KorvanelGames.OndrelModule.Android;

/// <summary>Posts on the game's one channel, and keeps <see cref="Ondrel.ScheduledNotifications"/> in step with the device.</summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform
{
    /// <summary>
    /// Starts as null, so the first intent found counts as new.
    /// </summary>
    private NotificationIntent? _reportedIntent;
    private bool _hasUnsavedChanges;

    /// <summary>Reports the notification that opened the game, if one did, before it returns.</summary>
    public AndroidNotificationPlatform(NotificationDelegate? notificationClicked, NotificationDelegate? notificationReceived)
    {
        // The handlers are set before anything below can report, because the check at the end of
        // the constructor may raise NotificationClicked at once.
        NotificationClicked = notificationClicked;
        NotificationReceived = notificationReceived;
        PauseStateManager.Paused.Subscribe((init, _) =>
        {
            if (!init)
            {
                CheckLastNotification();
            }
        });
        GlobalEventsManager.Save.Subscribe(SaveChanges);
        NotificationCenter.Received += delivered => NotificationReceived?.Invoke(delivered.Id, delivered.IntentData);
        NotificationCenter.RegisterChannel(Channel);
        NotificationCenter.Initialize();
        CheckLastNotification();
    }

    public event NotificationDelegate? NotificationReceived;

    public event NotificationDelegate? NotificationClicked;

    public NotificationChannel Channel { get; } =
        new($"{Application.Identifier}_notifications", $"{Application.Name} Notification Channel", "Application local notifications");

    public void ScheduleNotification(Notification notification)
    {
        // The date is written into the caller's object, so the hours check, the device and the
        // saved list all see the same time. At 21:30 a delay of one hour gives 22:30, which the
        // default range refuses.
        if (notification.DeliveryInterval is { } delay)
        {
            notification.DeliveryDate = Time.LocalNow + delay;
        }

        if (Ondrel.IsNotificationTimeInvalid(notification.DeliveryDate))
        {
            Ondrel.Instance.Logger.Error("Notification {0}'s time is invalid.", notification.Id);
            return;
        }

        NotificationCenter.Send(new DeviceNotification(notification.Id, Channel.Id, notification.Title, notification.Body, notification.DeliveryDate)
        {
            RepeatInterval = notification.RepeatInterval,
            IntentData = NullIfEmpty(notification.ExtraData),
            SmallIcon = NullIfEmpty(notification.SmallIcon),
            LargeIcon = NullIfEmpty(notification.LargeIcon),
        });
        Ondrel.ScheduledNotifications.Add(notification);
        SaveSoon();
    }

    public void CancelNotification(int id)
    {
        NotificationCenter.Cancel(id);
        // Scheduling adds without looking for an equal id, so several entries may share one and
        // all of them go.
        Ondrel.ScheduledNotifications.RemoveAll(saved => saved.Id == id);
        SaveSoon();
    }

    public void CancelAllScheduledNotifications()
    {
        NotificationCenter.CancelAll();
        Ondrel.ScheduledNotifications.Clear();
        SaveSoon();
    }

    public bool ValidateNotification(Notification notification) => NotificationCenter.IsScheduled(notification.Id);

    private static string? NullIfEmpty(string? text) => text is "" ? null : text;

    /// <summary>Every loss of focus moves all notifications, and enciphering the list after each would cost a frame.</summary>
    private void SaveSoon()
    {
        if (!_hasUnsavedChanges)
        {
            _hasUnsavedChanges = true;
            MainThread.Post(SaveChanges);
        }
    }

    private void SaveChanges()
    {
        // Both the posted call and the save event lead here; whichever comes second finds the flag
        // down and does nothing.
        if (_hasUnsavedChanges)
        {
            _hasUnsavedChanges = false;
            Ondrel.SaveNotifications();
        }
    }

    /// <summary>The device goes on naming the last tap until the next, so each is reported only when first seen.</summary>
    private void CheckLastNotification()
    {
        if (NotificationCenter.LastOpened is { } intent && intent != _reportedIntent)
        {
            // Remembered before the event is raised, so a handler that throws or leads back here
            // does not get the same tap twice.
            _reportedIntent = intent;
            NotificationClicked?.Invoke(intent.Id, intent.Data);
        }
    }
}
