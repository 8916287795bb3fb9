using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>Shows a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Null draws the sprite as it is.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>When set, the sprite is drawn sliced at this size in world units.</summary>
    public Vector2? SlicedSize { get; init; }

    /// <summary>How far below the sprite its shadow falls, in world units; 0 casts none.</summary>
    public float Shadow { get; init; }

    /// <summary>The size in the object's own units.</summary>
    public Vector2 Size => SlicedSize ?? (Sprite?.Size ?? Vector2.Zero) / Screen.PixelsPerUnit;

    public override Box Bounds => Box.Around(Vector2.Zero, Size);

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        if (Sprite is null)
        {
            return;
        }

        canvas.Scale(1 / Screen.PixelsPerUnit);
        SKRect area = Box.Around(Vector2.Zero, Size * Screen.PixelsPerUnit).ToSkia();
        if (SlicedSize is not null)
        {
            Painter.DrawSliced(canvas, Sprite, area, color);
            return;
        }

        if (Shadow > 0)
        {
            SKRect below = SKRect.Create(area.Location + new SKPoint(0, Shadow * Screen.PixelsPerUnit), area.Size);
            Painter.DrawSprite(canvas, Sprite, below, below, Painter.ShadowOf(color));
        }

        Painter.DrawSprite(canvas, Sprite, area, area, color, Material);
    }
}
