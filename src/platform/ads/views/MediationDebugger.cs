/*
 * Shows the network's settings and its units as two cards of name and value rows in a scrolling
 * list. Open reads the values once while it builds the rows, so a later change appears only when
 * the screen is opened again. The latest canvas is kept in a static field, through which the next
 * Open removes it.
 */
namespace Tavorin.Platform.Ads;

/// <summary>The ad network's own debug screen: what it was told, and what each unit holds at the moment of opening.</summary>
internal static class MediationDebugger
{
    private const float RowHeight = 76;

    /// <summary>
    /// Lets a second Open replace the screen instead of stacking another on it.
    /// </summary>
    private static SceneObject? _open;

    public static void Open()
    {
        _open?.Destroy();

        // Above the debug panel, from which it is opened.
        var root = Canvas.Create("MediationDebugger", SortingLayer.Debug, order: 10);
        root.Panel("Paper", Theme.Paper);
        root.Label("Title", "Mediation debugger", Theme.HeadingSize, font: Font.ExtraBold).AlongTop(Theme.Margin, Theme.RoundButtonSize);
        root.RoundButton("Close", Icons.Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.RoundButtonSize, Theme.RoundButtonSize).Clicked += root.Destroy;

        var list = root.Scroll("List", Axis.Vertical).Inset(Theme.Margin, 190, Theme.Margin, 0).Content;
        // Places the cards one below the other and stretches them, which is why AddSection gives
        // them a width of 0.
        list.Add(new StackLayout(Axis.Vertical) { Spacing = 28, Stretch = true, FitContent = true });
        var settings = AdNetwork.Settings;
        AddSection(list, "Demo ad network", [
            ("Version", AdNetwork.Version),
            ("Started", AdNetwork.IsStarted),
            ("User consent", settings.HasUserConsent),
            ("Age restricted", settings.IsAgeRestricted),
            ("Muted", settings.IsMuted),
            ("Header bidding", Bidding.BiddingClient.Setup is not null),
        ]);
        // Units with an empty id are left out. Revenue is for one impression and eCPM for a
        // thousand, so 0.0125 reads as $12.50.
        AddSection(list, "Ad units", [
            .. from format in AdNetwork.Formats
               from unit in format.Units
               where unit.Id.Length > 0
               select (unit.Id, (object)(unit.Ad is { } ad ? $"{ad.NetworkName}, eCPM ${ad.Revenue * 1000:0.00}" : "No ad loaded")),
        ]);

        _open = Scenes.KeepAcrossLoads(root);
    }

    private static void AddSection(UiRect list, string title, (string Name, object Value)[] rows)
    {
        // One row more than the data, for the title. Six rows need 7 * 76 = 532 plus a margin,
        // half of it above the rows and half below.
        var card = list.Card(title).Sized(0, ((rows.Length + 1) * RowHeight) + Theme.Margin).Rect;
        Row(0).Label("Title", title, color: Theme.Teal, font: Font.ExtraBold, alignment: Anchor.Left);
        foreach (var (index, (name, value)) in rows.Index())
        {
            // Row 0 holds the title, so the data starts at 1.
            var row = Row(index + 1);
            row.Label("Name", name, 34, font: Font.SemiBold, alignment: Anchor.Left);
            // Values arrive as objects: a bool reads Yes or No, and others use their own text.
            row.Label("Value", value is bool flag ? (flag ? "Yes" : "No") : $"{value}", 34, Theme.Muted, Font.Regular, Anchor.Right);
        }

        UiRect Row(int index) => card.Area("Row").AlongTop((Theme.Margin / 2) + (index * RowHeight), RowHeight, Theme.Margin);
    }
}
