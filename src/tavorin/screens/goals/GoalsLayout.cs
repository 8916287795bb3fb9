/*
 * Builds the goals card and returns its controller. The heading with title and timer lies above an
 * area that two widgets share: the row of three tiles and the secret level panel. GoalsView shows
 * one of them at a time, and GoalsController picks between the play button and the completed mark
 * inside the panel.
 */
namespace UI.Views;

internal static class GoalsLayout
{
    private const float Padding = 30;
    private const float RowHeight = 138;
    private const int TileRadius = 22;

    public static GoalsController Build(SceneObject parent)
    {
        var card = parent.Card("GoalsCard").Rect;
        var root = card.Area("Root");
        var heading = root.Area("Heading").AlongTop(24, 52, Padding + 4);
        var row = root.Area("Row").AlongBottom(Padding, RowHeight, Padding);
        row.Add(new StackLayout(Axis.Horizontal) { Spacing = 14, ShareEqually = true, Stretch = true });
        var pieces = BuildTile(row, "Pieces");
        var levels = BuildTile(row, "Levels");
        var noHint = BuildTile(row, "NoHint");

        // Has the same place and size as the row, so the card keeps its shape when one replaces
        // the other.
        var secret = root.Panel("Secret", Theme.Ink, TileRadius).AlongBottom(Padding, RowHeight, Padding).Rect;
        secret.Icon("Sparkle", Icons.Sparkle, Theme.Gold).At(Anchor.Left, 44, -6, 76, 76);
        secret.Icon("Glint", Icons.Sparkle, Theme.Mint).At(Anchor.Left, 112, 32, 36, 36);
        secret.Icon("Speck", Icons.Sparkle, Theme.Coral).At(Anchor.Left, 130, -32, 24, 24);
        var play = secret.PillButton("Play", fill: Theme.Gold, ink: Theme.Ink, size: 38).At(Anchor.Right, -28, 0, 256, 84).Pivoted(Anchor.Center);
        play.Caption.Localized("Daily.Play");
        // Covers the same spot as the play button; the controller never activates both.
        var completed = secret.Panel("Completed", Theme.Mint, Theme.Round).At(Anchor.Right, -28, 0, 256, 84);
        completed.Rect.Icon("Check", Icons.Check, Theme.Teal).At(Anchor.Left, 32, 0, 44, 44);
        completed.Rect.Label("Caption", size: 36, color: Theme.Teal).Inset(80, 0, 28, 0).Localized("Goals.Solved");

        var view = new GoalsView
        {
            ContentRoot = root,
            GoalsText = heading.Label("Title", size: 38, font: Font.ExtraBold, alignment: Anchor.Left).Inset(0, 0, 150, 0),
            TimerText = heading.Label("Timer", size: 30, color: Theme.Muted, font: Font.SemiBold, alignment: Anchor.Right),
            AnyLevelsText = pieces.Count,
            AnyLevelsImage = pieces.Mark,
            AnyLevelBGImage = pieces.Background,
            RegularLevelsText = levels.Count,
            RegularLevelsImage = levels.Mark,
            RegularLevelBGImage = levels.Background,
            WithoutHintLevelsText = noHint.Count,
            WithoutHintLevelsImage = noHint.Mark,
            WithoutHintLevelBGImage = noHint.Background,
            HorizantalLayoutGroup = row,
            OpenedSecretLevelArea = secret,
            PlayButton = play,
            CompletedImage = completed,
            BgSprite = MenuArt.RoundedBox(TileRadius, color: Theme.Paper),
            BgSpriteCompleted = MenuArt.RoundedBox(TileRadius, color: Theme.Mint),
        };
        return card.Add(new GoalsController { View = card.Add(view) });
    }

    /// <summary>
    /// Builds one tile and returns the parts that change. The name also forms the caption's key, so
    /// "Pieces" looks up "Goals.Pieces" and renaming a tile needs a matching text.
    /// </summary>
    private static (Image Background, Text Count, Image Mark) BuildTile(UiRect row, string name)
    {
        var tile = row.Area(name);
        // Has no sprite yet; the view's ShowGoal assigns one on the first update.
        var background = tile.Add(new Image { Type = ImageType.Sliced });
        var count = tile.Label("Count", size: 36).AlongTop(24, 52, 10);
        tile.Label("Caption", size: 26, color: Theme.Muted, font: Font.SemiBold).AlongBottom(20, 36, 8).Localized($"Goals.{name}");
        // The check mark is centred at 26 + 24 = 50 from the top, as is the count at 24 + 26,
        // because it takes the count's place.
        return (background, count, tile.Icon("Reached", Icons.Check, Theme.Teal).AlongTop(26, 48));
    }
}
