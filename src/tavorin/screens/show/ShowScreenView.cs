/*
 * Passes clicks on the skip button to the controller as an event, through a named relay that can
 * be removed again.
 */
namespace UI.Views;

public sealed class ShowScreenView : EmptyView<ShowScreenModel>
{
    public event Action? OnSkipClicked;

    public required Button SkipButton { get; init; }

    protected override void AddHandlers() => SkipButton.Clicked += RelaySkip;

    protected override void RemoveHandlers() => SkipButton.Clicked -= RelaySkip;

    private void RelaySkip() => OnSkipClicked?.Invoke();
}
