namespace UI.Views;

internal static class MapLayout
{
    /// <summary>Brings the outer tiles, with the grid's own margins, in line with the cards above them.</summary>
    private const float SideMargin = 12;

    private const float AboveCards = 20;
    private const float BelowCards = 20;

    /// <summary>How far the cards' backing reaches past the clipped edge, where a line of the tiles would else show through.</summary>
    private const float Bleed = 8;

    /// <summary>From the cards down to the level in focus: room for the row before it, with the picture just finished.</summary>
    private const float FocusDepth = 730;

    /// <param name="addCards">Fills the row over the map, which slides away as the player scrolls on.</param>
    public static MapController Build(SceneObject parent, float cardsHeight, Action<UiRect> addCards)
    {
        var shelfHeight = AboveCards + cardsHeight + BelowCards;
        var map = parent.Area("Map");
        var root = map.Area("Root");
        var scroll = root.Scroll("Scroll", Axis.Vertical);
        scroll.Content.Pivoted(Anchor.Center);
        var episode = BuildEpisode(scroll.Content.Area("Column").Inset(SideMargin, 0, SideMargin, 0), shelfHeight + 16);

        // Inside the scroll view, so that it is clipped like the tiles and passes on the wheel and drags.
        var topArea = scroll.Rect.Area("TopArea").AlongTop(0, shelfHeight + FocusDepth).Pivoted(Anchor.Bottom);
        var shelf = topArea.Panel("Shelf", Theme.Paper).AlongTop(-Bleed, Bleed + shelfHeight).Rect;
        addCards(shelf.Area("Cards").AlongBottom(BelowCards, cardsHeight, Theme.Margin));

        return map.Add(new MapController
        {
            View = map.Add(new MapView { ContentRoot = root }),
            ScrollObje = scroll,
            Episode = episode,
            TopArea = topArea.Add(new ScrollViewController
            {
                ScrollRect = scroll,
                TopAreaRect = topArea,
                DownPosition = topArea.AnchoredPosition,
                TopPosition = topArea.AnchoredPosition + new Vector2(0, shelfHeight),
            }),
        });
    }

    private static MapEpisodeController BuildEpisode(UiRect parent, float topPadding)
    {
        var episode = parent.Area("Episode").AlongTop(0, 0);
        var tiles = episode.Area("Tiles");
        return episode.Add(new MapEpisodeController
        {
            View = episode.Add(new MapEpisodeView { ContentRoot = tiles }),
            Rect = episode,
            ViewGrid = tiles.Add(new GridLayout { Padding = new(0, topPadding, 0, 0) }),
            MapLevelTemplate = MapLevelLayout.Template,
        });
    }
}
