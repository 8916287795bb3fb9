/*
 * Wraps Tween.To for common properties of scene objects, rects and drawables. Each method supplies
 * a getter, a setter and a blend, and passes the receiver as the target, so Tween.KillAll on that
 * same object ends the tween. The tween is running once it is made; the returned object serves to
 * add an ease, a delay or a callback.
 */
namespace Tavorin.Engine;

/// <summary>The everyday tweens. Each one's target is the thing that it is called on.</summary>
public static class Tweens
{
    extension(SceneObject node)
    {
        public Tween ScaleTo(float scale, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, Vector2.Lerp, new Vector2(scale), seconds);

        // Reads the scale afresh at each step and replaces X alone, so changes made to Y meanwhile
        // survive.
        public Tween ScaleXTo(float scale, float seconds) =>
            Tween.To(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, float.Lerp, scale, seconds);

        /// <summary>Moves to a position in the world.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, Vector2.Lerp, position, seconds);

        public Tween OpacityTo(float opacity, float seconds) =>
            Tween.To(node, () => node.Opacity, value => node.Opacity = value, float.Lerp, opacity, seconds);
    }

    extension(UiRect rect)
    {
        public Tween AnchoredPositionTo(Vector2 position, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, Vector2.Lerp, position, seconds);

        // The size given is the end value, not an amount to add.
        public Tween SizeTo(Vector2 sizeDelta, float seconds) =>
            Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, Vector2.Lerp, sizeDelta, seconds);
    }

    extension(Drawable drawable)
    {
        // With the default ease, a fade from 1 to 0 is at 0.25 halfway, as 0.5 * (2 - 0.5) = 0.75
        // of the way is done.
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(drawable, () => drawable.Alpha, value => drawable.Alpha = value, float.Lerp, alpha, seconds);

        public Tween ColorTo(Color color, float seconds) =>
            Tween.To(drawable, () => drawable.Color, value => drawable.Color = value, Color.Lerp, color, seconds);
    }
}
