namespace Tavorin.Engine;

/// <summary>Places rectangles in builder code, in canvas pixels. Each call hands back what it was given.</summary>
public static class Placement
{
    /// <summary>Makes a rectangle that fills this object.</summary>
    public static UiRect Area(this SceneObject parent, string name) => parent.Adopt(new UiRect(name));

    extension<T>(T item)
        where T : IHasRect
    {
        /// <summary>Gives it a size, and puts its own <paramref name="anchor"/> point at an offset from the parent's; y points up.</summary>
        public T At(Vector2 anchor, float x, float y, float width, float height) => item.Anchored(anchor, anchor, anchor, new(x, y), new(width, height));

        /// <summary>Gives it a size, in the parent's middle or wherever a layout puts it.</summary>
        public T Sized(float width, float height) => item.At(Anchor.Center, 0, 0, width, height);

        /// <summary>Fills the parent, less margins.</summary>
        public T Inset(float left, float top, float right, float bottom) =>
            item.Anchored(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

        public T Inset(float margin) => item.Inset(margin, margin, margin, margin);

        /// <summary>A band across the parent, <paramref name="offset"/> below its top.</summary>
        public T AlongTop(float offset, float height, float margin = 0) =>
            item.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -offset), new(-2 * margin, height));

        /// <summary>A band across the parent, <paramref name="offset"/> above its bottom.</summary>
        public T AlongBottom(float offset, float height, float margin = 0) =>
            item.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, offset), new(-2 * margin, height));

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public T Pivoted(Vector2 pivot)
        {
            item.Rect.AnchoredPosition += (pivot - item.Rect.Pivot) * item.Rect.SizeDelta;
            item.Rect.Pivot = pivot;
            return item;
        }

        /// <summary>Starts it inactive.</summary>
        public T Hidden()
        {
            item.Rect.Active = false;
            return item;
        }

        public T Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
        {
            var rect = item.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) = (min, max, pivot, position, sizeDelta);
            return item;
        }
    }
}
