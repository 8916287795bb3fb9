/*
 * Builds the no-internet popup, hidden until its controller opens it, and wires the OK button to
 * the view.
 */
namespace UI.Views;

internal static class InternetCheckLayout
{
    /// <summary>
    /// Drawn on first use, then kept.
    /// </summary>
    private static Sprite NoSignal => field ??= Icons.Draw(
        "M12 17.4A1.9 1.9 0 1 1 12 21.2 1.9 1.9 0 1 1 12 17.4Z",
        "M2.5 8.6Q12 0.6 21.5 8.6M6.6 13.4Q12 8.8 17.4 13.4M4.5 3 19.5 20",
        width: 2.3f);

    public static InternetCheckController Build(SceneObject scene)
    {
        var dialog = new Dialog("NoInternet");
        var card = dialog.Card;
        card.Badge("Badge", NoSignal, Theme.Coral);
        card.Label("Title", size: Theme.TitleSize, font: Font.ExtraBold).Sized(Dialog.ContentWidth, 84).Localized("NoInternet.Title");
        card.Paragraph("Message").Sized(Dialog.ContentWidth, 0).Localized("NoInternet.Message");
        var ok = card.PillButton("Ok");
        ok.Caption.Localized("NoInternet.Ok");

        var popup = scene.Adopt(dialog.Root.Hidden());
        // The card is the ContentRoot, so the view's tweens scale only the card, while the popup
        // object that owns the view is what gets deactivated after closing.
        return popup.Add(new InternetCheckController { View = popup.Add(new InternetCheckView { ContentRoot = card, OkButton = ok }) });
    }
}
