/*
 * Builds the placeholder screen, hidden at first, and returns its controller. The header lies
 * outside the content root, so the view's scaling moves only the notice card.
 */
namespace UI.Views;

internal static class AwardsScreenLayout
{
    public static AwardsScreenController Build(SceneObject parent)
    {
        var screen = parent.Area("AwardsScreen").Hidden();
        var title = screen.Header();
        var back = title.Rect.RoundButton("Back", Icons.Back).InHeader(Anchor.Left);

        // Keeps the content below the header and above the ad banner, which the controller shows.
        var root = screen.Area("Root").Inset(0, MenuWidgets.HeaderBottom, 0, Theme.BannerHeight);
        var notice = root.DialogCard("Notice");
        // The star sits 46 above the centre because the cup's bowl is in the upper half of its
        // picture.
        notice.Panel("Stage", Theme.Teal, Theme.CardRadius).Sized(Dialog.ContentWidth, 560).Rect.Trophy(Color.White.WithAlpha(0.12f)).Sized(480, 480)
            .Icon("Star", Icons.Star).At(Anchor.Center, 0, 46, 104, 104);
        var noticeTitle = notice.Label("Title", size: Theme.TitleSize, font: Font.ExtraBold).Sized(Dialog.ContentWidth, 88);
        notice.Panel("Tag", Theme.Mint, Theme.Round).Sized(360, 80).Rect.Label("Caption", color: Theme.Teal).Localized("Awards.ComingSoon");
        notice.Paragraph("Message", color: Theme.Muted).Sized(Dialog.ContentWidth, 0).Localized("Awards.Message");

        var controller = screen.Add(new AwardsScreenController
        {
            View = screen.Add(new AwardsScreenView { ContentRoot = root, TitleText = title, ComingSoonTitleText = noticeTitle }),
        });
        // Wired here because the view relays no input.
        back.Clicked += controller.OpenMainAction;
        return controller;
    }
}
