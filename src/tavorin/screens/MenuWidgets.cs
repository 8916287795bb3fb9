namespace UI.Views;

/// <summary>The parts that the screens between levels have in common.</summary>
internal static class MenuWidgets
{
    public const float HeaderButtonSize = 96;

    /// <summary>Where a screen's body begins, from the top.</summary>
    public const float HeaderBottom = 164;

    /// <summary>The room between two cards.</summary>
    public const float Gap = 30;

    /// <summary>Over the tab bar, but under any popup that an overlay may cause.</summary>
    private const int OverlayOrder = -10;

    extension(SceneObject parent)
    {
        /// <summary>The screen's title, on a band that also takes its buttons.</summary>
        public Text Header(string title = "") =>
            parent.Label("Header", title, Theme.TitleSize, font: Font.ExtraBold).AlongTop(Theme.Margin, HeaderButtonSize, Theme.Margin);

        /// <summary>An inactive area that covers its screen and the tab bar.</summary>
        public UiRect Overlay(string name)
        {
            var overlay = parent.Area(name).Hidden();
            overlay.Add(new SortingGroup(SortingLayer.Popup, OverlayOrder));
            return overlay;
        }

        /// <summary>The golden cup among sparkles. It wants a square.</summary>
        public UiRect Trophy(Color glow)
        {
            var trophy = parent.Area("Trophy");
            trophy.Panel("Glow", glow, Theme.Round);
            trophy.Icon("Cup", MenuArt.Trophy);
            return trophy;
        }
    }

    extension(Button button)
    {
        public Button InHeader(Vector2 side, float offset = 0) => button.At(side, offset, 0, HeaderButtonSize, HeaderButtonSize).Pivoted(Anchor.Center);
    }
}
