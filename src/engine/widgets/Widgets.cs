namespace Tavorin.Engine;

/// <summary>The common parts of a screen. Each is made under a parent and fills it until it is placed.</summary>
public static class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>A box of plain colour that stops the pointer.</summary>
        public Image Panel(string name, Color color, float radius = 0) => parent.Area(name).Add(new Image { Color = color, CornerRadius = radius });

        /// <summary>A rounded panel with a shadow; white unless told otherwise.</summary>
        public Image Card(string name, Color? color = null, float radius = Theme.CardRadius) =>
            parent.Area(name).Add(new Image { Color = color ?? Color.White, CornerRadius = radius, Shadow = Theme.ShadowDrop });

        /// <summary>A sprite that keeps its shape and lets the pointer through.</summary>
        public Image Icon(string name, Sprite? sprite, Color? tint = null) =>
            parent.Area(name).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, Type = ImageType.Fitted, RaycastTarget = false });

        /// <summary>One line of text; bold, in ink and centred unless told otherwise.</summary>
        public Text Label(string name, string value = "", float size = Theme.BodySize, Color? color = null, Font? font = null, Vector2? alignment = null) =>
            parent.Area(name).Add(new Text
            {
                Value = value,
                FontSize = size,
                Color = color ?? Theme.Ink,
                Font = font ?? Font.Bold,
                Alignment = alignment ?? Anchor.Center,
            });

        /// <summary>Running text that wraps, and is as tall as its lines.</summary>
        public Text Paragraph(string name, string value = "", float size = Theme.BodySize, Color? color = null, Vector2? alignment = null)
        {
            var text = parent.Label(name, value, size, color, Font.Regular, alignment);
            text.Wraps = true;
            text.Rect.Add<TextFitter>();
            return text;
        }

        /// <summary>A pill with a caption; white on teal unless told otherwise.</summary>
        public Button PillButton(string name, string caption = "", Color? fill = null, Color? ink = null, float size = 44)
        {
            var pill = parent.Card(name, fill ?? Theme.Teal, Theme.Round).Sized(560, Theme.ButtonHeight).Rect;
            pill.Label("Caption", caption, size, ink ?? Color.White).Inset(28, 0, 28, 0);
            return pill.Add<Button>();
        }

        /// <summary>A caption alone, for the choice that a dialog does not urge.</summary>
        public Button TextButton(string name, string caption = "")
        {
            var area = parent.Panel(name, Color.Clear).Sized(560, 88).Rect;
            area.Label("Caption", caption, Theme.BodySize, Theme.Muted, Font.SemiBold);
            return area.Add<Button>();
        }

        /// <summary>A disc with an icon; ink on white unless told otherwise.</summary>
        public Button RoundButton(string name, Sprite icon, Color? fill = null, Color? ink = null)
        {
            var disc = parent.Card(name, fill, Theme.Round).Sized(Theme.RoundButtonSize, Theme.RoundButtonSize).Rect;
            disc.Icon("Icon", icon, ink ?? Theme.Ink).Anchored(new(0.2f), new(0.8f), Anchor.Center, default, default);
            return disc.Add<Button>();
        }

        /// <summary>An icon on a disc, such as heads a dialog.</summary>
        public Image Badge(string name, Sprite icon, Color fill, Color? ink = null, float size = 168)
        {
            var disc = parent.Panel(name, fill, Theme.Round).Sized(size, size);
            disc.Rect.Icon("Icon", icon, ink).Inset(size * 0.2f);
            return disc;
        }

        public Slider ProgressBar(string name)
        {
            var track = parent.Panel(name, Theme.Sand, Theme.Round).Rect;
            var fill = track.Panel("Fill", Theme.Teal, Theme.Round);
            fill.FillAmount = 0;
            return track.Add(new Slider { Fill = fill });
        }

        /// <summary>A clipped view whose content starts at its left or top edge and has no length yet.</summary>
        public ScrollView Scroll(string name, Axis axis)
        {
            var view = parent.Panel(name, Color.Clear).Rect;
            view.Add<Mask>();
            var content = axis == Axis.Vertical
                ? view.Area("Content").AlongTop(0, 0)
                : view.Area("Content").Anchored(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, default, default);
            return view.Add(new ScrollView { Axis = axis, Content = content });
        }

        /// <summary>A centred white card that stacks what is put into it, and is as tall as that.</summary>
        /// <remarks>Its children have <see cref="Dialog.ContentWidth"/> to fill.</remarks>
        public UiRect DialogCard(string name = "Card")
        {
            var card = parent.Card(name, radius: 56).Sized(Dialog.Width, 0).Rect;
            card.Add(new StackLayout(Axis.Vertical) { Padding = new Padding(Dialog.Padding), Spacing = 32, FitContent = true });
            return card;
        }
    }

    extension(Button button)
    {
        /// <summary>The caption of a pill or text button.</summary>
        public Text Caption => button.Owner.GetInChildren<Text>().First();
    }
}
