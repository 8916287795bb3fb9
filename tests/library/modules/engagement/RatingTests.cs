/*
 * Checks the rating request: what each answer leads to, when a player is left alone, and that
 * failures do not stop the game. CountDismissals drives most of it by requesting a rating, tapping
 * the given buttons in order and counting the dismiss callbacks. The tests expect exactly one
 * callback, since the caller relies on it to go on. ReviewClient's counters show whether the
 * store's review flow was reached.
 */
using KorvanelGames.JuvraModule;
using Tavorin.Platform.Review;

namespace Tavorin.Library.Tests.Modules.Engagement;

public class RatingTests
{
    private const string Starred = "Rating/StarredPrompt";
    private const string Simple = "Rating/SimplePrompt";

    /// <summary>
    /// The last star tapped counts, so Star5 then Star3 rates as 3: no store, and no further
    /// requests. Rate without a star leaves the prompt open for Later. Once Later has closed the
    /// prompt, a tap on Never changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Starred, "Star4 Rate", true, false)]
    [InlineData(Starred, "Star5 Star3 Rate", false, true)]
    [InlineData(Starred, "Rate Later", false, false)]
    [InlineData(Starred, "Never", false, true)]
    [InlineData(Simple, "Rate", true, false)]
    [InlineData(Simple, "Later Never", false, false)]
    public void TheAnswerDecidesWhatFollows(string template, string taps, bool opensStore, bool silences) => Scenario.Run(game =>
    {
        game.LoadModules(() => Juvra.Config.promptTemplate = new(template));

        Assert.Equal(1, CountDismissals(game, taps.Split(' ')));
        Assert.False(game.Sees("RatingPrompt"));
        Assert.Equal((opensStore, silences), (ReviewClient.FlowLaunch.Requests == 1, Juvra.DontAskAgain));
    });

    [Fact]
    public void AStarLightsThoseBeforeIt() => Scenario.Run(game =>
    {
        game.LoadModules();
        Juvra.RequestJudgement(onDismiss: null);
        Assert.False(game.Sees("Stars/Fill"));

        game.Tap("Star5");
        game.Tap("Star2");
        // Choosing a lower star puts out the ones above it, so only the first two stay lit.
        Assert.Equal(["Star1", "Star2"], game.FindAll("Stars/Fill").Select(fill => fill.Parent!.Name));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerWhoRefusedIsLeftAlone(bool biased) => Scenario.Run(game =>
    {
        game.LoadModules(() => Preferences.SetInt("DontAskAgain", 1));
        Juvra.Config.UseBiasedRequestAndroid = biased;
        var dismissed = false;

        Juvra.RequestJudgement(() => dismissed = true);

        // Checked without any wait: the callback has to run before RequestJudgement returns.
        Assert.Equal((true, false, 0), (dismissed, game.Sees("RatingPrompt"), ReviewClient.FlowRequest.Requests));
    });

    [Theory]
    [InlineData("StoreNotFound")]
    [InlineData("ErrorRequestingFlow")]
    [InlineData("ErrorLaunchingFlow")]
    [InlineData("promptTemplate")]
    public void TheGameGoesOnAfterAnyFailure(string error) => Scenario.Run(game =>
    {
        game.LoadModules(() => Juvra.Config.promptTemplate = default);
        // Only the last case asks through the prompt and so meets the missing template; the others
        // go straight to the review flow.
        Juvra.Config.UseBiasedRequestAndroid = error == "promptTemplate";
        ReviewClient.StoreInstalled = error != "StoreNotFound";
        ReviewClient.FlowRequest.Fails = error == "ErrorRequestingFlow";
        ReviewClient.FlowLaunch.Fails = error == "ErrorLaunchingFlow";

        Assert.Equal(1, CountDismissals(game));
        Assert.Contains(error, Assert.Single(game.Errors));
    });

    private static int CountDismissals(TestGame game, params string[] taps)
    {
        var dismissals = 0;
        Juvra.RequestJudgement(() => dismissals++);
        // Gives the prompt time to appear before the first tap.
        game.Wait(0.5);
        Array.ForEach(taps, game.Tap);
        game.Wait(1);
        return dismissals;
    }
}
