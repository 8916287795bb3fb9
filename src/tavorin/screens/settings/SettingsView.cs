/*
 * Turns button clicks in the settings popup into events, and draws each switch as on or off. It
 * decides nothing itself: the controller listens to the events, changes the setting and calls the
 * Set methods with the result. The layout supplies the parts, colours and positions.
 */
namespace UI.Views;

public sealed class SettingsView : EmptyView<SettingsModel>
{
    public event Action? OnSoundButtonClick;

    public event Action? OnMusicButtonClick;

    public event Action? OnVibrationButtonClick;

    public event Action? OnCloseButtonClick;

    public event Action? OnNoAdsButtonClick;

    public required Button SoundButton { get; init; }

    public required UiRect SoundToggleRect { get; init; }

    public required Image SoundToggleBg { get; init; }

    public required Button MusicButton { get; init; }

    public required UiRect MusicToggleRect { get; init; }

    public required Image MusicToggleBg { get; init; }

    public required Button VibrationButton { get; init; }

    public required UiRect VibrationToggleRect { get; init; }

    public required Image VibrationToggleBg { get; init; }

    public required Button CloseButton { get; init; }

    public required Button NoAdsButton { get; init; }

    /// <summary>The no-ads button's place in the card. It stays while the popup is open, so that a purchase moves no switch.</summary>
    public required UiRect NoAdsRoom { get; init; }

    /// <summary>What stands in the button's place once it has been bought.</summary>
    public required Text NoAdsBought { get; init; }

    public required Color OnColor { get; init; }

    public required Color OffColor { get; init; }

    /// <summary>
    /// Measured along the track, and shared with the other switches. The layout gives 32 for on and
    /// -32 for off.
    /// </summary>
    public required Vector2 OnPosition { get; init; }

    public required Vector2 OffPosition { get; init; }

    /// <summary>
    /// The list is built once and kept, because a handler can be removed only with a delegate equal
    /// to the one added, and lambdas made anew would not match. It is built at the first read, when
    /// the required buttons have been set. A click without a listener does nothing.
    /// </summary>
    private List<(Button Button, Action Relay)> Relays => field ??=
    [
        (SoundButton, () => OnSoundButtonClick?.Invoke()),
        (MusicButton, () => OnMusicButtonClick?.Invoke()),
        (VibrationButton, () => OnVibrationButtonClick?.Invoke()),
        (CloseButton, () => OnCloseButtonClick?.Invoke()),
        (NoAdsButton, () => OnNoAdsButtonClick?.Invoke()),
    ];

    public void SetSoundToggle(bool isOn) => ChangeToggle(isOn, SoundToggleRect, SoundToggleBg);

    public void SetMusicToggle(bool isOn) => ChangeToggle(isOn, MusicToggleRect, MusicToggleBg);

    public void SetVibrationToggle(bool isOn) => ChangeToggle(isOn, VibrationToggleRect, VibrationToggleBg);

    protected override void AddHandlers() => Relays.ForEach(pair => pair.Button.Clicked += pair.Relay);

    protected override void RemoveHandlers() => Relays.ForEach(pair => pair.Button.Clicked -= pair.Relay);

    /// <summary>
    /// Knob and colour are set at once, without a tween, so a repeated call with the same value
    /// changes nothing.
    /// </summary>
    private void ChangeToggle(bool isOn, UiRect knob, Image background)
    {
        knob.AnchoredPosition = isOn ? OnPosition : OffPosition;
        background.Color = isOn ? OnColor : OffColor;
    }
}
