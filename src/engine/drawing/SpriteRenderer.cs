using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>Shows a sprite in the world, centred on its object.</summary>
public class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Null draws the sprite as it is.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>When set, the sprite is drawn sliced at this size in world units.</summary>
    public Vector2? SlicedSize { get; init; }

    /// <summary>How far below the sprite its shadow falls, in world units; 0 casts none.</summary>
    public float Shadow { get; init; }

    /// <summary>The size in the object's own units.</summary>
    public virtual Vector2 Size => SlicedSize ?? (Sprite?.Size ?? Vector2.Zero) / Screen.PixelsPerUnit;

    public override Box Bounds => Box.Around(Vector2.Zero, Size);

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        if (Sprite is null)
        {
            return;
        }

        if (SlicedSize is { } size)
        {
            canvas.Scale(1 / Screen.PixelsPerUnit);
            Painter.DrawSliced(canvas, Sprite, Box.Around(Vector2.Zero, size * Screen.PixelsPerUnit).ToSkia(), color);
            return;
        }

        if (Shadow > 0)
        {
            DrawAt(canvas, Sprite, new Vector2(0, -Shadow), Painter.ShadowOf(color));
        }

        DrawAt(canvas, Sprite, Vector2.Zero, color);
    }

    /// <summary>Draws a sprite through the material, around a point of the object's own space.</summary>
    protected void DrawAt(SKCanvas canvas, Sprite sprite, Vector2 center, Color color)
    {
        var area = Box.Around(center, sprite.Size / Screen.PixelsPerUnit).ToSkia();
        Painter.DrawSprite(canvas, sprite, area, area, color, Material);
    }
}
