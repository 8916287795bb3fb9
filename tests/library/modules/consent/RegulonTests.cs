/*
 * Checks when an update popup holds up the start and how its buttons let the player go on. Start
 * writes the remote configuration, launches the game under the given version and waits for
 * Nimbrel. By then Regulon has either reported ready or put up its popup, so the tests can assert
 * straight away.
 */
using KorvanelGames.DataUsageConsent;
using KorvanelGames.NimbrelModule;
using KorvanelGames.RegulonModule;
using Tavorin.Game;

namespace Tavorin.Library.Tests.Consent;

public class RegulonTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.10.0 passes a minimum of 1.9.5. A missing part ranks below
    /// zero, so 1.2 is below 1.2.0. An empty minimum, one without a dot, or an unreadable installed
    /// version asks for nothing.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.0", "1.2.0", false)]
    [InlineData("1.10.0", "1.9.5", false)]
    [InlineData("1.0.0", "", false)]
    [InlineData("1.0.0", "99", false)]
    [InlineData("beta", "99.0", false)]
    public void OnlyAVersionBelowTheRemoteMinimumIsAskedToUpdate(string installed, string minimum, bool asks) => Scenario.Run(game =>
    {
        Start(game, installed, minimum, forced: false);

        Assert.Equal((asks, !asks), (game.Sees("UpdatePopup"), Regulon.Instance.Ready));
    });

    [Fact]
    public void SkippingASoftUpdateReportsAtOnce() => Scenario.Run(game =>
    {
        Start(game, "1.0.0", "99.0", forced: false);
        Assert.False(game.Sees("Update"));
        game.Tap("UpdateSoft");
        Assert.Equal([Regulon.Config.PlayStoreLink], game.Host.OpenedUrls);
        Assert.False(Regulon.Instance.Ready);

        game.Tap("Skip");
        Assert.True(Regulon.Instance.Ready);
        game.WaitUntil(() => !game.Sees("UpdatePopup"), limit: 0.2);
    });

    [Fact]
    public void AForcedUpdateOffersTheStoreAloneAndNeverReports() => Scenario.Run(game =>
    {
        Start(game, "1.0.0", "99.0", forced: true);
        Regulon.Instance.WhenReady(_ => Assert.Fail("The start went on."));
        game.Tap("Update");
        game.Wait(15);

        Assert.Equal([Regulon.Config.PlayStoreLink], game.Host.OpenedUrls);
        Assert.Equal((true, false, false), (game.Sees("Update"), game.Sees("UpdateSoft"), game.Sees("Skip")));
    });

    private static void Start(TestGame game, string installed, string minimum, bool forced)
    {
        // Written before any module initializes, so that the first read finds it. The flag is
        // spelled out because a C# bool would print as True, which is not JSON.
        File.WriteAllText(
            Path.Combine(game.Host.DataPath, "remote-config.json"),
            $$"""{ "minimumVersion": "{{minimum}}", "forceUpdate": {{(forced ? "true" : "false")}} }""");
        game.Start(TavorinGame.Definition with { Version = installed, Scenes = [] }, () => Preferences.SetInt("userConsent", 1));
        DataUsageConsentManager.Instance.Initialize();
        Regulon.Instance.Initialize();
        Nimbrel.Instance.Initialize();
        game.WaitUntil(() => Nimbrel.Instance.Ready);
    }
}
