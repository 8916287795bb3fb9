namespace Tavorin.Engine;

/// <summary>
/// An object with a rectangle, anchored within its parent's. Anchors and the pivot run from (0, 0) at the bottom
/// left to (1, 1) at the top right. A new one fills its parent.
/// </summary>
public sealed class UiRect(string name) : SceneObject(name), IHasRect
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point that the rectangle is placed by, and scales and turns around.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; where those meet, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : (ParentBox.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, around the pivot.</summary>
    public Box Box
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    UiRect IHasRect.Rect => this;

    private Box ParentBox => (Parent as UiRect)?.Box ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBox;
            return parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }
}
