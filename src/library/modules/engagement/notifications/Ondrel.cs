/*
 * Offers the game static calls to schedule, cancel and check local notifications, and turns a
 * tapped notification into an analytics event. Start-up settles the permission first, then Connect
 * creates the platform back-end and reports success. Requests to schedule or cancel pass through
 * ReadyPlatform to that back-end, which changes the shared ScheduledNotifications list and calls
 * SaveNotifications. In the other direction the back-end calls the private handlers here, which
 * log, tell the listeners and, for a tap, send the analytics.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.NimbrelModule;
using KorvanelGames.OndrelModule.Android;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Utilities;
using KorvanelGames.VistralModule;
using Tavorin.Platform.Notifications;

namespace KorvanelGames.OndrelModule;

/// <summary>Schedules local notifications and reports the ones that are opened. Until it is ready, it ignores requests.</summary>
public sealed class Ondrel : Module<Ondrel, OndrelConfig, OndrelDebugger>
{
    /// <summary>
    /// Raised before the analytics event of the tap is sent.
    /// </summary>
    public static event NotificationDelegate? NotificationClicked;

    /// <summary>A notification arrived while the game was running.</summary>
    public static event NotificationDelegate? NotificationReceived;

    /// <summary>The push token for uninstall tracking. Local notifications have none.</summary>
    public static string DeviceToken { get; set; } = "";

    /// <summary>Null until the start has passed its permission check.</summary>
    public static INotificationPlatform? Platform { get; private set; }

    /// <summary>What was scheduled and not cancelled since, delivered or not.</summary>
    public static List<Notification> ScheduledNotifications => field ??= Store.Get<List<Notification>>(nameof(ScheduledNotifications), []);

    private static Dravix Store => field ??= Dravix.Preferences(nameof(Ondrel), autosave: true);

    /// <summary>
    /// Platform alone does not show readiness, since Connect fills it before it reports success.
    /// </summary>
    private static INotificationPlatform? ReadyPlatform => Instance.Ready ? Platform : null;

    /// <summary>One that would arrive outside the allowed hours is dropped, even after it has overridden another.</summary>
    public static void ScheduleNotification(Notification notification, bool overrideIfAlreadyExists)
    {
        if (ReadyPlatform is not { } platform)
        {
            return;
        }

        // Cancelling also takes the old entries of this id off the saved list. Without it, a
        // second entry with the same id would join them.
        if (overrideIfAlreadyExists)
        {
            CancelNotification(notification);
        }

        platform.ScheduleNotification(notification);
        Instance.Logger.Debug("Scheduled Notification ID: {0}", notification.Id);
    }

    public static void CancelNotification(Notification notification) => CancelNotification(notification.Id);

    public static void CancelNotification(int id)
    {
        if (ReadyPlatform is { } platform)
        {
            platform.CancelNotification(id);
            Instance.Logger.Debug("Canceled Notification ID: {0}", id);
        }
    }

    public static void CancelAllScheduledNotifications()
    {
        if (ReadyPlatform is { } platform)
        {
            platform.CancelAllScheduledNotifications();
            Instance.Logger.Debug("All notifications are canceled.");
        }
    }

    /// <inheritdoc cref="INotificationPlatform.ValidateNotification"/>
    public static bool ValidateNotification(Notification notification) => Platform?.ValidateNotification(notification) ?? false;

    /// <summary>Whether a time of day, to the minute, lies outside the allowed hours.</summary>
    public static bool IsNotificationTimeInvalid(DateTime target)
    {
        // With the default range of 7 to 22, 22:00 gives 22.0 and is allowed, 22:01 gives about
        // 22.02 and is not, and 6:59 gives about 6.98 and is not. Seconds are ignored. The range
        // cannot span midnight: from 22 to 7, every hour would be invalid.
        var hour = target.Hour + (target.Minute / 60f);
        return hour < Config.timeRangeStart || hour > Config.timeRangeEnd;
    }

    /// <summary>
    /// The back-end changes the list in place, so it has to call this afterwards to hand the new
    /// contents to the store.
    /// </summary>
    public static void SaveNotifications() => Store.Set(nameof(ScheduledNotifications), ScheduledNotifications);

    protected override void Initialize(Action<InitializationResult> setResult) => Require(Nimbrel.Instance, () =>
    {
        // An earlier refusal fails the start without asking again, and Platform stays null. A
        // permission that is already granted connects at once, and any other status leads to the
        // system's question.
        switch (NotificationCenter.Permission)
        {
            case PermissionStatus.Denied or PermissionStatus.DeniedDontAskAgain:
                setResult(InitializationResult.FailedToInitialize);
                break;
            case PermissionStatus.Allowed:
                Connect(setResult);
                break;
            default:
                AskPermissionAndConnect(setResult).Start();
                break;
        }
    });

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Install(Nimbrel.RegisterConfig);

    /// <summary>A refusal here does not fail the start: the user may still change their mind in the system's settings.</summary>
    private static IEnumerator<Wait> AskPermissionAndConnect(Action<InitializationResult> setResult)
    {
        NotificationCenter.RequestPermission();
        // Resumes once the request is no longer pending, whatever the answer was.
        yield return Wait.Until(() => NotificationCenter.Permission != PermissionStatus.RequestPending);
        Instance.Logger.Debug("PermissionRequest: {0}", NotificationCenter.Permission);
        Connect(setResult);
    }

    private static void Connect(Action<InitializationResult> setResult)
    {
        // The constructor may report the tap that opened the game before Platform is assigned. A
        // listener that schedules or cancels in answer to that first report is therefore ignored.
        Platform = new AndroidNotificationPlatform(OnNotificationClicked, OnNotificationReceived);
        setResult(InitializationResult.Initialized);
    }

    private static void OnNotificationReceived(int id, string? data) => Announce(nameof(OnNotificationReceived), NotificationReceived, id, data);

    private static void OnNotificationClicked(int id, string? data)
    {
        // Listeners run outside the try, so what they throw reaches the caller. The try covers the
        // analytics: malformed JSON or an unregistered provider is logged and goes no further.
        Announce(nameof(OnNotificationClicked), NotificationClicked, id, data);
        try
        {
            // A notification without data, or whose event has no name, is an ordinary one and
            // sends nothing.
            if (!string.IsNullOrEmpty(data) && Notification.NotificationEventData.FromJson(data) is { Name: { Length: > 0 } name } opened)
            {
                SendAnalytics(name, opened.Parameters);
            }
        }
        catch (Exception error)
        {
            Instance.Logger.Error(error.Message);
            Instance.Logger.Error($"{error.StackTrace}");
        }
    }

    private static void Announce(string happening, NotificationDelegate? listeners, int id, string? data)
    {
        Instance.Logger.Debug("{0} ID: {1}; Data: {2}", happening, id, data);
        listeners?.Invoke(id, data);
    }

    private static void SendAnalytics(string name, Dictionary<string, object?>? parameters)
    {
        // Only a name listed in the Vistral config goes to Adjust. Firebase is sent the event in
        // either case, so an unlisted name logs an error and still reaches Firebase.
        if (Vistral.Config.events.ContainsKey(name))
        {
            SendThrough<IAdjustAnalyticsService>();
        }
        else
        {
            Instance.Logger.Error($"{name} doesn't exist in VistralEvents.");
        }

        SendThrough<IFirebaseAnalyticsService>();

        void SendThrough<TProvider>()
            where TProvider : class, IAnalyticsService
        {
            // The token is looked up for each provider, so one event name can map to a different
            // token in each.
            var provider = Vistral.Service<TProvider>() ?? throw new InvalidOperationException($"No {typeof(TProvider).Name} is registered.");
            provider.SendCustom(VistralUtility.GetToken<TProvider>(name)!, parameters);
        }
    }
}
