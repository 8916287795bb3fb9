/*
 * Builds the main screen, hidden at first, and returns its controller. The header holds coins,
 * awards and settings, and the map fills the space down to the sub-menu. AddCards is handed to the
 * map's builder, which supplies the row for the calendar and goals cards.
 */
namespace UI.Views;

internal static class MainScreenLayout
{
    private const float CardsHeight = 260;
    private const float TodayShare = 0.42f;

    public static MainScreenController Build(SceneObject parent)
    {
        var screen = parent.Area("MainScreen").Hidden();
        var root = screen.Area("Root");
        var header = root.Header(Application.Name).Rect;

        var coins = header.Card("Coins", radius: Theme.Round).At(Anchor.Left, 0, 0, 250, MenuWidgets.HeaderButtonSize).Rect;
        coins.Icon("Coin", MenuArt.Coin).At(Anchor.Left, 18, 0, 64, 64);
        // Shifted left by one button and a space of 20 to make room for the settings button.
        var awards = header.RoundButton("Awards", MenuArt.Cup, ink: Theme.Gold).InHeader(Anchor.Right, -MenuWidgets.HeaderButtonSize - 20);
        var settings = header.RoundButton("Settings", MenuArt.Gear).InHeader(Anchor.Right);

        var view = new MainScreenView
        {
            ContentRoot = root,
            CurrentGoldText = coins.Label("Count", size: 44).Inset(88, 0, 24, 0),
            AwardsButton = awards,
            SettingsButton = settings,
            MapController = MapLayout.Build(root.Area("Body").Inset(0, MenuWidgets.HeaderBottom, 0, SubMenuLayout.Height), CardsHeight, AddCards),
            ChoosingPanel = ChoosingPanelLayout.Build(root),
            SettingsPanel = SettingsLayout.Build(root),
        };
        return screen.Add(new MainScreenController { View = screen.Add(view) });
    }

    private static void AddCards(UiRect row)
    {
        // Each card gives up half a gap of its width and stays pinned to its outer edge, so one
        // whole gap opens where they meet, at 42 percent of the row.
        var halfGap = new Vector2(MenuWidgets.Gap / 2, 0);
        CalendarLayout.Build(row.Area("Today").Anchored(Vector2.Zero, new(TodayShare, 1), Anchor.Left, default, -halfGap));
        GoalsLayout.Build(row.Area("Goals").Anchored(new(TodayShare, 0), Vector2.One, Anchor.Right, default, -halfGap));
    }
}
