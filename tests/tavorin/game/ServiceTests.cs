/*
 * Checks the services around play: reminders planned when focus is lost, the music setting, and
 * the answer to an interstitial request. Each scenario sets the host, the remote settings or the
 * ad network first, then triggers the service and reads its state. The music test runs two
 * scenarios over one data folder, so that the second sees what the first saved.
 */
using KorvanelGames.OndrelModule;
using KorvanelGames.PakrinModule;
using KorvanelGames.SonvelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.ZantraModule;
using Tavorin.Platform.Ads;

namespace Tavorin.Game.Tests;

public class ServiceTests
{
    [Fact]
    public void LosingFocusPlansAWeekOfEveningReminders() => Scenario.Run(game =>
    {
        game.Host.UtcNow = new DateTime(2026, 3, 14, 15, 40, 0, DateTimeKind.Utc);
        game.LaunchAtLevel(2).Wait(1);
        Player.Remote.NotificationTexts = [new("day3", "Mine", null), new("day4", null, "")];

        // Focus is lost twice so that the second plan must replace the first: nine reminders are
        // expected, not eighteen.
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        GameLoop.SetFocus(false);
        Notification[] planned = [.. Ondrel.ScheduledNotifications.OrderBy(notification => notification.Id)];

        // Hours are cut to whole numbers. After the one at 2 hours, seven lie 24 hours apart, from
        // 28 to 172, and a last one follows at 173.
        Assert.Equal([2, 28, 52, 76, 100, 124, 148, 172, 173], planned.Select(notification => (int)notification.DeliveryInterval!.Value.TotalHours));
        // With the list sorted by ID, entry 3 is the reminder for day 3. Its text has a title but
        // a null body, so the body comes from the built-in wording.
        Assert.Equal(("Mine", "Look at the details carefully!🏙🌃", ""), (planned[3].Title, planned[3].Body, planned[4].Body));
    });

    [Fact]
    public void MusicIsOffUntilItIsSwitchedOnAndThenStaysOn()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.LaunchAtLevel(2);
            // Music that is off shows in two ways, a source that does not play and a mixer group
            // at -80, while sound effects are on from the start.
            Assert.Equal((true, false, -80), (SettingsManager.Instance.SoundOn, MusicPlays(game), (int)Sonvel.FindAudioMixerGroupVolumePreset("Musics")!.CurrentVolume));
            SettingsManager.Instance.MusicOn = true;
        });

        Scenario.Run(folder.Path, game => Assert.True(MusicPlays(game.Launch())));

        static bool MusicPlays(TestGame game) => game.Find("tavorin_music Audio Source").Get<AudioSource>()!.IsPlaying;
    }

    [Theory]
    [InlineData("capped", false)]
    [InlineData("due", true)]
    [InlineData("stage", false)]
    [InlineData("offline", false)]
    [InlineData("no ads", false)]
    [InlineData("disabled", false)]
    [InlineData("broken", false)]
    public void AnInterstitialRequestIsAnsweredExactlyOnce(string situation, bool shows) => Scenario.Run(game =>
    {
        // The wait of 310 seconds puts the other situations past the time limit that holds back
        // "capped" at 10, so each refusal comes from its own cause.
        game.LaunchAtLevel(2).Wait(situation == "capped" ? 10 : 310, frameSeconds: 0.25);
        Assert.True(Zantra.Interstitial.IsLoaded);
        switch (situation)
        {
            case "offline":
                game.Host.Reachability = NetworkReachability.NotReachable;
                break;
            case "no ads":
                Pakrin.AddItem(IAPManager.ITEM_NOADS_ID, 1);
                break;
            case "disabled":
                Zantra.Instance.State.Value = InitializationResult.FailedToInitialize;
                break;
            case "broken":
                // Both ad units have to fail, or the other one could still fill the request.
                AdNetwork.Interstitials["interstitial"].FailsToDisplay = AdNetwork.Interstitials["interstitial-fast"].FailsToDisplay = true;
                break;
        }

        var answers = 0;
        AdsManager.Instance.OnShowInterstitial(situation == "stage" ? IntersArea.StageChanged : IntersArea.BeforeWin, () => answers++);
        game.Wait(1);
        // A refused request is answered within the second, whereas a shown ad holds its answer
        // back until it is closed.
        Assert.Equal((shows, shows ? 0 : 1), (game.Sees("FullScreenAd"), answers));

        game.WaitThroughAds(() => answers > 0);
        // Another show without a callback would expose one kept from the earlier request, which
        // would raise the count to 2.
        Zantra.Interstitial.Show(null);
        game.Wait(1);
        Assert.Equal(1, answers);
    });
}
