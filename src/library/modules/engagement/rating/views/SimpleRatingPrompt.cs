namespace KorvanelGames.JuvraModule.Views;

/// <summary>A rating dialog with a button for each answer.</summary>
public class SimpleRatingPrompt : RatingPromptBase
{
    public Button? RateButton { get; set; }

    public Button? AskLaterButton { get; set; }

    public Button? DontAskMeAgainButton { get; set; }

    public override IEnumerable<string> Validate()
    {
        (Button? Button, string Complaint)[] checks =
        [
            (RateButton, "rateButton cannot be null."),
            (AskLaterButton, "askLaterButton cannot be null."),
            (DontAskMeAgainButton, "dontAskMeAgainButton cannot be null."),
        ];
        return base.Validate().Concat(checks.Where(check => check.Button is null).Select(check => check.Complaint));
    }

    public override void AskForRating(Action<UserResponse> callback)
    {
        base.AskForRating(callback);
        RateButton?.Clicked += OnWantToRate;
        AskLaterButton?.Clicked += OnDontWantToRate;
        DontAskMeAgainButton?.Clicked += OnDontAskMeAgain;
    }
}
