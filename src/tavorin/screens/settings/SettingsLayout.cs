/*
 * Builds the settings popup: a shade, a dialog card, three switch rows made by BuildToggle, and a
 * room for the no-ads offer. The parts go into a SettingsView together with the colours and knob
 * positions that it switches between. Template wraps Build with a holder of its own, so that the
 * popup can be made without a given parent.
 */
namespace UI.Views;

internal static class SettingsLayout
{
    /// <summary>
    /// How far the knob moves from the middle of its track. The track is 148 wide and the knob 64,
    /// so the knob's edge reaches 32 + 32 = 64 of 74 and leaves 10, the same as above and below it.
    /// </summary>
    private const float KnobTravel = 32;

    public static SettingsController Build(SceneObject parent)
    {
        var screen = parent.Overlay("SettingsPopup");
        var root = screen.Area("Root");
        root.Panel("Shade", Theme.Shade);
        var card = root.DialogCard();
        var title = card.Label("Title", size: Theme.TitleSize, font: Font.ExtraBold).Sized(Dialog.ContentWidth, 104).Localized("Settings.Title").Rect;
        var sound = BuildToggle(card, "Sound", MenuArt.Speaker);
        var music = BuildToggle(card, "Music", MenuArt.Note);
        var vibration = BuildToggle(card, "Vibration", MenuArt.Buzz);
        // The room is as large as the button and holds both the button and the bought text, so one
        // can replace the other.
        var noAdsRoom = card.Area("NoAdsRoom").Sized(Dialog.ContentWidth, Theme.ButtonHeight);
        var noAdsBought = noAdsRoom.Label("NoAdsBought", size: 40, color: Theme.Teal, font: Font.SemiBold).Localized("Settings.NoAdsBought").Hidden();

        var view = new SettingsView
        {
            ContentRoot = root,
            CloseButton = title.RoundButton("Close", Icons.Close, Theme.Paper).InHeader(Anchor.Right),
            SoundButton = sound.Row,
            SoundToggleRect = sound.Knob,
            SoundToggleBg = sound.Track,
            MusicButton = music.Row,
            MusicToggleRect = music.Knob,
            MusicToggleBg = music.Track,
            VibrationButton = vibration.Row,
            VibrationToggleRect = vibration.Knob,
            VibrationToggleBg = vibration.Track,
            NoAdsButton = noAdsRoom.PillButton("NoAds", fill: Theme.Coral).Sized(Dialog.ContentWidth, Theme.ButtonHeight),
            NoAdsRoom = noAdsRoom,
            NoAdsBought = noAdsBought,
            OnColor = Theme.Teal,
            OffColor = Color.Lerp(Theme.Sand, Theme.Muted, 0.25f),
            OnPosition = new(KnobTravel, 0),
            OffPosition = new(-KnobTravel, 0),
        };
        view.NoAdsButton.Caption.Localized("Settings.NoAds");
        // The inner Add runs first, so the view is on the screen before the controller is created.
        return screen.Add(new SettingsController { View = screen.Add(view) });
    }

    /// <summary>The popup as the screen registry mounts it.</summary>
    [Resource($"{ResourcesUiLoader.DEFAULT_UI_FOLDER}/{nameof(SettingsController)}")]
    private static Template<SettingsController> Template() => new("SettingsPopup", () => Build(new UiRect("Holder")));

    /// <summary>The whole row takes the tap.</summary>
    private static (Button Row, UiRect Knob, Image Track) BuildToggle(UiRect card, string name, Sprite icon)
    {
        var row = card.Panel(name, Theme.Paper, Theme.CardRadius).Sized(Dialog.ContentWidth, 148).Rect;
        row.Badge("Badge", icon, Color.White, Theme.Teal, size: 96).At(Anchor.Left, 26, 0, 96, 96);
        // The name is also part of the caption's key: "Sound" reads "Settings.Sound". The insets
        // keep the caption clear of the badge, which ends at 26 + 96 = 122, and of the track,
        // which begins 32 + 148 = 180 from the right.
        row.Label("Caption", size: 44, alignment: Anchor.Left).Inset(152, 0, 200, 0).Localized($"Settings.{name}");
        // The colour is only a start value, which the controller replaces when it assigns the
        // settings.
        var track = row.Panel("Track", Theme.Teal, Theme.Round).At(Anchor.Right, -32, 0, 148, 84);
        return (row.Add<Button>(), track.Rect.Card("Knob", radius: Theme.Round).Sized(64, 64).Rect, track);
    }
}
