/*
 * Builds the document popup for both screen shapes through one method, Popup, which takes the
 * card's size and the text size. The page has a fixed header with badge, title and close button,
 * and below it a scroll area whose content is the markdown view. The finished view receives these
 * widgets and the dialog's animator, which reports back to it when closing ends.
 */
using KorvanelGames.PrivacyPolicyPopup;

namespace Tavorin.Templates;

/// <summary>A document on a card that scrolls under its title, in a shape for tall screens and one for wide.</summary>
internal static class PrivacyPopupTemplate
{
    private const float Padding = 56;
    /// <summary>
    /// Leaves 40 between the row of round buttons and the document.
    /// </summary>
    private const float HeaderHeight = Theme.RoundButtonSize + 40;

    [Resource("PrivacyPolicy/Portrait")]
    private static Template<PrivacyPolicyView> Portrait() => Popup(width: 984, height: 1680, fontSize: 36);

    [Resource("PrivacyPolicy/WideScreen")]
    private static Template<PrivacyPolicyView> WideScreen() => Popup(width: 1760, height: 1720, fontSize: 44);

    private static Template<PrivacyPolicyView> Popup(float width, float height, float fontSize) => new("PrivacyPopup", () =>
    {
        // The testers' panel opens it, so it must show in front of that.
        var dialog = new Dialog("PrivacyPopup", SortingLayer.Debug, order: 100);
        // The card narrows to the canvas less a margin on both sides when the wanted width doesn't
        // fit.
        var pageWidth = Math.Min(width, Screen.CanvasSize.X - (2 * Theme.Margin));
        var page = dialog.Card.Sized(pageWidth, 0).Area("Page").Sized(pageWidth - (2 * Padding), height - (2 * Dialog.Padding));

        page.Badge("Badge", Icons.Shield, Theme.Teal, size: Theme.RoundButtonSize).At(Anchor.TopLeft, 0, 0, Theme.RoundButtonSize, Theme.RoundButtonSize);
        // The side margin keeps the title clear of the badge and the close button.
        var title = page.Label("Title", size: Theme.HeadingSize, font: Font.ExtraBold).AlongTop(0, Theme.RoundButtonSize, margin: 132);
        var close = page.RoundButton("Close", Icons.Close, Theme.Paper).At(Anchor.TopRight, 0, 0, Theme.RoundButtonSize, Theme.RoundButtonSize);
        var scroll = page.Scroll("Document", Axis.Vertical).Inset(0, HeaderHeight, 0, 0);

        // The closed callback fetches the view from the root when it runs, since the view is still
        // being made here and has no variable to capture.
        return dialog.Root.Add(new PrivacyPolicyView
        {
            TitleText = title,
            MarkdownRenderer = scroll.Content.Add(new MarkdownView { FontSize = fontSize }),
            CloseButton = close,
            Animator = dialog.Animate(closed: () => dialog.Root.Get<PrivacyPolicyView>()!.OnClosed()),
        });
    });
}
