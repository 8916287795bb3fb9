using Tavorin.Pictures;

namespace UI.Views;

/// <summary>One of the pictures, with the title and the loading bar on a card in front of it.</summary>
internal static class SplashLayout
{
    public static SplashController Build(UiRect canvas)
    {
        var screen = canvas.Area("Splash");
        var root = screen.Area("Root");
        var phone = PuzzleCatalogue.Backdrop(PuzzleIds.Levels[1]);

        // Holding a sprite from the start, the image looks as it will once the controller has chosen one: the
        // window shows the splash as built before the game has started.
        var background = root.Area("Background").Add(new Image { Type = ImageType.Cropped, Sprite = phone });

        var card = root.Card("Card", radius: 56).At(Anchor.Bottom, 0, 130, 820, 400).Rect;
        card.Label("Title", Application.Name, 128, font: Font.ExtraBold).AlongTop(40, 170);

        var view = screen.Add(new SplashView { ContentRoot = root, BgImage = background });
        return screen.Add(new SplashController
        {
            View = view,
            LoadingBar = LoadingBar(card),
            DefaultBg = phone,
            OverSizedBg = PuzzleCatalogue.Cover,
        });
    }

    private static LoadingBarController LoadingBar(UiRect card)
    {
        var bar = card.Area("LoadingBar").AlongBottom(44, 116, margin: 90);
        var root = bar.Area("Root");
        root.LocalScale = Vector2.Zero;
        var view = bar.Add(new LoadingBarView
        {
            ContentRoot = root,
            FillImage = root.ProgressBar("Bar").AlongTop(0, 28).Fill,
            FillProgress = root.Label("Percent", size: 38, color: Theme.Muted).AlongBottom(0, 64),
        });
        return bar.Add(new LoadingBarController { View = view });
    }
}
