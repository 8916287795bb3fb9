using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>The few ways in which things get onto a canvas. Nothing here allocates once it is warm.</summary>
internal static class Painter
{
    private const int MostTints = 128;

    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>A box in Skia's space, where y points down.</summary>
    public static SKRect ToSkia(this Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    /// <summary>The shadow that something of this colour casts.</summary>
    public static Color ShadowOf(Color color) => new(0, 0, 0, 0.11f * color.A);

    /// <summary>The shared paint, set to a plain colour.</summary>
    public static SKPaint Solid(Color color)
    {
        (Paint.Color, Paint.IsAntialias) = (color, true);
        return Paint;
    }

    public static void DrawBox(SKCanvas canvas, SKRect area, float radius, Color color)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(area, radius, radius, Solid(color));
    }

    /// <summary>Draws the part of a sprite that lies within <paramref name="window"/> when it is laid over <paramref name="area"/>.</summary>
    public static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect area, SKRect window, Color color, Material? material = null, float radius = 0)
    {
        if (area.IsEmpty || Prepare(canvas, sprite, area, color) is not { } image)
        {
            return;
        }

        if (material is null && radius == 0 && window == area)
        {
            canvas.DrawImage(image, area, Sampling, Paint);
        }
        else
        {
            (var scaleX, var scaleY) = (area.Width / image.Width, area.Height / image.Height);
            var pixels = SKRect.Create((window.Left - area.Left) / scaleX, (window.Top - area.Top) / scaleY, window.Width / scaleX, window.Height / scaleY);
            canvas.Save();
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(scaleX, scaleY);
            (Paint.Shader, Paint.IsAntialias) = (sprite.ShaderFor(material), radius > 0);
            canvas.DrawRoundRect(pixels, radius / scaleX, radius / scaleY, Paint);
            Paint.Shader = null;
            canvas.Restore();
        }

        Paint.ColorFilter = null;
    }

    public static void DrawSliced(SKCanvas canvas, Sprite sprite, SKRect area, Color color)
    {
        if (Prepare(canvas, sprite, area, color) is not { } image)
        {
            return;
        }

        var whole = SKRect.Create(image.Width, image.Height);
        for (var slice = 0; slice < 9; slice++)
        {
            if (slice != 4 || !sprite.IsHollow)
            {
                canvas.DrawImage(image, Slice(whole, slice, sprite.Border), Slice(area, slice, sprite.Border), new SKSamplingOptions(SKFilterMode.Linear), Paint);
            }
        }

        Paint.ColorFilter = null;
    }

    /// <summary>One of the nine cells that a border cuts an area into, counted row by row.</summary>
    private static SKRect Slice(SKRect area, int slice, float border)
    {
        ReadOnlySpan<float> xs = [area.Left, area.Left + border, area.Right - border, area.Right];
        ReadOnlySpan<float> ys = [area.Top, area.Top + border, area.Bottom - border, area.Bottom];
        (var row, var column) = Math.DivRem(slice, 3);
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }

    private static SKImage? Prepare(SKCanvas canvas, Sprite sprite, SKRect area, Color color)
    {
        Paint.Color = Color.White.WithAlpha(color.A * sprite.Show(canvas, area));
        sprite.MoveToGpu(canvas);

        // A sprite brings its own soft edges. Smoothing its rectangle too costs time, and shows as seams between slices.
        Paint.IsAntialias = false;
        Paint.ColorFilter = sprite.Image is null ? null : TintOf(color.WithAlpha(1));
        return sprite.Image;
    }

    private static SKColorFilter? TintOf(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        if (!Tints.TryGetValue(color, out var tint))
        {
            if (Tints.Count == MostTints)
            {
                Tints.Clear();
            }

            Tints[color] = tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return tint;
    }
}
