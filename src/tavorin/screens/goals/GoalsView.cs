/*
 * Holds the goals card's widgets and switches them between open and reached. The controller writes
 * the count texts and then calls UpdateView, which takes no arguments and asks each DailyGoal for
 * its state.
 */
namespace UI.Views;

public sealed class GoalsView : PlayButtonView<GoalsModel>
{
    public required Text TimerText { get; init; }

    /// <summary>The card's title.</summary>
    public required Text GoalsText { get; init; }

    /// <summary>
    /// Shows the pieces used, not a number of levels.
    /// </summary>
    public required Text AnyLevelsText { get; init; }

    public required Image AnyLevelsImage { get; init; }

    public required Image AnyLevelBGImage { get; init; }

    public required Text RegularLevelsText { get; init; }

    public required Image RegularLevelsImage { get; init; }

    public required Image RegularLevelBGImage { get; init; }

    public required Text WithoutHintLevelsText { get; init; }

    public required Image WithoutHintLevelsImage { get; init; }

    public required Image WithoutHintLevelBGImage { get; init; }

    /// <summary>The row of goals.</summary>
    public required SceneObject HorizantalLayoutGroup { get; init; }

    /// <summary>Takes the row's place when every goal is reached. It holds the play button and the completed mark.</summary>
    public required SceneObject OpenedSecretLevelArea { get; init; }

    public required Image CompletedImage { get; init; }

    public required Sprite BgSprite { get; init; }

    public required Sprite BgSpriteCompleted { get; init; }

    /// <summary>
    /// Safe to repeat in any order, since it sets each widget from the current goals and remembers
    /// nothing. The tiles are updated even while their row is hidden, so they are right when it
    /// returns.
    /// </summary>
    public void UpdateView()
    {
        // One open goal is enough to keep the row: with two of three reached, it shows two check
        // marks and one count.
        var allReached = DailyGoal.All.All(goal => goal.IsReached);
        OpenedSecretLevelArea.Active = allReached;
        HorizantalLayoutGroup.Active = !allReached;

        ShowGoal(DailyGoal.Pieces.IsReached, AnyLevelsText, AnyLevelsImage, AnyLevelBGImage);
        ShowGoal(DailyGoal.Levels.IsReached, RegularLevelsText, RegularLevelsImage, RegularLevelBGImage);
        ShowGoal(DailyGoal.LevelsWithoutHint.IsReached, WithoutHintLevelsText, WithoutHintLevelsImage, WithoutHintLevelBGImage);
    }

    /// <summary>
    /// Count and check mark exclude each other, as they share one spot in the tile.
    /// </summary>
    private void ShowGoal(bool isReached, Text count, Image reachedMark, Image background)
    {
        count.Owner.Active = !isReached;
        reachedMark.Owner.Active = isReached;
        background.Sprite = isReached ? BgSpriteCompleted : BgSprite;
    }
}
