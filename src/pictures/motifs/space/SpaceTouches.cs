/*
 * Holds drawing helpers that other motifs call on their own pen, one placed by its box and one by
 * a centre and scale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>What spacecraft share.</summary>
internal static class SpaceTouches
{
    /// <summary>
    /// Five half-width cells alternate left and right, one to each fifth of the height. A 66 by 44
    /// panel gets cells of 33 by 8.8, starting at left, left + 33, left and so on.
    /// </summary>
    public static void SolarPanel(this Pen p, float left, float top, float width, float height) =>
        p.Fill(Box(left, top, width, height, 2), Down(Azure, Blue, Navy.Mix(Blue, 0.5f)))
            .Lines(Many(5, i => Box(left + i % 2 * width / 2, top + i * height / 5, width / 2, height / 5)), White.Alpha(0.5f), 0.9f)
            .Lines(Box(left, top, width, height, 2), Gold, 3);

    /// <summary>A dish aerial that looks up and to the right, about 60 units across.</summary>
    public static void Dish(this Pen p, float x, float y, float scale, Colour colour)
    {
        using var aim = p.At(x, y, 32, scale);
        p.Fill("M-32-14C-24 10 24 10 32-14Z", colour).Shade(0.3f);
        p.Fill(Oval(0, -14, 32, 8), Across(Steel, White));
        p.Stroke("M-18-13L0-38L18-13", Steel, 1.8f);
        p.Fill(Circle(0, -39, 4), Coral);
        p.Halo(0, -39, 12);
    }
}
