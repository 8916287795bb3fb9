namespace UI.Views;

public sealed class GoalsView : PlayButtonView<GoalsModel>
{
    public required Text TimerText { get; init; }

    /// <summary>The card's title.</summary>
    public required Text GoalsText { get; init; }

    public required GoalTile AnyLevels { get; init; }

    public required GoalTile RegularLevels { get; init; }

    public required GoalTile WithoutHintLevels { get; init; }

    /// <summary>The row of goals.</summary>
    public required SceneObject HorizantalLayoutGroup { get; init; }

    /// <summary>Takes the row's place when every goal is reached. It holds the play button and the completed mark.</summary>
    public required SceneObject OpenedSecretLevelArea { get; init; }

    public required Image CompletedImage { get; init; }

    public required Sprite BgSprite { get; init; }

    public required Sprite BgSpriteCompleted { get; init; }

    public void UpdateView()
    {
        bool allReached = DailyGoal.All.All(goal => goal.IsReached);
        OpenedSecretLevelArea.Active = allReached;
        HorizantalLayoutGroup.Active = !allReached;

        foreach (GoalTile tile in (ReadOnlySpan<GoalTile>)[AnyLevels, RegularLevels, WithoutHintLevels])
        {
            bool isReached = tile.Goal.IsReached;
            tile.CountText.Owner.Active = !isReached;
            tile.ReachedMark.Owner.Active = isReached;
            tile.Background.Sprite = isReached ? BgSpriteCompleted : BgSprite;
        }
    }
}
