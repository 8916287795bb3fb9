/*
 * Builds the canvas for a full-screen ad from the house ad that the ad's creative id names, and
 * fades it in. Open makes the poster and hands it to a view component, which disposes of it when
 * destroyed. With a reward callback, a countdown routine runs on that view and pays out at its
 * end. Close tears the canvas down and then tells the caller.
 */
using SkiaSharp;

namespace Tavorin.Platform.Ads;

/// <summary>An ad that covers the game and takes all input. It can always be closed; a video closed early earns nothing.</summary>
internal sealed class FullScreenAdView(Sprite poster, Action onClose) : Component
{
    /// <summary>
    /// Higher than the order of InlineAdView on the same layer, so a banner stays beneath.
    /// </summary>
    private const int Order = 10;
    private const float FadeSeconds = 0.15f;
    private const float DriftSeconds = 6;

    /// <param name="onReward">Makes the ad a rewarded video, and is called when that has been watched.</param>
    public static void Open(AdInfo ad, Action onClick, Action? onReward, Action onClose)
    {
        var house = HouseAd.Of(ad);
        // A crop of the whole poster at scale 1. Unlike the house ad's icon and picture it is not
        // cached, so this view owns it.
        var poster = house.Crop(SKRect.Create(HouseAd.PosterWidth, HouseAd.PosterHeight), HouseAd.PosterWidth);
        var root = Canvas.Create("FullScreenAd", SortingLayer.Service, Order);
        var view = root.Add(new FullScreenAdView(poster, onClose));

        // The poster ends in this same colour, so the space for the words continues it without an
        // edge.
        root.Panel("Ground", Color.Rgb(house.Ground));
        var picture = root.Icon("Poster", poster).At(Anchor.Top, 0, 0, HouseAd.PosterWidth, HouseAd.PosterHeight).Rect;
        LayOutWords(root, house, onClick);
        if (AdNetwork.Settings.CreativeDebugger)
        {
            root.Label("Creative", $"{ad.UnitId} · {ad.NetworkName} · ${ad.Revenue}", 26, Theme.Paper, Font.Regular).AlongBottom(16, 36);
        }

        root.DemoMark(28, Theme.Gold, Theme.Ink).At(Anchor.TopLeft, Theme.Margin, -70, 200, 64);
        root.RoundButton("Close", Icons.Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.RoundButtonSize, Theme.RoundButtonSize).Clicked += view.Close;

        root.Opacity = 0;
        Scenes.KeepAcrossLoads(root).OpacityTo(1, FadeSeconds).InRealTime();
        picture.ScaleTo(1.06f, DriftSeconds).WithEase(Ease.OutSine).InRealTime();
        if (onReward is not null)
        {
            view.StartRoutine(CountDown(root, onReward));
        }
    }

    protected override void OnDestroy() => poster.Dispose();

    /// <summary>
    /// The words get whatever height is left below the poster, and are placed from the middle of
    /// that space, with positive y upwards.
    /// </summary>
    private static void LayOutWords(UiRect root, HouseAd house, Action onClick)
    {
        var words = root.Area("Words").Inset(Theme.Margin, HouseAd.PosterHeight, Theme.Margin, 0);
        words.Label("Title", house.Title, 96, Color.White, Font.ExtraBold).At(Anchor.Center, 0, 170, 960, 130);
        words.Label("Tagline", house.Tagline, 46, Theme.Paper, Font.Regular).At(Anchor.Center, 0, 66, 960, 64);
        words.ActionButton(onClick, Theme.Gold, Theme.Ink, 48).At(Anchor.Center, 0, -80, 560, 132);
        words.Label("Note", "A made-up ad. Nothing is for sale.", 28, Theme.Paper.WithAlpha(0.6f), Font.Regular).At(Anchor.Center, 0, -200, 960, 40);
    }

    private static IEnumerator<Wait> CountDown(UiRect root, Action onReward)
    {
        var pill = root.Card("Countdown", radius: Theme.Round).At(Anchor.Top, 40, -56, 440, 92);
        var caption = pill.Rect.Label("Caption", size: 36);
        var progress = root.Panel("Progress", Theme.Gold).AlongTop(0, 14);
        progress.FillAmount = 0;
        Tween.Over(progress, FullScreenUnit.RewardSeconds, amount => progress.FillAmount = amount).WithEase(Ease.Linear).InRealTime();

        // Each wait aims at a moment counted back from this end, so delays do not add up. The
        // first lasts 5 - 4 = 1 second; if it overruns by 0.1, the next lasts 0.9.
        var end = Time.Real + FullScreenUnit.RewardSeconds;
        for (var left = FullScreenUnit.RewardSeconds; left > 0; left--)
        {
            caption.Value = $"Reward in {left} s";
            yield return Wait.RealSeconds(end - (left - 1) - Time.Real);
        }

        (caption.Value, caption.Color, pill.Color) = ("Reward earned!", Color.White, Theme.Teal);
        // Reached only when the whole countdown has run. The ad stays open afterwards until the
        // player closes it.
        onReward();
    }

    /// <summary>
    /// The callback comes last, when this ad is already inactive: FullScreenUnit then clears
    /// OnScreen before it reports, so a listener can show another ad at once.
    /// </summary>
    private void Close()
    {
        // Inactive at once, so that neither a second tap nor the countdown can follow the close.
        Owner.Active = false;
        Owner.Destroy();
        onClose();
    }
}
