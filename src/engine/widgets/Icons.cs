/*
 * Turns short SVG path strings into sprites. Each icon property calls Draw on its first read and
 * keeps the sprite in its backing field, so later readers share one instance. Draw paints up to
 * two layers, the filled shape and then the strokes over it, and leaves out a layer whose path
 * string is empty.
 */
using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>White symbols to be tinted, drawn on a grid of 24 and rasterised on first use.</summary>
public static class Icons
{
    private const int Grid = 24;
    /// <summary>
    /// The canvas is scaled by 192 / 24 = 8, so a stroke of 3.6 grid units comes out 28.8 pixels
    /// wide.
    /// </summary>
    private const int Pixels = 192;

    public static Sprite Back => field ??= Draw(stroke: "M15 4 7 12 15 20", width: 3.6f);

    public static Sprite Forward => field ??= Draw(stroke: "M9 4 17 12 9 20", width: 3.6f);

    public static Sprite Close => field ??= Draw(stroke: "M6 6 18 18M18 6 6 18", width: 3.2f);

    public static Sprite Check => field ??= Draw(stroke: "M4.5 12.5 9.5 17.5 19.5 6.5", width: 3.4f);

    /// <summary>
    /// The same outline is filled and stroked: the default stroke of 2 adds 1 unit all round, and
    /// its round joins soften the corners.
    /// </summary>
    public static Sprite Play => field ??= Draw("M8 5 19.5 12 8 19Z", "M8 5 19.5 12 8 19Z");

    public static Sprite Download => field ??= Draw(stroke: "M12 3V15M7 10.5 12 15.5 17 10.5M4 17V20.5H20V17", width: 2.6f);

    public static Sprite Lock => field ??= Draw(
        "M6.5 10H17.5A2.5 2.5 0 0 1 20 12.5V20A2.5 2.5 0 0 1 17.5 22.5H6.5A2.5 2.5 0 0 1 4 20V12.5A2.5 2.5 0 0 1 6.5 10Z",
        "M7.6 11V7.4A4.4 4.4 0 0 1 16.4 7.4V11",
        2.6f);

    public static Sprite Star => field ??= Draw(StarOutline, StarOutline);

    public static Sprite Sparkle => field ??= Draw("M12 0Q13.6 10.4 24 12 13.6 13.6 12 24 10.4 13.6 0 12 10.4 10.4 12 0Z");

    /// <summary>
    /// The tick is a second closed contour inside the shield, so the even-odd rule leaves it as a
    /// hole.
    /// </summary>
    public static Sprite Shield => field ??= Draw(
        "M12 1.5Q16.5 4.2 21 4.4V11.5Q21 19 12 22.8 3 19 3 11.5V4.4Q7.5 4.2 12 1.5ZM7 12.2 10.8 16 17.2 9.4 15.6 7.8 10.8 12.8 8.6 10.6Z");

    public static Sprite Bulb => field ??= Draw(
        "M12 1.5A7.5 7.5 0 0 1 16.6 14.9Q15.6 15.8 15.6 17.4H8.4Q8.4 15.8 7.4 14.9A7.5 7.5 0 0 1 12 1.5ZM8.6 18.8H15.4V20A2.6 2.6 0 0 1 12.8 22.6H11.2A2.6 2.6 0 0 1 8.6 20Z");

    private static string StarOutline => "M12 2.6 14.9 8.7 21.5 9.6 16.7 14.2 17.9 20.8 12 17.6 6.1 20.8 7.3 14.2 2.5 9.6 9.1 8.7Z";

    /// <summary>Makes an icon from SVG path data: a shape filled by the even-odd rule, and lines with round ends.</summary>
    public static Sprite Draw(string fill = "", string stroke = "", float width = 2) => Sprite.Paint(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / (float)Grid);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach ((var data, var isStroke) in new[] { (fill, false), (stroke, true) }.Where(part => part.Item1.Length > 0))
        {
            using var path = SKPath.ParseSvgPathData(data);
            path.FillType = SKPathFillType.EvenOdd;
            paint.IsStroke = isStroke;
            canvas.DrawPath(path, paint);
        }
    });
}
