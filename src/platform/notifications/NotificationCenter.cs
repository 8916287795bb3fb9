namespace Tavorin.Platform.Notifications;

/// <summary>Stands in for the device's notifications. It keeps the schedule across runs, and delivers while the game runs.</summary>
public static class NotificationCenter
{
    public const string FileName = "notifications.json";

    private const double SecondsBetweenChecks = 1;

    private static readonly Dictionary<string, NotificationChannel> RegisteredChannels = [];
    private static bool _askingPermission;
    private static Routine? _delivery;

    /// <summary>A notification fell due while the game was running.</summary>
    public static event Action<DeviceNotification>? Received;

    /// <summary>The user's answer to <see cref="RequestPermission"/>; a failure is a refusal.</summary>
    public static Responder PermissionPrompt { get; } = new(delay: 0.02);

    /// <summary>Setting it does what the user could do in the system's settings.</summary>
    public static PermissionStatus Permission
    {
        get => _askingPermission ? PermissionStatus.RequestPending : State.Permission;
        set => Update(State with { Permission = value });
    }

    /// <summary>The tap that last brought the game to the front, if one did.</summary>
    public static NotificationIntent? LastOpened { get; set; }

    public static IEnumerable<NotificationChannel> Channels => RegisteredChannels.Values;

    public static IReadOnlyList<DeviceNotification> Scheduled => State.Scheduled;

    private static JsonFile<Record> File => field ??= new(FileName);

    private static Record State { get => field ??= File.Read() ?? new(PermissionStatus.NotRequested, []); set; }

    /// <summary>Asks the user, unless that has been done. <see cref="Permission"/> is pending until they answer.</summary>
    public static void RequestPermission()
    {
        if (Permission != PermissionStatus.NotRequested)
        {
            return;
        }

        _askingPermission = true;
        PermissionPrompt.Answer(allowed =>
        {
            _askingPermission = false;
            Permission = allowed ? PermissionStatus.Allowed : PermissionStatus.Denied;
        });
    }

    public static void RegisterChannel(NotificationChannel channel) => RegisteredChannels[channel.Id] = channel;

    /// <summary>Starts delivering. What fell due while the game was closed is not the game's to hear of.</summary>
    public static void Initialize() => _delivery ??= Scheduler.Run(KeepDelivering());

    /// <summary>Schedules a notification in place of any with the same id.</summary>
    public static void Send(DeviceNotification notification)
    {
        if (!RegisteredChannels.ContainsKey(notification.ChannelId))
        {
            throw new ArgumentException($"The channel {notification.ChannelId} is not registered.", nameof(notification));
        }

        Reschedule([.. AllBut(notification.Id), notification]);
    }

    public static void Cancel(int id) => Reschedule(AllBut(id));

    public static void CancelAll() => Reschedule([]);

    public static bool IsScheduled(int id) => Scheduled.Any(notification => notification.Id == id);

    private static IEnumerable<DeviceNotification> AllBut(int id) => Scheduled.Where(notification => notification.Id != id);

    private static IEnumerator<Wait> KeepDelivering()
    {
        TakeDue();
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenChecks);
            foreach (var notification in TakeDue())
            {
                if (Permission == PermissionStatus.Allowed)
                {
                    Guarded.Invoke(Received, notification);
                }
            }
        }
    }

    /// <summary>Takes what is due off the schedule, leaving the next turn of whatever repeats.</summary>
    private static DeviceNotification[] TakeDue()
    {
        var now = Time.LocalNow;
        DeviceNotification[] due = [.. Scheduled.Where(notification => notification.FireTime <= now)];
        if (due.Length > 0)
        {
            var repeats =
                from notification in due
                let interval = notification.RepeatInterval.GetValueOrDefault()
                where interval > TimeSpan.Zero
                let turns = Math.Floor((now - notification.FireTime) / interval) + 1
                select notification with { FireTime = notification.FireTime + (interval * turns) };
            Reschedule([.. Scheduled.Except(due), .. repeats]);
        }

        return due;
    }

    private static void Reschedule(IEnumerable<DeviceNotification> schedule) => Update(State with { Scheduled = [.. schedule] });

    private static void Update(Record state) => File.Save(State = state);

    private sealed record Record(PermissionStatus Permission, DeviceNotification[] Scheduled);
}
