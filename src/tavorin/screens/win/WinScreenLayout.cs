/*
 * Builds the win panel hidden, with its stars, texts and Continue button, and returns the
 * controller. Two motions are kept on separate objects: the animator's pose moves and fades the
 * outer panel, while WinScreenView scales the inner root.
 */
namespace UI.Views;

/// <summary>Praise and a way on, in the room that the picture leaves when it steps back.</summary>
internal static class WinScreenLayout
{
    private const float RiseSeconds = 0.9f;

    public static WinScreenController Build(UiRect parent)
    {
        var panel = parent.Area("WinPanel").Hidden();
        var root = panel.Area("Root").At(Anchor.Center, 0, -450, 900, 600);

        var star = root.Icon("Star", Icons.Star, Theme.Gold).At(Anchor.Top, 0, 0, 170, 170).Pivoted(Anchor.Center);
        foreach (var side in (int[])[-1, 1])
        {
            // The side flips both offset and tilt: -1 gives x -160 and rotation 14, 1 gives x 160
            // and rotation -14.
            root.Icon("SideStar", Icons.Star, Theme.Gold).At(Anchor.Top, side * 160, -56, 116, 116).Pivoted(Anchor.Center).Rect.Rotation = -side * 14;
        }

        root.Label("Title", size: 84, font: Font.ExtraBold).AlongTop(190, 110).Localized("Win.Title");
        root.Label("Message", color: Theme.Muted, font: Font.SemiBold).AlongTop(300, 60).Localized("Win.Message");
        var next = root.PillButton("Continue", size: 50).At(Anchor.Bottom, 0, 40, 620, 136).Pivoted(Anchor.Center);
        next.Caption.Localized("Win.Continue");

        panel.Add(new Animator { Controller = new(new AnimatorState("Rise", RiseSeconds) { Pose = (_, time) => Rise(panel, time / RiseSeconds) }) });
        var view = panel.Add(new WinScreenView { ContentRoot = root, ContinueButton = next, LevelImage = star });
        return panel.Add(new WinScreenController { View = view });
    }

    /// <summary>
    /// Progress runs from 0 to 1. At 0 the panel is clear and 260 units low; at 0.5 its opacity is
    /// 0.25 and it is about 76 units low; at 1 it is opaque and in place.
    /// </summary>
    private static void Rise(UiRect panel, float progress)
    {
        panel.Opacity = progress * progress;
        panel.AnchoredPosition = new Vector2(0, -260 * (1 - Ease.OutSine(progress)));
    }
}
