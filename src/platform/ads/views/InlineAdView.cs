/*
 * Builds the canvas of an ad that shares the screen with the game, either a strip along the canvas
 * or a card. AdViewUnit calls Open on each redraw, keeps the returned root and destroys it before
 * the next. The icon and picture are cached by the house ad and used again by later views, so
 * nothing here disposes of them.
 */
namespace Tavorin.Platform.Ads;

/// <summary>Draws a banner or a medium rectangle.</summary>
internal static class InlineAdView
{
    /// <summary>Under everything else that a service puts over the game.</summary>
    private const int Order = -10;

    /// <summary>
    /// Used only when the extra parameter adaptive_banner is "false".
    /// </summary>
    private const float FixedBannerWidth = 960;

    public static SceneObject Open(AdInfo ad, AdViewOptions options, bool isBanner, Action onClick)
    {
        var root = Canvas.Create(isBanner ? "BannerAd" : "MrecAd", SortingLayer.Service, Order);
        var anchor = options.Position == AdViewPosition.Centered ? Anchor.Center : Anchor.Bottom;
        if (isBanner)
        {
            // The strip always spans the canvas. A fixed banner narrows just the content: on a
            // canvas 1080 wide, 120 units are left to the background colour.
            var strip = root.Panel("Strip", options.Background).At(anchor, 0, 0, Screen.CanvasSize.X, Theme.BannerHeight).Rect;
            var width = options.IsAdaptive ? strip.Width : FixedBannerWidth;
            LayOutBanner(strip.Area("Content").Sized(width, Theme.BannerHeight), HouseAd.Of(ad), onClick);
        }
        else
        {
            LayOutRectangle(root.Card("Card", Color.Rgb(HouseAd.Of(ad).Ground)).At(anchor, 0, 0, 900, 750).Rect, HouseAd.Of(ad), onClick);
        }

        return Scenes.KeepAcrossLoads(root);
    }

    /// <summary>
    /// The layout just fits the fixed width of 960: the texts end at 168 + 500 = 668, and the
    /// button starts at 960 - 28 - 250 = 682.
    /// </summary>
    private static void LayOutBanner(UiRect strip, HouseAd ad, Action onClick)
    {
        strip.Icon("Icon", ad.Icon).At(Anchor.Left, 28, 0, 116, 116);
        strip.DemoMark(18, Theme.Gold, Theme.Ink).At(Anchor.Left, 168, 44, 120, 28);
        strip.Label("Title", ad.Title, 38, font: Font.ExtraBold, alignment: Anchor.Left).At(Anchor.Left, 168, 3, 500, 48);
        strip.Label("Tagline", ad.Tagline, 28, Theme.Muted, Font.SemiBold, Anchor.Left).At(Anchor.Left, 168, -39, 500, 36);
        strip.ActionButton(onClick, Color.Rgb(ad.Ground), Color.White, 30).At(Anchor.Right, -28, 0, 250, 80);
    }

    private static void LayOutRectangle(UiRect card, HouseAd ad, Action onClick)
    {
        // The size matches the crop: 1080 by 704 scaled to a width of 860 is 560 high. That leaves
        // 20 on either side of the 900 card.
        card.Icon("Picture", ad.Picture).At(Anchor.Top, 0, -20, 860, 560);
        card.DemoMark(24, Theme.Gold, Theme.Ink).At(Anchor.TopLeft, 44, -44, 168, 46);
        card.Label("Title", ad.Title, Theme.HeadingSize, Color.White, Font.ExtraBold, Anchor.Left).At(Anchor.BottomLeft, 44, 80, 500, 64);
        card.Label("Tagline", ad.Tagline, Theme.CaptionSize, Theme.Paper, Font.Regular, Anchor.Left).At(Anchor.BottomLeft, 44, 36, 500, 44);
        card.ActionButton(onClick, Theme.Gold, Theme.Ink, 34).At(Anchor.BottomRight, -40, 42, 280, 92);
    }
}
