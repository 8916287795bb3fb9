/*
 * Checks that MarkdownView lays out its source as rich text, sizes itself to it, and opens a link
 * when it is tapped.
 */
namespace Tavorin.Engine.Tests;

public class MarkdownViewTests
{
    [Fact]
    public void ItIsAsTallAsItsTextAndItsLinksOpen() => Scenario.Run(game =>
    {
        game.Start();
        var view = Scenes.Add(Canvas.Create("Canvas")).Panel("Page", Color.White).Rect.Area("View").AlongTop(40, 0, 60).Add<MarkdownView>();
        view.Source = """
            # Privacy

            We keep **nothing** but your progress, and <b>tags</b> show as
            they stand. See [the terms](https://example.com/?a="b">&c=d+e).

            ## In short

            - One item that is long enough to need a second line under its first.
              1. Nested
            - Another
            """;
        // The height is worked out during layout, so it has to be flushed before it is read.
        Layout.Flush();
        var tall = view.Rect.Height;

        game.Tap(view.Rect.GetInChildren<Text>().SelectMany(text => text.Links()).First().Area.Center);
        // The address must arrive exactly as written: the quotes, '>' and '&' must survive the
        // trip through rich text.
        Assert.Equal(["https://example.com/?a=\"b\">&c=d+e"], game.Host.OpenedUrls);
        // Markdown bold becomes a real tag, while tags typed in the source are escaped and shown
        // as text.
        Assert.Contains(view.Rect.GetInChildren<Text>(), text => text.Value.Contains("<b>nothing</b>") && text.Value.Contains(RichText.Escape("<b>tags")));

        view.Source = "Short";
        Layout.Flush();
        game.Step();
        // A new source replaces the earlier texts and does not add to them.
        Assert.Equal("Short", Assert.Single(view.Rect.GetInChildren<Text>()).Value);
        // The view has to shrink as well as grow: at least one line high, and at most an eighth of
        // the long page.
        Assert.InRange(view.Rect.Height, view.FontSize, tall / 8);
    });
}
