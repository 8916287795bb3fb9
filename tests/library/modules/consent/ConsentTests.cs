/*
 * Runs the data consent prompt from the first start to the stored answer, together with the area
 * check that decides whether GDPR applies. Start launches a cut-down game and initialises the
 * consent manager; tests then let simulated time pass, tap objects by name and read the manager's
 * state. Readiness needs the player's answer, and on a first start also the end of the area check,
 * whose failure is reported as the start's result.
 */
using KorvanelGames.DataUsageConsent;
using KorvanelGames.Localization;
using KorvanelGames.Tolvik;
using Tavorin.Game;
using Tavorin.Platform.Geolocation;

namespace Tavorin.Library.Tests.Consent;

public class ConsentTests
{
    [Fact]
    public void TheFirstStartWaitsForThePromptAndTheNextForNothing()
    {
        // Both scenarios share this folder, so the second finds the answer the first has stored.
        // It must outlive them both.
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            var consent = Start(game);
            // Ten seconds without an answer: the prompt has no timeout of its own.
            game.Wait(10);
            Assert.Equal("Welcome to Tavorin!", game.TextOf("Thanks"));
            Assert.Contains("at least 16", game.TextOf("Notice"));
            Assert.True(DataUsageConsentManager.IsGDPRRequired);

            game.Tap("Accept");
            Assert.Equal(1, Preferences.GetInt("userConsent"));
            // The answer is saved at once, but readiness follows a little later, within a second.
            Assert.False(consent.Ready);

            game.WaitUntil(() => consent.Ready, limit: 1);
            Assert.False(game.Sees("ConsentPrompt"));
            Assert.Empty(game.Errors);
        });

        Scenario.Run(folder.Path, game =>
        {
            // With a stored answer the manager is ready as soon as it is initialised. The area is
            // not known yet, so the GDPR flag is still false and turns true only when the check
            // returns.
            Assert.True(Start(game).Ready);
            Assert.False(DataUsageConsentManager.IsGDPRRequired);

            game.Wait(1);
            Assert.True(DataUsageConsentManager.IsGDPRRequired);
            Assert.False(DataUsageConsentManager.IsCCPARequired);
            Assert.False(game.Sees("ConsentPrompt"));
        });
    }

    /// <summary>
    /// The last row is valid JSON without the expected field: that counts as a successful check
    /// with no GDPR requirement, not as a failure.
    /// </summary>
    [Theory]
    [InlineData("offline", "No internet")]
    [InlineData("fails", "Request error - The service failed.")]
    [InlineData("late", "request time out")]
    [InlineData("<html>", "'<' is an invalid start")]
    [InlineData("null", "The reply is null.")]
    [InlineData("""{"other":true}""", null)]
    public void AFailedAreaCheckFailsTheStartWithoutHoldingIt(string service, string? reason) => Scenario.Run(game =>
    {
        switch (service)
        {
            case "offline":
                game.Host.Reachability = NetworkReachability.NotReachable;
                break;
            case "fails":
                GeolocationService.Request.Fails = true;
                break;
            case "late":
                // Longer than the check is willing to wait, and shorter than the 9 s below, so the
                // late reply also arrives before the player answers.
                GeolocationService.Request.Delay = 8;
                break;
            default:
                GeolocationService.Reply = service;
                break;
        }

        InitializationResult? result = null;
        // Registered before the answer is given, so the result is still null if the start never
        // finishes.
        Start(game).WhenReady(reported => result = reported);
        game.Wait(9);
        game.Tap("Accept");
        game.Wait(1);

        Assert.Equal(reason is null ? InitializationResult.Initialized : InitializationResult.FailedToInitialize, result);
        // Without a reason the search text ends after "Reason: " and would match any failure, so
        // the count of 0 rules them all out.
        Assert.Equal(reason is null ? 0 : 1, game.Logged($"GDPR fetching failed. Reason: {reason}"));
        Assert.False(DataUsageConsentManager.IsGDPRRequired);
    });

    [Fact]
    public void OnlyTheLinksOpenTheirDocuments() => Scenario.Run(game =>
    {
        Start(game);
        game.Wait(1);
        // A tap on plain text comes first and must open nothing, which the exact list below
        // confirms.
        game.Tap(game.PointOf(game.Find("Thanks")));
        // A link may have more than one area, so one per id is tapped. ToList fixes the set before
        // the taps can change anything.
        foreach ((_, var area) in game.Find("Notice").Get<Text>()!.Links().DistinctBy(link => link.Id).ToList())
        {
            game.Tap(area.Center);
        }

        Assert.Equal(["bundled:privacy.md", "bundled:terms.md"], game.Host.OpenedUrls);
        Assert.All(game.Host.OpenedUrls, url => Assert.NotNull(BundledDocument.Read(new Uri(url))));
        // Reading the documents must not count as an answer.
        Assert.Equal(UserResponse.Unknown, DataUsageConsentManager.UserConsent);
    });

    [Fact]
    public void ABadPlaceInATranslationLeavesThePromptUsable() => Scenario.Run(game =>
    {
        var consent = Start(game);
        // Index 9 asks for an argument that the text is not given, so formatting fails. The error
        // is logged once with the raw text, and the prompt can still be accepted.
        Resources.Load<RawDataStore>("Consent/Texts")!.Data["DataConsentCheck"]["en"] = "Accept {9}";
        game.Tap("Accept");

        game.WaitUntil(() => consent.Ready);
        Assert.Equal(1, game.Logged("Format error in: Accept {9}"));
    });

    private static DataUsageConsentManager Start(TestGame game)
    {
        // Copies the definition with only the hooks of localization and geolocation and no scenes,
        // so other modules cannot affect the result. The game has to be running before the manager
        // is initialised.
        game.Start(TavorinGame.Definition with { RunsHooksOf = type => type == typeof(Linguara) || type == typeof(GeolocationService), Scenes = [] });
        DataUsageConsentManager.Instance.Initialize();
        return DataUsageConsentManager.Instance;
    }
}
