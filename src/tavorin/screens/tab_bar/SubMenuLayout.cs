/*
 * Builds the bottom tab bar under a canvas and returns its controller. The view receives the two
 * pills' images and captions, the controller receives the view, and only then are the pills'
 * clicks tied to the controller's handlers. The root panel starts hidden, and nothing here shows
 * it.
 */
namespace UI.Views;

internal static class SubMenuLayout
{
    /// <summary>The room that the bar takes along the bottom of the screen.</summary>
    public const float Height = 160;

    public static SubMenuController Build(UiRect canvas)
    {
        var bar = canvas.Area("TabBar").AlongBottom(0, Height);
        var root = bar.Panel("Root", Color.White).Hidden().Rect;
        root.Add(new StackLayout(Axis.Horizontal) { Padding = new Padding(56, 28, 56, 28), Spacing = 40, ShareEqually = true, Stretch = true });
        (var home, var daily) = (root.PillButton("Home"), root.PillButton("Daily"));

        var view = bar.Add(new SubMenuView
        {
            ContentRoot = root,
            HomeImage = Flat(home),
            DailyImage = Flat(daily),
            HomeText = home.Caption.Localized("Tabs.Home"),
            DailyText = daily.Caption.Localized("Tabs.Daily"),
            ActiveBtnColor = Theme.Teal,
            ActiveTextColor = Color.White,
            PassiveTextColor = Theme.Muted,
        });
        var controller = bar.Add(new SubMenuController { View = view });
        home.Clicked += controller.OnClickMainMenu;
        daily.Clicked += controller.OnClickDailyChallenge;
        return controller;
    }

    private static Image Flat(Button tab)
    {
        // The image must sit on the button's own object: a pill without one would fail on the next
        // line.
        var pill = tab.Owner.Get<Image>()!;
        pill.Shadow = 0;
        return pill;
    }
}
