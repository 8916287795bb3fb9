/*
 * Builds the daily challenge screen in code and returns its controller, already joined to its
 * view. Build makes a hidden screen whose column, between the header and the sub-menu, holds a
 * banner, the month card and the play button. BuildMonth makes the month card and hands back an
 * empty grid, which goes into the view together with a template that wraps BuildDay. No date,
 * count or day cell is filled in here; the view just carries the widgets that take them.
 */
using System.Globalization;

namespace UI.Views;

internal static class ChallengeScreenLayout
{
    private const float Width = 984;
    private const float Padding = 36;
    /// <summary>
    /// The month card is padded on both sides, so 984 - 2 * 36 leaves 912 for a week. The weekday
    /// heading and the day grid both take this width, which keeps their seven columns in line.
    /// </summary>
    private const float WeekWidth = Width - (2 * Padding);
    private const float MarkSize = 104;

    public static ChallengeScreenController Build(SceneObject parent)
    {
        var screen = parent.Area("ChallengeScreen").Hidden();
        var root = screen.Area("Root");
        root.Header().Localized("Daily.Title");
        var column = root.Area("Column").Inset(0, MenuWidgets.HeaderBottom, 0, SubMenuLayout.Height);
        column.Add(new StackLayout(Axis.Vertical) { Spacing = MenuWidgets.Gap });

        var banner = column.Card("Banner", Theme.Teal).Sized(Width, 400).Rect;
        var trophy = banner.Trophy(Color.White.WithAlpha(0.12f)).At(Anchor.Right, -36, 0, 350, 350);
        // The right inset of 400 keeps the facts clear of the trophy, which takes 350 plus a
        // margin of 36. With 56 on the left, 528 of the 984 remain, enough for the labels of 520.
        var facts = banner.Area("Facts").Inset(56, 0, 400, 0);
        facts.Add(new StackLayout(Axis.Vertical) { Spacing = 14, Alignment = Anchor.Left });
        facts.Label("Title", color: Theme.Mint, font: Font.SemiBold, alignment: Anchor.Left).Sized(520, 48).Localized("Daily.Puzzle");
        var date = facts.Label("Date", size: 76, color: Color.White, font: Font.ExtraBold, alignment: Anchor.Left).Sized(520, 100);

        var counter = facts.Panel("Counter", Color.White, Theme.Round).Sized(272, 84).Rect;
        counter.Badge("Star", Icons.Star, Theme.Gold, size: 60).At(Anchor.Left, 14, 0, 60, 60);
        var comingSoon = facts.Label("ComingSoon", size: Theme.CaptionSize, color: Theme.Gold, alignment: Anchor.Left).Sized(520, 56).Hidden();

        var weeks = BuildMonth(column);
        var play = column.PillButton("Play", fill: Theme.Coral, size: Theme.HeadingSize);
        play.Caption.Localized("Daily.Play");

        var view = new ChallengeScreenView
        {
            ContentRoot = root,
            DateText = date,
            CupCalendarText = trophy.Label("Day", size: 76, font: Font.ExtraBold).At(Anchor.Center, 0, 34, 110, 100),
            CompletedDayCountText = counter.Label("Completed", size: 44, font: Font.ExtraBold, alignment: Anchor.Right).At(Anchor.Left, 82, 0, 60, 84),
            TotalDayCountText = counter.Label("Total", color: Theme.Muted, alignment: Anchor.Left).At(Anchor.Left, 154, 0, 100, 84),
            ComingSoonPrompt = comingSoon.Localized("Daily.ComingSoon").Owner,
            CalendarDayParent = weeks,
            CalendarDayTemplate = new("Day", BuildDay),
            PlayButton = play,
        };
        // The initializer runs first, so the view is attached to the screen before the controller
        // is.
        return screen.Add(new ChallengeScreenController { View = screen.Add(view) });
    }

    /// <returns>The grid that takes the days.</returns>
    private static UiRect BuildMonth(UiRect column)
    {
        var card = column.Card("Month").Sized(Width, 0).Rect;
        card.Add(new StackLayout(Axis.Vertical) { Padding = new(Padding), Spacing = 12, FitContent = true });

        // The invariant names start with Sunday whatever the device's culture, and the grid takes
        // its column count from the same array.
        var weekdays = DateTimeFormatInfo.InvariantInfo.AbbreviatedDayNames;
        var heading = card.Panel("Weekdays", Theme.Paper, Theme.Round).Sized(WeekWidth, 72).Rect;
        heading.Add(new StackLayout(Axis.Horizontal) { ShareEqually = true, Stretch = true });
        foreach (var weekday in weekdays)
        {
            heading.Label(weekday, weekday, Theme.CaptionSize, Theme.Muted, Font.SemiBold);
        }

        // The height of 0 is a starting value, as FitContent lets the rows decide it; the card
        // above does the same.
        var weeks = card.Area("Weeks").Sized(WeekWidth, 0);
        weeks.Add(new GridLayout { Columns = weekdays.Length, CellSize = new(0, 128), FitContent = true });
        weeks.Add<GridLayoutResponsive>();
        return weeks;
    }

    /// <summary>
    /// Makes one day cell with its three marks, its number and its button. The marks are 104
    /// square, which leaves 12 above and below in a row of 128.
    /// </summary>
    private static CalendarDay BuildDay()
    {
        var cell = new UiRect("Day");
        cell.Add(new Image { Color = Color.Clear });
        return cell.Add(new CalendarDay
        {
            HalfCompletedImage = cell.Panel("HalfCompleted", Theme.Gold, Theme.Round).Sized(MarkSize, MarkSize).Owner,
            SelectedImage = cell.Card("Selected", Theme.Teal, Theme.Round).Sized(MarkSize, MarkSize).Owner,
            CompletedImage = cell.Badge("Completed", Icons.Star, Theme.Gold, size: MarkSize).Owner,
            DayNumberText = cell.Label("Number", size: 44),
            DailyChallengeButton = cell.Add<Button>(),
            PastDayColor = Theme.Ink,
            CurrentDayColor = Color.White,
            FutureDayColor = Theme.Muted.WithAlpha(0.4f),
        });
    }
}
