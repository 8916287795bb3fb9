/*
 * Checks how Ondrel asks for permission, keeps its schedule and reports notifications that arrive
 * or are tapped. StartNotifications runs the arrangement while the modules load, starts Vistral
 * and then completes Ondrel; Schedule adds a plain notification due some hours ahead. Two views of
 * the schedule are compared: Ondrel's own saved list, and what NotificationCenter holds. Game time
 * is stepped by the tests, so hours pass without real waiting.
 */
using KorvanelGames.OndrelModule;
using Tavorin.Platform.Analytics;
using Tavorin.Platform.Notifications;

namespace Tavorin.Library.Tests.Modules.Engagement;

public class NotificationTests
{
    /// <summary>
    /// A refusal given during this start still leaves the module ready and able to schedule. A
    /// refusal from before fails the start, and then nothing reaches NotificationCenter.
    /// </summary>
    [Theory]
    [InlineData(PermissionStatus.Allowed, false, true)]
    [InlineData(PermissionStatus.NotRequested, true, true)]
    [InlineData(PermissionStatus.Denied, false, false)]
    [InlineData(PermissionStatus.DeniedDontAskAgain, false, false)]
    public void OnlyAnEarlierRefusalFailsTheStart(PermissionStatus permission, bool refusesNow, bool schedules) => Scenario.Run(game =>
    {
        StartNotifications(game, () => (NotificationCenter.Permission, NotificationCenter.PermissionPrompt.Fails) = (permission, refusesNow));
        Schedule(1, hours: 1);

        Assert.Equal((schedules, schedules), (Ondrel.Instance.Ready, NotificationCenter.IsScheduled(1)));
    });

    [Fact]
    public void APendingPermissionRequestIsWaitedFor() => Scenario.Run(game =>
    {
        game.LoadModules().StartVistral();
        NotificationCenter.PermissionPrompt.Stalls = true;
        // The request is already open when Ondrel starts. The final count of 1 shows that the
        // module waited for it and did not ask again.
        NotificationCenter.RequestPermission();
        Ondrel.Instance.Initialize();
        game.Wait(1);
        Assert.False(Ondrel.Instance.Ready);

        NotificationCenter.PermissionPrompt.Stalls = false;
        game.WaitUntil(() => Ondrel.Instance.Ready);
        Assert.Equal(1, NotificationCenter.PermissionPrompt.Requests);
    });

    [Fact]
    public void OnlyTheAllowedHoursAreScheduled() => Scenario.Run(game =>
    {
        StartNotifications(game);
        // The limits are 07:00 and 22:00, compared by the minute: 22:00:59 still passes and 22:01
        // does not. Index numbers the times from 0, so ids 1 and 2 are kept.
        string[] times = ["06:59:59", "07:00", "22:00:59", "22:01"];
        foreach (var (id, time) in times.Index())
        {
            // Tomorrow's date keeps each of these times in the future, whatever the clock shows
            // now.
            Ondrel.ScheduleNotification(new Notification { Id = id, DeliveryDate = Time.LocalNow.Date.AddDays(1) + TimeSpan.Parse(time) }, true);
        }

        Assert.Equal([1, 2], NotificationCenter.Scheduled.Select(held => held.Id));
        Assert.Equal(1, game.Logged("Notification 3's time is invalid."));
    });

    [Fact]
    public void TheScheduleOutlivesTheRunAndOverridesReplace()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            StartNotifications(game);
            Schedule(1, hours: 1);
            Schedule(1, hours: 2);
            Schedule(2, hours: 1);
            Schedule(2, hours: 3, replace: false);
        });
        Scenario.Run(folder.Path, game =>
        {
            StartNotifications(game);
            // The clock starts at noon, so two hours give 14. Id 1 was replaced, while id 2 was
            // added with replace off and keeps both 13 and 15. NotificationCenter holds one entry
            // per id all the same.
            Assert.Equal([(1, 14), (2, 13), (2, 15)], Ondrel.ScheduledNotifications.Select(saved => (saved.Id, saved.DeliveryDate.Hour)));
            Assert.Equal([1, 2], NotificationCenter.Scheduled.Select(held => held.Id));
            Assert.Contains("\nRepeatInterval: \nDeliveryInterval: 0:02:00:00.0000000\n", Ondrel.ScheduledNotifications[0].ToString());

            // Cancelling id 2 drops both of its records, which leaves id 1 as the single one.
            Ondrel.CancelNotification(2);
            Assert.True(Ondrel.ValidateNotification(Assert.Single(Ondrel.ScheduledNotifications)));
            Ondrel.CancelAllScheduledNotifications();
            Assert.Equal((0, 0), (Ondrel.ScheduledNotifications.Count, NotificationCenter.Scheduled.Count));
        });
    }

    [Fact]
    public void WhatFallsDueDuringPlayIsReceived() => Scenario.Run(game =>
    {
        StartNotifications(game);
        List<int> received = [];
        Ondrel.NotificationReceived += (id, _) => received.Add(id);
        Schedule(1, hours: 1);
        Ondrel.ScheduleNotification(new Notification { Id = 2, DeliveryInterval = TimeSpan.FromHours(2), RepeatInterval = TimeSpan.FromHours(1) }, true);

        // In 3.5 hours id 1 falls due at hour 1, and id 2 at hour 2 and again at hour 3. Frames of
        // 600 seconds make this 21 steps.
        game.Wait(3.5 * 3600, frameSeconds: 600);
        Assert.Equal([1, 2, 2], received);
    });

    [Fact]
    public void EachTapIsReportedOnceWithItsEvent() => Scenario.Run(game =>
    {
        List<int> clicked = [];
        Ondrel.NotificationClicked += (id, _) => clicked.Add(id);
        // Set before the start, and the handler is attached before it too, so the tap that opened
        // the game is caught.
        NotificationCenter.LastOpened = new(4, """{"Name":"iap_noads","Parameters":{"day":3,"kind":"daily"}}""");
        StartNotifications(game);

        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        GameLoop.SetFocus(false);
        Assert.Equal([4], clicked);
        // Regaining focus with the same LastOpened reported nothing new. A new one is reported
        // although its id is again 4, and its empty data sends no event and logs no error.
        NotificationCenter.LastOpened = new(4, "{}");
        GameLoop.SetFocus(true);

        Assert.Equal([4, 4], clicked);
        var sent = AnalyticsJournal.Entries.Where(entry => entry["kind"] is "daily");
        // The same number goes out as text to attribution and as a long to analytics.
        Assert.Equal([("attribution", "3"), ("analytics", (object?)3L)], sent.Select(entry => (entry.Service, entry["day"])));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// An unknown event name logs one error but is still sent; data that is not JSON logs two and
    /// sends nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"unheard_of"}""", 1, 1)]
    [InlineData("not JSON", 2, 0)]
    public void BadExtraDataIsLoggedAndTheStartGoesOn(string data, int errors, int events) => Scenario.Run(game =>
    {
        NotificationCenter.LastOpened = new(1, data);
        StartNotifications(game);

        Assert.True(Ondrel.Instance.Ready);
        Assert.Equal((errors, events), (game.Errors.Count(), AnalyticsJournal.Entries.Count(entry => entry.Event == "unheard_of")));
    });

    private static void StartNotifications(TestGame game, Action? arrange = null)
    {
        game.LoadModules(arrange).StartVistral();
        game.Complete(Ondrel.Instance);
    }

    private static void Schedule(int id, int hours, bool replace = true) =>
        Ondrel.ScheduleNotification(new Notification { Id = id, Title = "Hello", DeliveryInterval = TimeSpan.FromHours(hours) }, replace);
}
