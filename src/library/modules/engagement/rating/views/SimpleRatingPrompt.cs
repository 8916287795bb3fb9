/*
 * Connects three buttons to the answers of RatingPromptBase, which keeps the first one and reports
 * it on closing. Validation logs each missing button by name, and AskForRating skips it.
 */
namespace KorvanelGames.JuvraModule.Views;

/// <summary>A rating dialog with a button for each answer.</summary>
public class SimpleRatingPrompt : RatingPromptBase
{
    public Button? RateButton { get; set; }

    public Button? AskLaterButton { get; set; }

    public Button? DontAskMeAgainButton { get; set; }

    public override void OnValidate()
    {
        base.OnValidate();
        (string Name, Button? Button)[] buttons =
            [("rateButton", RateButton), ("askLaterButton", AskLaterButton), ("dontAskMeAgainButton", DontAskMeAgainButton)];
        foreach (var (name, _) in buttons.Where(entry => entry.Button is null))
        {
            Log.Error($"{name} cannot be null.");
        }
    }

    public override void AskForRating(Action<UserResponse> callback)
    {
        base.AskForRating(callback);
        // The handlers are virtual, so in StarredRatingPrompt this button runs the override that
        // checks the stars first.
        RateButton?.Clicked += OnWantToRate;
        AskLaterButton?.Clicked += OnDontWantToRate;
        DontAskMeAgainButton?.Clicked += OnDontAskMeAgain;
    }
}
