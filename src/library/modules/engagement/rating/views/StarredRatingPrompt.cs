namespace KorvanelGames.JuvraModule.Views;

/// <summary>A rating dialog that asks for stars first. Too few of them end the asking for good, without a visit to the store.</summary>
public sealed class StarredRatingPrompt : SimpleRatingPrompt
{
    public const int UsualStarCount = 5;

    private bool _allowReview;

    public List<StarRatingButton> StarButtons { get; } = [];

    public override void OnValidate()
    {
        base.OnValidate();
        if (StarButtons.Count == 0)
        {
            Log.Error("starButtons cannot be null.");
        }
        else if (StarButtons.Count != UsualStarCount)
        {
            Log.Warning("starButtons count is 5 by default, is there a missing reference?");
        }
    }

    public override void AskForRating(Action<UserResponse> callback)
    {
        base.AskForRating(callback);
        Toggle(-1);
        _allowReview = false;
        RateButton?.Interactable = false;
    }

    public override void OnWantToRate()
    {
        if (_allowReview)
        {
            base.OnWantToRate();
        }
        else
        {
            OnDontAskMeAgain();
        }
    }

    /// <summary>Takes a star, and those before it, as the player's rating.</summary>
    public void Toggle(StarRatingButton button)
    {
        var index = StarButtons.IndexOf(button);
        if (index < 0)
        {
            Log.Error("Toggled StarRatingButton is not listed under starButtons.");
            return;
        }

        RateButton?.Interactable = true;
        _allowReview = index + 1 >= Juvra.Config.MinimumStarsRequired;
        Toggle(index);
    }

    private void Toggle(int lastLit)
    {
        foreach (var (index, star) in StarButtons.Index())
        {
            star.Toggle(index <= lastLit);
        }
    }
}
