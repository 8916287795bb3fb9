/*
 * Builds the tile that the map's template makes copies of, and hands its parts to a
 * MapLevelController. Everything that depends on the level starts hidden, and the controller shows
 * what applies once SetLevel has filled the tile.
 */
namespace UI.Views;

internal static class MapLevelLayout
{
    private const float FrameWidth = 10;

    /// <summary>
    /// The weights add up to 1, so white stays white, while pure red becomes a grey of 0.3. Alpha
    /// passes through unchanged.
    /// </summary>
    private static readonly Material Greyscale = new("""
        half4 main(float2 point) {
            half4 color = image.eval(point);
            return half4(half3(dot(color.rgb, half3(0.3, 0.59, 0.11))), color.a);
        }
        """);

    public static Template<MapLevelController> Template { get; } = new("Level", Build);

    /// <summary>
    /// Drawn on first use and then shared by the tiles.
    /// </summary>
    private static Sprite Frame => field ??= MenuArt.RoundedBox((int)Theme.CardRadius, FrameWidth);

    private static MapLevelController Build()
    {
        var tile = new UiRect("Level");
        // The controller gets no reference to this card, so it stays visible when HideAllObject
        // hides the picture and its marks.
        tile.Add(new Image { CornerRadius = Theme.CardRadius, Shadow = Theme.ShadowDrop });

        // The picture reaches a little under the frame, so that no seam shows.
        var picture = tile.Area("Picture").Inset(FrameWidth - 2).Hidden()
            .Add(new Image { Type = ImageType.Cropped, CornerRadius = Theme.CardRadius - FrameWidth });
        var frame = tile.Area("Frame").Hidden().Add(new Image { Sprite = Frame, Type = ImageType.Sliced });

        return tile.Add(new MapLevelController
        {
            LevelImage = picture,
            LevelImageColorUnLock = Color.White,
            LevelImageColorLock = Color.White.WithAlpha(0.32f),
            GreyscaleMaterial = Greyscale,
            OverlayImage = frame,
            OverlayColor = Color.Lerp(Color.White, Theme.Paper, 0.25f),
            LockImage = tile.Icon("Lock", Icons.Lock, Theme.Ink).At(Anchor.Center, 0, 44, 108, 108).Hidden(),
            PlayImage = tile.Badge("Play", Icons.Play, Theme.Coral, size: 156).Hidden(),
            LevelNumberText = tile.Label("Number", size: 56).At(Anchor.Center, 0, -56, 240, 72).Hidden(),
            PercentText = BuildPercent(tile),
            DataIdText = picture.Rect.Label("PuzzleId", size: 20, color: Theme.Ink.WithAlpha(0.3f), alignment: Anchor.Right).At(Anchor.BottomRight, -22, 12, 80, 28),
            OpenLevelButton = tile.Add<Button>(),
        });
    }

    /// <summary>On a pill, since it may lie over a picture in full colour.</summary>
    private static Text BuildPercent(UiRect tile)
    {
        // The text is added to the pill itself, so its Owner is the pill, and switching
        // PercentText.Owner off hides both.
        var pill = tile.Card("Percent", radius: Theme.Round).At(Anchor.Bottom, 0, 44, 150, 68).Hidden().Rect;
        return pill.Add(new Text { Font = Font.Bold, FontSize = Theme.BodySize, Color = Theme.Ink });
    }
}
