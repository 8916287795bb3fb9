/*
 * Opens and closes the placeholder screen by scaling its content root between 0 and 1, and exposes
 * the two titles that the controller writes.
 */
using KorvanelGames.OrvessaTween.Runtime;

namespace UI.Views;

public sealed class AwardsScreenView : TweenView<AwardsScreenModel>
{
    private const float ScaleSeconds = 0.5f;

    public required Text TitleText { get; init; }

    public required Text ComingSoonTitleText { get; init; }

    protected override void AddHandlers()
    {
    }

    protected override void RemoveHandlers()
    {
    }

    protected override void TweenReset() => ContentRoot.LocalScale = Vector2.Zero;

    /// <summary>
    /// Grows from the zero scale that TweenReset sets, and OutBack overshoots 1 slightly before
    /// settling.
    /// </summary>
    protected override Tween TweenOpen() => ContentRoot.ScaleTo(1, ScaleSeconds).WithEase(Ease.OutBack);

    protected override Tween TweenClose() => ContentRoot.ScaleTo(0, ScaleSeconds);
}
