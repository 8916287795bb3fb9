/*
 * Holds the parts of the main screen and passes on the clicks of its settings and awards buttons
 * as events, so that listeners need not know the buttons.
 */
namespace UI.Views;

public sealed class MainScreenView : EmptyView<MainScreenModel>
{
    public event Action? OnSettingsClicked;

    public event Action? OnAwardsClicked;

    public required Button SettingsButton { get; init; }

    public required SettingsController SettingsPanel { get; init; }

    public required Button AwardsButton { get; init; }

    public required Text CurrentGoldText { get; init; }

    public required MapController MapController { get; init; }

    public required ChoosingPanelController ChoosingPanel { get; init; }

    protected override void AddHandlers()
    {
        SettingsButton.Clicked += SettingsClickListener;
        AwardsButton.Clicked += AwardsClickListener;
    }

    /// <summary>
    /// Takes off the same named methods that AddHandlers put on; a new lambda would be a different
    /// delegate and remove nothing.
    /// </summary>
    protected override void RemoveHandlers()
    {
        SettingsButton.Clicked -= SettingsClickListener;
        AwardsButton.Clicked -= AwardsClickListener;
    }

    private void SettingsClickListener() => OnSettingsClicked?.Invoke();

    private void AwardsClickListener() => OnAwardsClicked?.Invoke();
}
