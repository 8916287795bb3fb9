namespace UI.Views;

public sealed class SettingsView : EmptyView<SettingsModel>
{
    public event Action? OnSoundButtonClick;

    public event Action? OnMusicButtonClick;

    public event Action? OnVibrationButtonClick;

    public event Action? OnCloseButtonClick;

    public event Action? OnNoAdsButtonClick;

    public required SettingsToggle Sound { get; init; }

    public required SettingsToggle Music { get; init; }

    public required SettingsToggle Vibration { get; init; }

    public required Button CloseButton { get; init; }

    public required Button NoAdsButton { get; init; }

    public required Color OnColor { get; init; }

    public required Color OffColor { get; init; }

    public required Vector2 OnPosition { get; init; }

    public required Vector2 OffPosition { get; init; }

    private List<(Button Button, Action Relay)> Relays => field ??=
    [
        (Sound.Button, () => OnSoundButtonClick?.Invoke()),
        (Music.Button, () => OnMusicButtonClick?.Invoke()),
        (Vibration.Button, () => OnVibrationButtonClick?.Invoke()),
        (CloseButton, () => OnCloseButtonClick?.Invoke()),
        (NoAdsButton, () => OnNoAdsButtonClick?.Invoke()),
    ];

    public void SetSoundToggle(bool isOn) => ChangeToggle(isOn, Sound);

    public void SetMusicToggle(bool isOn) => ChangeToggle(isOn, Music);

    public void SetVibrationToggle(bool isOn) => ChangeToggle(isOn, Vibration);

    protected override void AddHandlers() => Relays.ForEach(pair => pair.Button.Clicked += pair.Relay);

    protected override void RemoveHandlers() => Relays.ForEach(pair => pair.Button.Clicked -= pair.Relay);

    private void ChangeToggle(bool isOn, SettingsToggle toggle)
    {
        toggle.Knob.AnchoredPosition = isOn ? OnPosition : OffPosition;
        toggle.Background.Color = isOn ? OnColor : OffColor;
    }
}
