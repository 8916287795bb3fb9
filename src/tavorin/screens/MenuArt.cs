/*
 * Draws the menus' artwork from SVG path data. The one-colour symbols go through Icons.Draw, and
 * the coloured pictures through Picture, which paints several filled shapes over each other. Each
 * of these properties draws at its first read and keeps the sprite in its own backing field, so
 * later reads share one sprite. RoundedBox takes parameters and keeps nothing here, so each call
 * asks for a sprite again.
 */
using SkiaSharp;

namespace UI.Views;

/// <summary>The symbols and small pictures of the screens between levels, rasterised on first use.</summary>
internal static class MenuArt
{
    /// <summary>
    /// The side of the square that Picture's paths are written on. The paths given to Icons.Draw
    /// use a smaller grid, with coordinates below 24, so the two kinds can't be exchanged.
    /// </summary>
    private const int Grid = 100;

    public static Sprite Gear => field ??= Icons.Draw(
        "M12 3.6A8.4 8.4 0 1 0 12 20.4 8.4 8.4 0 1 0 12 3.6ZM12 8.2A3.8 3.8 0 1 1 12 15.8 3.8 3.8 0 1 1 12 8.2Z",
        "M12 2.6V5M12 19V21.4M2.6 12H5M19 12H21.4M5.4 5.4 7 7M17 17 18.6 18.6M5.4 18.6 7 17M17 7 18.6 5.4",
        4.2f);

    public static Sprite Cup => field ??= Icons.Draw(
        "M5.5 2H18.5V9A6.5 6.5 0 0 1 13.5 15.3V19H17.5V22.5H6.5V19H10.5V15.3A6.5 6.5 0 0 1 5.5 9Z",
        "M6 5H2V7Q2 11 7 11.6M18 5H22V7Q22 11 17 11.6");

    public static Sprite Speaker => field ??= Icons.Draw("M2 8.5H6.5L12.5 3.5V20.5L6.5 15.5H2Z", "M16 8.8Q18 12 16 15.2M19.2 5.6Q23.6 12 19.2 18.4", 2.2f);

    public static Sprite Note => field ??= Icons.Draw(
        "M6 15A3.5 3.5 0 1 0 6 22 3.5 3.5 0 1 0 6 15ZM17 13A3.5 3.5 0 1 0 17 20 3.5 3.5 0 1 0 17 13ZM8.4 5 19.4 3V7.4L8.4 9.4Z",
        "M8.4 18.5V5L19.4 3V16.5",
        2.2f);

    /// <summary>
    /// Has a stroke and no fill, hence the named arguments.
    /// </summary>
    public static Sprite Buzz => field ??= Icons.Draw(stroke: "M9 3H15Q16.5 3 16.5 4.5V19.5Q16.5 21 15 21H9Q7.5 21 7.5 19.5V4.5Q7.5 3 9 3ZM3 8V16M21 8V16M11.5 17.5H12.5", width: 2.2f);

    /// <summary>
    /// A gold disc, a paler one of radius 33 on it, and a gold four-pointed star on top.
    /// </summary>
    public static Sprite Coin => field ??= Picture(
        128,
        (Theme.Gold, "M50 0A50 50 0 1 0 50 100 50 50 0 1 0 50 0Z"),
        (Shine, "M50 17A33 33 0 1 0 50 83 33 33 0 1 0 50 17Z"),
        (Theme.Gold, "M50 28Q53 47 72 50 53 53 50 72 47 53 28 50 47 47 50 28Z"));

    /// <summary>
    /// The order of the shapes matters: the handles and the stem come first so that the bowl and
    /// the foot cover their ends, and the half-transparent bronze must follow the bowl that it
    /// shades.
    /// </summary>
    public static Sprite Trophy => field ??= Picture(
        512,
        (Bronze, "M30 25H17Q14 25 14 28 14 50 36 53L35 47Q21 45 20 31H30ZM70 25H83Q86 25 86 28 86 50 64 53L65 47Q79 45 80 31H70Z"),
        (Bronze, "M45 60H55Q55 71 61 75H39Q45 71 45 60Z"),
        (Theme.Gold, "M27 20H73V38C73 54 63 64 50 64S27 54 27 38ZM37 73H63Q65 73 65 75V79H35V75Q35 73 37 73Z"),
        (Bronze.WithAlpha(0.45f), "M65 20H73V38C73 54 63 64 50 64 60 60 65 50 65 38Z"),
        (Shine, "M26 16H74A3 3 0 0 1 74 22H26A3 3 0 0 1 26 16ZM31 27A1.5 1.5 0 0 1 34 27V39A1.5 1.5 0 0 1 31 39Z"),
        (Theme.Coral, "M32 78H68Q71 78 71 81V86Q71 88 69 88H31Q29 88 29 86V81Q29 78 32 78Z"),
        (Shine, "M43 81.5H57A1.5 1.5 0 0 1 57 84.5H43A1.5 1.5 0 0 1 43 81.5Z"),
        (Theme.Gold, "M16 58Q17 64 23 65 17 66 16 72 15 66 9 65 15 64 16 58ZM87 8Q88 14 94 15 88 16 87 22 86 16 80 15 86 14 87 8Z"),
        (Shine, "M83 60Q83.6 63.4 87 64 83.6 64.6 83 68 82.4 64.6 79 64 82.4 63.4 83 60ZM13 10Q13.6 13.4 17 14 13.6 14.6 13 18 12.4 14.6 9 14 12.4 13.4 13 10Z"));

    private static Color Shine => Color.Rgb(0xFDDC8F);

    private static Color Bronze => Color.Rgb(0xE2962F);

    /// <summary>A white box with round corners, to be drawn sliced; with a line width, its outline alone.</summary>
    public static Sprite RoundedBox(int radius, float lineWidth = 0, Color? color = null)
    {
        // With a border of radius + 1 on each side, two pixels are left in the middle to stretch.
        // A radius of 20 gives a sprite of 44, borders of 21 and a middle of 2.
        var size = (2 * radius) + 4;
        var inset = lineWidth / 2;
        return Sprite.Paint(size, size, Draw, border: radius + 1);

        void Draw(SKCanvas canvas)
        {
            // Stroking is tied to a width above 0, because Skia draws a stroke of width 0 as a
            // hairline and not as a filled box.
            using var paint = new SKPaint { IsAntialias = true, Color = color ?? Color.White, IsStroke = lineWidth > 0, StrokeWidth = lineWidth };
            canvas.DrawRoundRect(inset, inset, size - lineWidth, size - lineWidth, radius - inset, radius - inset, paint);
        }
    }

    /// <summary>Fills SVG paths, back to front, on a grid of 100.</summary>
    private static Sprite Picture(int pixels, params (Color Fill, string Path)[] shapes) => Sprite.Paint(pixels, pixels, canvas =>
    {
        // The cast keeps the fraction: 128 pixels give a scale of 1.28, where whole-number
        // division would give 1.
        canvas.Scale(pixels / (float)Grid);
        foreach ((var fill, var data) in shapes)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = new SKPaint { IsAntialias = true, Color = fill };
            canvas.DrawPath(path, paint);
        }
    });
}
