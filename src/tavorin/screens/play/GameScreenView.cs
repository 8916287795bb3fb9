using KorvanelGames.OrvessaTween.Runtime;

namespace UI.Views;

/// <summary>Everything around the board during play. It has no transitions: it comes and goes with its object.</summary>
public sealed class GameScreenView : TweenView<GameScreenModel>
{
    public event Action? OnHintClicked;

    public event Action? OnSkipClicked;

    public event Action? OnNoAdsClicked;

    public required Button SkipButton { get; init; }

    public required Button BackButton { get; init; }

    public required Button HintButton { get; init; }

    public required Button NoAdsButton { get; init; }

    public required SceneObject SlotPanelView { get; init; }

    /// <summary>The area of the slot panel, which it fills.</summary>
    public required UiRect Tray { get; init; }

    public required Button TestWinButtonView { get; init; }

    public required Button TestHintButtonView { get; init; }

    public required Button TestNextStepButtonView { get; init; }

    public required SceneObject ProgressBarView { get; init; }

    public required SceneObject StepCounterView { get; init; }

    /// <summary>Says that there is neither a hint nor a video. It shows by its horizontal scale.</summary>
    public required SceneObject HintInfo { get; init; }

    public required Text HintCountText { get; init; }

    public required WinScreenController WinPanel { get; init; }

    /// <summary>The strip below the tray that is kept free for the banner, in canvas pixels.</summary>
    public required float BannerRoom { get; init; }

    private bool HasBannerRoom { get; set; } = true;

    /// <summary>
    /// Lays the tray and the board out above the banner's strip, or without it when no banner will come. Skip stays
    /// where Continue will be.
    /// </summary>
    public void LayOut(bool roomForBanner)
    {
        if (roomForBanner != HasBannerRoom)
        {
            HasBannerRoom = roomForBanner;
            Vector2 shift = new(0, roomForBanner ? BannerRoom : -BannerRoom);
            Tray.AnchoredPosition += shift;
        }

        // The board keeps its size, and stands in the middle of the room that it has.
        GameplayPanel.Instance.PlayPosition = new Vector2(0, roomForBanner ? 0 : -BannerRoom / 2 / Screen.PixelsPerUnit);
    }

    /// <summary>Shows what is needed for play, or clears the view for the picture. A new player gets no way out and no hints.</summary>
    public void UpdateView(bool active)
    {
        var game = GameManager.Instance;
        SkipButton.Owner.Active = false;
        BackButton.Owner.Active = active && game.TutorialCompleted;
        HintButton.Owner.Active = active && game.TutorialCompleted && game.CurrentPuzzleId != PuzzleConstants.TUTORIAL_PUZZLE_ID;
        NoAdsButton.Owner.Active = active && !IAPManager.HasNoAds;
        SlotPanelView.Active = ProgressBarView.Active = StepCounterView.Active = active;
        TestWinButtonView.Owner.Active = TestHintButtonView.Owner.Active = TestNextStepButtonView.Owner.Active = false;
    }

    protected override void AddHandlers()
    {
        HintButton.Clicked += RelayHint;
        SkipButton.Clicked += RelaySkip;
        NoAdsButton.Clicked += RelayNoAds;
    }

    protected override void RemoveHandlers()
    {
        HintButton.Clicked -= RelayHint;
        SkipButton.Clicked -= RelaySkip;
        NoAdsButton.Clicked -= RelayNoAds;
    }

    protected override void TweenReset()
    {
    }

    protected override Tween? TweenOpen() => null;

    protected override Tween? TweenClose() => null;

    private void RelayHint() => OnHintClicked?.Invoke();

    private void RelaySkip() => OnSkipClicked?.Invoke();

    private void RelayNoAds() => OnNoAdsClicked?.Invoke();
}
