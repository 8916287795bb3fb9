namespace Tavorin.Platform.Ads;

/// <summary>The parts that all house ads share.</summary>
internal static class AdWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>The mark that tells the player that this is no real advertisement.</summary>
        public Image DemoMark(float textSize, Color fill, Color ink)
        {
            var mark = parent.Panel("DemoMark", fill, Theme.Round);
            mark.Rect.Label("Caption", "DEMO AD", textSize, ink, Font.ExtraBold);
            return mark;
        }

        /// <summary>The call to action. It reports its click, and owns up that it leads nowhere.</summary>
        public Button ActionButton(Action onClick, Color fill, Color ink, float textSize)
        {
            var button = parent.PillButton("Action", "Learn more", fill, ink, textSize);
            button.Clicked += () =>
            {
                button.Caption.Value = "Just a demo";
                onClick();
            };
            return button;
        }
    }
}
