using SkiaSharp;

namespace Tavorin.Platform.Ads;

/// <summary>Flat shapes for the posters. Outlines are SVG path data, colours are <c>0xRRGGBB</c>, and y points down.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    public void Fill(string outline, uint rgb, float alpha = 1) => Draw(outline, Paint(rgb, alpha));

    public void Line(string path, uint rgb, float width, float alpha = 1)
    {
        var paint = Paint(rgb, alpha);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        Draw(path, paint);
    }

    public void Disc(float x, float y, float radius, uint rgb, float alpha = 1) => Oval(x, y, radius, radius, rgb, alpha);

    public void Oval(float x, float y, float radiusX, float radiusY, uint rgb, float alpha = 1)
    {
        using var paint = Paint(rgb, alpha);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Light that fades away from a point.</summary>
    public void Glow(float x, float y, float radius, uint rgb, float alpha)
    {
        var light = Color.Rgb(rgb);
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [light.WithAlpha(alpha), light.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A band across the poster whose colours blend from its top to its bottom.</summary>
    public void Wash(float top, float bottom, params uint[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, top), new(0, bottom), Array.ConvertAll(colors, rgb => (SKColor)Color.Rgb(rgb)), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, top, HouseAd.PosterWidth, bottom - top, paint);
    }

    /// <summary>Land: everything below a skyline that runs from the poster's left edge to its right.</summary>
    public void Land(string skyline, uint rgb) => Fill($"{skyline}V{HouseAd.PosterHeight}H0Z", rgb);

    /// <summary>Draws a motif around a point.</summary>
    public void Put(float x, float y, float scale, Action motif, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        motif();
    }

    /// <summary>Fills an outline, and draws what belongs on it without spilling over its edge.</summary>
    public void Inside(string outline, uint rgb, Action details)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
        canvas.DrawColor(Color.Rgb(rgb));
        details();
    }

    public void Cloud(float x, float y, float scale) => Put(x, y, scale, () => Inside(
        "M-140 30A42 42 0 0 1 -96 -22A58 58 0 0 1 14 -46A46 46 0 0 1 92 -16A38 38 0 0 1 140 30Z",
        0xFFF4E2,
        () => Oval(-50, 38, 110, 22, 0xFBD9C0)));

    /// <summary>A fir that stands on a point.</summary>
    public void Fir(float x, float y, float scale, uint rgb) => Put(x, y, scale, () => Inside(
        "M0 -250L44 -170H24L66 -100H40L88 -22H10V10H-10V-22H-88L-40 -100H-66L-24 -170H-44Z",
        rgb,
        () => Fill("M0 -260H100V20H0Z", 0x141833, 0.2f)));

    private static SKPaint Paint(uint rgb, float alpha) => new() { IsAntialias = true, Color = Color.Rgb(rgb).WithAlpha(alpha) };

    private void Draw(string data, SKPaint paint)
    {
        using (paint)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.DrawPath(path, paint);
        }
    }
}
