/*
 * Builds the card for today's puzzle, with a caption, the date and a play button over two
 * decorative sparkles, and puts the view and its controller on the card's own object.
 */
namespace UI.Views;

/// <summary>The today card.</summary>
internal static class CalendarLayout
{
    private const float Padding = 34;

    public static CalendarController Build(SceneObject parent)
    {
        // The controller checks its object's name when play is clicked. Named "EventController",
        // this card would only make the click sound.
        var card = parent.Card("TodayCard", Theme.Teal).Rect;
        var root = card.Area("Root");
        root.Label("Title", size: Theme.CaptionSize, color: Theme.Mint, font: Font.SemiBold, alignment: Anchor.Left).AlongTop(28, 44, Padding).Localized("Daily.Puzzle");
        var day = root.Label("Day", size: Theme.HeadingSize, color: Color.White, font: Font.ExtraBold, alignment: Anchor.Left).AlongTop(72, 66, Padding);
        var play = root.PillButton("Play", fill: Color.White, ink: Theme.Teal, size: 38).At(Anchor.BottomLeft, Padding, 28, 204, 76).Pivoted(Anchor.Center);
        play.Caption.Localized("Daily.Play");
        root.Icon("Sparkle", Icons.Sparkle, Theme.Gold).At(Anchor.BottomRight, -56, 30, 52, 52);
        root.Icon("Glint", Icons.Sparkle, Theme.Mint).At(Anchor.BottomRight, -32, 74, 28, 28);

        // The date starts empty, and the controller fills it in from its model.
        return card.Add(new CalendarController { View = card.Add(new CalendarView { ContentRoot = root, DayText = day, PlayButton = play }) });
    }
}
