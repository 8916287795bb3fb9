/*
 * Builds the choosing panel as an overlay with a shade and a card of buttons, and returns its
 * controller. The shade serves as a second cancel button, so a tap beside the card closes it.
 */
namespace UI.Views;

internal static class ChoosingPanelLayout
{
    private const float Height = 600;

    public static ChoosingPanelController Build(SceneObject parent)
    {
        var screen = parent.Overlay("ChoosingPanel");
        var root = screen.Area("Root");
        var shade = root.Panel("Shade", Theme.Shade).Rect.Add(new Button { Reacts = false });

        // Starts its own height below the bottom anchor, out of sight, until the controller slides
        // it up.
        var panel = root.Card("Panel", radius: 56).At(Anchor.Bottom, 0, -Height, Dialog.Width, Height).Rect;
        panel.Add(new StackLayout(Axis.Vertical) { Spacing = 28 });
        panel.Label("Title", size: Theme.HeadingSize, font: Font.ExtraBold).Sized(Dialog.ContentWidth, 96).Localized("Choosing.Title");
        // Gets no caption here, because OpenPanel sets it from the level's status.
        var show = panel.PillButton("Show").Sized(Dialog.ContentWidth, Theme.ButtonHeight);
        var reset = panel.PillButton("Reset", fill: Theme.Paper, ink: Theme.Coral).Sized(Dialog.ContentWidth, Theme.ButtonHeight);
        var cancel = panel.TextButton("Cancel");
        reset.Caption.Localized("Choosing.Reset");
        cancel.Caption.Localized("Choosing.Cancel");

        var view = new ChoosingPanelView
        {
            ContentRoot = root,
            Panel = panel,
            ShowButton = show,
            ShowButtonText = show.Caption,
            ResetButton = reset,
            CancelButton = shade,
            CancelButtonInPanel = cancel,
        };
        return screen.Add(new ChoosingPanelController { View = screen.Add(view) });
    }
}
