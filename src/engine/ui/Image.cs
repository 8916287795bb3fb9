using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>A tinted sprite, or without a sprite a box of plain colour.</summary>
public sealed class Image : Graphic
{
    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageType Type { get; set => Change(ref field, value); }

    /// <summary>Null draws the sprite as it is.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Anything over half the shorter side makes a pill or a disc.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>How much of the width shows, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>How far below the image its shadow falls; 0 casts none.</summary>
    public float Shadow { get; set => Change(ref field, value); }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        if (Shadow > 0)
        {
            canvas.Translate(0, Shadow);
            DrawIn(canvas, Painter.ShadowOf(color), material: null);
            canvas.Translate(0, -Shadow);
        }

        DrawIn(canvas, color, Material);
    }

    private void DrawIn(SKCanvas canvas, Color color, Material? material)
    {
        var box = Bounds;
        var window = box.ToSkia();
        window.Right -= window.Width * (1 - FillAmount);

        if (Sprite is null)
        {
            Painter.DrawBox(canvas, window, CornerRadius, color);
        }
        else if (Type == ImageType.Sliced)
        {
            Painter.DrawSliced(canvas, Sprite, window, color);
        }
        else
        {
            var scale = box.Size / Sprite.Size;
            var area = Type == ImageType.Stretched
                ? box.ToSkia()
                : Box.Around(box.Center, Sprite.Size * (Type == ImageType.Fitted ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y))).ToSkia();
            Painter.DrawSprite(canvas, Sprite, area, SKRect.Intersect(area, window), color, material, CornerRadius);
        }
    }
}
