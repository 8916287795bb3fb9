/*
 * Builds the play screen in code and hands back its controller. Build lays the controls out under
 * one root area, gathers them in a GameScreenView, then puts skip and the win panel beside that
 * root, so that the input lock can lie between the two groups. The controller is added last,
 * because it needs the finished view and the puzzle controller that the board makes from the step
 * counter and the progress bar. The show screen borrows SkipButton, so a change to it is seen
 * there too.
 */
namespace UI.Views;

/// <summary>The bar above the board, the tray below it, and the strip that is kept free for the banner, when one may come.</summary>
internal static class GameScreenLayout
{
    private const float BarTop = 44;
    private const float TrayHeight = 290;
    /// <summary>
    /// The tray starts 20 above the banner's strip. GameScreenView.LayOut lowers it by BannerRoom,
    /// which is the same Theme.BannerHeight, so without a banner it ends 20 above the bottom edge.
    /// </summary>
    private const float TrayBottom = Theme.BannerHeight + 20;

    private static readonly Vector2 SlotSize = new(246, 216);

    /// <summary>
    /// Drawn at the first read and kept, so later reads share one sprite.
    /// </summary>
    private static Sprite NoAdsIcon => field ??= Icons.Draw(
        stroke: "M12 1.5A10.5 10.5 0 1 1 12 22.5 10.5 10.5 0 1 1 12 1.5M4.6 4.6 19.4 19.4",
        width: 1.9f);

    public static GameScreenController Build(UiRect canvas, Board board)
    {
        var screen = canvas.Area("GameScreen").Hidden();
        var root = screen.Area("Root");

        // Offsets from a top anchor are negative to go down: the counter is at -44 and the
        // progress bar at -114.
        var counter = root.Label("StepCounter", size: 44).At(Anchor.Top, 0, -BarTop, 400, 60);
        var progress = root.ProgressBar("ProgressBar").At(Anchor.Top, 0, -BarTop - 70, 420, 20);
        var hint = root.RoundButton("Hint", Icons.Bulb, Theme.Gold, Color.White).At(Anchor.TopRight, -Theme.Margin, -BarTop, Theme.RoundButtonSize, Theme.RoundButtonSize).Pivoted(Anchor.Center);
        // Built before the view, which needs both its scroll view and the area that it sits on.
        var tray = Tray(root);

        var view = screen.Add(new GameScreenView
        {
            ContentRoot = root,
            BackButton = BackButton(root),
            HintButton = hint,
            HintCountText = hint.Rect.Panel("Count", Theme.Coral, Theme.Round).At(Anchor.TopRight, 18, 16, 56, 56).Rect.Label("Text", size: 28, color: Color.White).Inset(6),
            NoAdsButton = NoAdsButton(root),
            HintInfo = HintInfo(root),
            SlotPanelView = tray.ScrollView.Owner,
            Tray = (UiRect)tray.Owner,
            ProgressBarView = progress.Owner,
            StepCounterView = counter.Owner,
            TestWinButtonView = TestButton(root, "TestWin", Icons.Check, 0),
            TestHintButtonView = TestButton(root, "TestHint", Icons.Bulb, 1),
            TestNextStepButtonView = TestButton(root, "TestNextStep", Icons.Forward, 2),
            SkipButton = SkipButton(screen),
            WinPanel = WinScreenLayout.Build(screen),
            BannerRoom = Theme.BannerHeight,
        });

        // The lock lies over the controls of play, and under skip and the win panel.
        view.CreateInputLock();
        // CreateInputLock has to come first, since the blocker is taken to exist here. With root
        // at index 0 the lock gets 1, and skip and the win panel come after it.
        view.ForegroundBlocker!.SiblingIndex = root.SiblingIndex + 1;

        // The board's controller gets the same counter and bar whose owners the view shows and
        // hides.
        var controller = screen.Add(new GameScreenController { View = view, PuzzleController = board.AddController(counter, progress) });
        // The test buttons call the controller directly, without a relay event in the view.
        view.TestWinButtonView.Clicked += controller.TestWin;
        view.TestHintButtonView.Clicked += controller.TestHint;
        view.TestNextStepButtonView.Clicked += controller.TestNextStep;
        return controller;
    }

    /// <summary>The button under a finished picture. It stands where the tray was.</summary>
    public static Button SkipButton(UiRect parent, string captionKey = "Play.Skip")
    {
        // The play screen keeps the default caption, while the show screen passes its own key.
        var skip = parent.PillButton("Skip", fill: Color.White, ink: Theme.Ink).At(Anchor.Bottom, 0, TrayBottom + 90, 400, Theme.ButtonHeight).Pivoted(Anchor.Center);
        skip.Caption.Localized(captionKey);
        return skip;
    }

    private static Button BackButton(UiRect root) =>
        root.RoundButton("Back", Icons.Back).At(Anchor.TopLeft, Theme.Margin, -BarTop, Theme.RoundButtonSize, Theme.RoundButtonSize).Pivoted(Anchor.Center);

    /// <summary>It stands beside the hint button, or in its place when that is hidden.</summary>
    private static Button NoAdsButton(UiRect root)
    {
        // Its offset from the right edge is 132 more than the hint button's, at the same height.
        var disc = root.Card("NoAds", radius: Theme.Round).At(Anchor.TopRight, -Theme.Margin - 132, -BarTop, Theme.RoundButtonSize, Theme.RoundButtonSize).Pivoted(Anchor.Center).Rect;
        disc.Label("Text", size: 27, font: Font.ExtraBold).Inset(22).Localized("Play.Ads");
        disc.Icon("Ban", NoAdsIcon, Theme.Coral).Inset(13);
        return disc.Add<Button>();
    }

    /// <summary>
    /// Place counts downwards from 0 in steps of 120. Place 2 gives -240, and buttons 96 high leave
    /// gaps of 24.
    /// </summary>
    private static Button TestButton(UiRect root, string name, Sprite icon, int place) =>
        root.RoundButton(name, icon).At(Anchor.Left, 0, -120 * place, 96, 96).Hidden();

    private static UiRect HintInfo(UiRect root)
    {
        var bubble = root.Card("HintInfo", Theme.Ink, radius: 32).At(Anchor.TopRight, -Theme.Margin, -BarTop - 128, 620, 150);
        // Taps pass through the bubble to whatever lies behind it.
        bubble.RaycastTarget = false;
        bubble.Rect.Paragraph("Text", size: 36, color: Color.White).Sized(560, 0).Localized("Play.NoVideo");
        return bubble.Rect;
    }

    private static SlotController Tray(UiRect root)
    {
        var tray = root.Area("Tray").AlongBottom(TrayBottom, TrayHeight);
        var view = tray.Scroll("Slots", Axis.Horizontal);
        view.Owner.Get<Image>()!.Color = Theme.Sand;
        view.Content.Add(new StackLayout(Axis.Horizontal) { FitContent = true, Padding = new Padding(16, 0, 16, 0) });
        // The controller is added to the tray's own area, which is why Build can cast its Owner to
        // UiRect. The template gets the Slot method, not a finished slot.
        return tray.Add(new SlotController { ScrollView = view, SlotTemplate = new Template<Slot>("Slot", Slot) });
    }

    private static Slot Slot()
    {
        var slot = new UiRect("Slot").Sized(SlotSize.X, SlotSize.Y);
        // The drawing is a square of 216 in a slot 246 wide. It has no sprite yet.
        var drawing = slot.Icon("Draw", null).Sized(SlotSize.Y, SlotSize.Y);
        drawing.Shadow = 6;
        return slot.Add(new Slot { DrawImg = drawing, SlotImg = slot.Add(new Image { Color = Color.Clear }) });
    }
}
