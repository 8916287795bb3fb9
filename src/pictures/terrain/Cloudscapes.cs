/*
 * Paints a bank of cloud heads and, separately, a rainbow. The bank is a flat shaded body with lit
 * ovals laid over its upper edge; the rainbow makes no region and draws with the pen it is given.
 */
namespace Tavorin.Pictures;

/// <summary>The top of the clouds.</summary>
internal static class Cloudscapes
{
    /// <summary>A bank of billows from a height to the foot of the canvas, heaped towards the edges.</summary>
    public static Region Billows(this Scene scene, float top, float radius, float haze = 0)
    {
        var (palette, bank) = (scene.Palette, scene.Land(Box(0, top, Scene.Width, Scene.Height - top)));
        var (p, d) = (bank.Pen, bank.Pen.Dice);
        var (lit, under) = (palette.Cloud.Mix(palette.Glow, haze).Exact, palette.Cloud.Mix(palette.Sky.Mix(palette.Zenith, 0.4f), 0.6f).Exact);
        // Lift grows with distance from x 512: at radius 100 the first head rises by 43 to 85, and
        // those near the middle hardly at all. The two extra heads carry the row past the right
        // edge.
        var heads = Enumerable.Range(0, (int)(Scene.Width / radius) + 2)
            .Select(i => (X: i * radius - 20, Size: radius * d.Between(0.7f, 1.15f), Lift: MathF.Abs(i * radius - 512) * radius / 600 * d.Between(0.5f, 1))).ToArray();
        p.Fill(Box(0, top + radius * 0.4f, Scene.Width, Scene.Height), under);
        foreach (var (x, size, lift) in heads)
        {
            p.Fill(Oval(x, top + radius * 0.8f - lift, size * 1.15f, size), Down(lit, lit.Mix(under, 0.4f), under));
        }

        return bank;
    }

    /// <summary>
    /// Strokes six whole circles, coral outermost, whose radii shrink by the stroke's own width so
    /// that the bands touch. The radius must exceed 100 to leave room for the sixth.
    /// </summary>
    public static void RainbowArc(this Pen p, float x, float y, float radius)
    {
        foreach (var (i, colour) in new[] { Coral, Orange, Lemon, Mint, Azure, Violet }.Index())
        {
            p.Stroke(Circle(x, y, radius - i * 20), colour.Exact.Alpha(p.Palette.IsDark ? 0.25f : 0.55f), 20);
        }
    }
}
