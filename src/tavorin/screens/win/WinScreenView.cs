/*
 * Passes the Continue button's click on as an event, which WinScreenController handles, and scales
 * the content root to open and close.
 */
using KorvanelGames.OrvessaTween.Runtime;

namespace UI.Views;

public sealed class WinScreenView : TweenView<WinScreenModel>
{
    public event Action? OnContinueClicked;

    public required Button ContinueButton { get; init; }

    /// <summary>The panel's decoration.</summary>
    public required Image LevelImage { get; init; }

    protected override void AddHandlers() => ContinueButton.Clicked += RelayContinue;

    protected override void RemoveHandlers() => ContinueButton.Clicked -= RelayContinue;

    protected override void TweenReset() => ContentRoot.LocalScale = Vector2.Zero;

    /// <summary>
    /// Opening takes zero seconds, so the scale jumps to 1 and the entrance that is seen is the
    /// Rise pose from WinScreenLayout.
    /// </summary>
    protected override Tween TweenOpen() => ContentRoot.ScaleTo(1, 0);

    protected override Tween TweenClose() => ContentRoot.ScaleTo(0, 0.5f);

    private void RelayContinue() => OnContinueClicked?.Invoke();
}
