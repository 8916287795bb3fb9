/*
 * Paints railway track and tunnel mouths straight onto a pen that the caller supplies, adding no
 * land of its own. The three methods are independent, and in each the later fills cover parts of
 * the earlier ones, so their order matters.
 */
namespace Tavorin.Pictures;

/// <summary>Railway lines, painted on a land.</summary>
internal static class Tracks
{
    private static readonly Colour Ballast = 0xA493A6;

    /// <summary>A line from edge to edge, with the top of its rail at <paramref name="y"/>.</summary>
    public static void TrackAcross(this Pen p, float y, float scale)
    {
        var bed = Box(0, y - 9 * scale, Scene.Width, 38 * scale);
        p.Fill(bed, Down(Ballast, Ballast.Darker(0.3f))).With(Grounds.Specks(p.Dice, bed.Bounds, 160, 2.2f * scale), Cream.Alpha(0.35f));
        // The sleepers start 5 units below the rail top and the rail is 7 deep, so the rail
        // painted next overlaps them by 2 units times the scale.
        p.Fill(Many((int)(Scene.Width / 34 / scale) + 1, i => Box(i * 34 * scale, y + 5 * scale, 19 * scale, 11 * scale, 2)), Bark);
        p.Fill(Box(0, y, Scene.Width, 7 * scale), Down(Steel.Lighter(0.5f), Slate.Darker()));
    }

    /// <summary>A line that runs from a point of the horizon to the foot of the canvas.</summary>
    public static void TrackAhead(this Pen p, float x, float horizon, float halfGauge)
    {
        var depth = Scene.Height - horizon;
        var bed = Strip(-2.1f, 2.1f);
        p.Fill(bed, Down(Ballast.Lighter(0.3f), Ballast.Darker(0.15f))).With(Grounds.Specks(p.Dice, bed.Bounds, 420, 4), Cream.Alpha(0.3f));
        foreach (var (drop, wood) in new[] { (14, Bark.Darker()), (0, Wood.Darker(0.1f)) })
        {
            // Nearness is a reciprocal, so evenly spaced sleepers crowd together towards the
            // horizon: the first gives 1 / 1.03, about 0.97 of the depth, and the last 1 / 4.22,
            // about 0.24.
            p.Fill(Many(30, i => Sleeper(1 / (1.03f + i * 0.11f), drop)), wood);
        }

        foreach (var side in new[] { -1, 1 })
        {
            p.Fill(Strip(side - 0.1f, side + 0.1f), Slate.Darker()).With(Strip(side - 0.07f, side + 0.03f), Steel.Lighter(0.4f));
        }

        // Sides are counted in half gauges and meet at the horizon point, so at a given nearness a
        // rail lies halfGauge * nearness from the middle, well inside the sleeper's 1.5.
        Shape Strip(float left, float right) => Poly(x, horizon, x + right * halfGauge, Scene.Height, x + left * halfGauge, Scene.Height);

        Shape Sleeper(float nearness, float drop) =>
            Box(x - halfGauge * 1.5f * nearness, horizon + depth * nearness + drop * nearness * nearness, halfGauge * 3 * nearness, 28 * nearness * nearness, 4);
    }

    /// <summary>The mouth of a tunnel whose floor is at <paramref name="y"/>.</summary>
    public static void TunnelMouth(this Pen p, float x, float y, float height)
    {
        // From here 100 units equal the height, with the origin on the floor and up negative.
        using var mouth = p.At(x, y, 0, height / 100);
        p.Fill(Puff(0, -50, 112, 100, 9, p.Dice) & Box(-150, -200, 300, 200), Down(p.Palette.Grass, p.Palette.Grass.Darker(0.3f))).Model();
        p.Fill(Poly(-70, 0, -62, -118, 62, -118, 70, 0) | Box(-68, -126, 136, 10, 2), Fittings.Sandstone.Darker(0.15f))
            .With(Many(24, _ => Box(p.Dice.Near(-6, 62), -p.Dice.Between(8, 112), 14, 6, 2)), Bark.Alpha(0.25f))
            .With(Many(11, i => Box(-5.5f, -56, 11, 20, 1).Turned(i * 17 - 85).Moved(0, -56)), Cream.Darker(0.05f)).With(Arch(-42, -98, 84, 99), Down(Ink.Darker(0.7f), Ink));
    }
}
