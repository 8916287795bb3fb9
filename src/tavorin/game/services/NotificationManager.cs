using KorvanelGames.GameUtilities.Models;
using KorvanelGames.OndrelModule;

/// <summary>Plans a week of evening reminders, anew each time that the player turns away from the game.</summary>
public sealed class NotificationManager : SingletonManager<NotificationManager>
{
    private const int DailyHour = 19;
    private const int MissedHour = 20;

    /// <summary>The built-in texts, in the order of <see cref="NotificationID"/>.</summary>
    private static readonly NotificationStruct[] DefaultTexts =
    [
        new("firstSession", "What a start! 🎉", "Keep up the good work! 🔍"),
        new("day1", "Let’s start a new level↗️", "It’s time to train your focus🤔🔎🏞"),
        new("day2", "Can you solve the puzzle?", "New levels are available now!"),
        new("day3", "Amazing arts are waiting for you 👀", "Look at the details carefully!🏙🌃"),
        new("day4", "Are you an eagle-eyed? 👁", "Come and prove it!"),
        new("day5", "IQ alert 🚨", "Only high IQ people can solve the puzzle"),
        new("day6", "Tavorin 😊", "it's time for your daily art break!"),
        new("day7", "Complete Levels✅️", "Enjoy the puzzles"),
        new("missed", "We missed you 😞", "Amazing arts are waiting for you 👀"),
        new("test", "Test title", "Test Body 🔍"),
    ];

    /// <summary>The built-in texts; all absent for an unknown id.</summary>
    public static NotificationStruct GetDefaultTextByKey(NotificationID id) => DefaultTexts.ElementAtOrDefault((int)id);

    public static string GetNotificationKey(NotificationID id) => GetDefaultTextByKey(id).Key ?? GetNotificationKey(NotificationID.Test);

    /// <summary>The remote texts, with the built-in ones in place of any that are absent.</summary>
    public static NotificationStruct GetRemoteTextByKey(NotificationID id)
    {
        var remote = RemoteConfigManager.Instance.FirebaseConfig.NotificationTexts?.Find(text => text.Key == GetNotificationKey(id)) ?? default;
        var builtIn = GetDefaultTextByKey(id);
        return new(remote.Key ?? builtIn.Key, remote.Title ?? builtIn.Title, remote.Body ?? builtIn.Body);
    }

    public void ScheduleNotifications()
    {
        if (Preferences.GetInt(PuzzleConstants.IsFirstTime, 1) == 1)
        {
            CreateNotification(0, NotificationID.FirstSession);
            Preferences.SetInt(PuzzleConstants.IsFirstTime, 0);
        }

        for (var day = 1; day <= 7; day++)
        {
            CreateNotification(day, NotificationID.Daily1 + (day - 1));
        }

        CreateNotification(7, NotificationID.Missed);
    }

    /// <summary>Schedules one notification in place of the last with its id.</summary>
    public void CreateNotification(int dayLater, NotificationID notifId)
    {
        var texts = GetRemoteTextByKey(notifId);
        var hour = notifId == NotificationID.Missed ? MissedHour : DailyHour;
        var notification = new Notification
        {
            Id = (int)notifId,
            Title = texts.Title,
            Body = texts.Body,
            SmallIcon = "icon_0",
            LargeIcon = "icon_1",
            DeliveryInterval = notifId == NotificationID.Test
                ? TimeSpan.FromMinutes(5)
                : TimeSpan.FromHours(dayLater <= 0 ? 2 : (dayLater * 24) + hour - Time.LocalNow.Hour),
        };
        Ondrel.ScheduleNotification(notification, overrideIfAlreadyExists: true);
    }

    // The testers' buttons. They send nothing in a shipped build.
    public void TestNotif() { }

    public void TestNotifSmallIcon() { }

    public void TestNotifLargeIcon() { }

    public void TestNotifDefault() { }

    public void TestNotifDefaultJD() { }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            ScheduleNotifications();
        }
    }
}
