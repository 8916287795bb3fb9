/*
 * Turns the clicks of four buttons into three events, so that the controller needs to know nothing
 * of which button was used. It closes nothing itself; that is left to the controller.
 */
namespace UI.Views;

public sealed class ChoosingPanelView : EmptyView<ChoosingPanelModel>
{
    public event Action? OnCancelButtonClicked;

    public event Action? OnResetButtonClicked;

    public event Action? OnShowButtonClicked;

    public required UiRect Panel { get; init; }

    public required Button ShowButton { get; init; }

    public required Button ResetButton { get; init; }

    /// <summary>The shade around the panel.</summary>
    public required Button CancelButton { get; init; }

    public required Button CancelButtonInPanel { get; init; }

    public required Text ShowButtonText { get; init; }

    protected override void AddHandlers()
    {
        // The shade and the panel's own cancel button share a listener and can't be told apart
        // further on.
        CancelButton.Clicked += CancelButtonClickListener;
        CancelButtonInPanel.Clicked += CancelButtonClickListener;
        ShowButton.Clicked += ShowButtonClickListener;
        ResetButton.Clicked += ResetButtonClickListener;
    }

    /// <summary>
    /// Mirrors AddHandlers line by line. A button added there must be removed here too, or its
    /// listener would stay attached and could later run twice.
    /// </summary>
    protected override void RemoveHandlers()
    {
        CancelButton.Clicked -= CancelButtonClickListener;
        CancelButtonInPanel.Clicked -= CancelButtonClickListener;
        ShowButton.Clicked -= ShowButtonClickListener;
        ResetButton.Clicked -= ResetButtonClickListener;
    }

    private void CancelButtonClickListener() => OnCancelButtonClicked?.Invoke();

    private void ShowButtonClickListener() => OnShowButtonClicked?.Invoke();

    private void ResetButtonClickListener() => OnResetButtonClicked?.Invoke();
}
